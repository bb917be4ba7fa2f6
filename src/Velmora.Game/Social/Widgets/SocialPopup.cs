namespace Velmora.Game.Social.Widgets;

/// <summary>The friends popup or the requests popup: two tabs, each over a list of tiles.</summary>
public sealed class SocialPopup : Popup
{
    public IReadOnlyList<TabSelector> Tabs { get; set; } = [];
    public IReadOnlyList<TileList> Lists { get; set; } = [];

    protected override float TintAlpha => 0.5f;
    protected override float TintTime => 0.5f;

    /// <summary>A camera-drawn panel does not swing: its scroller slides it.</summary>
    bool IsSlid => Panel.Get<Scroll>() is not null;

    /// <summary>Opens on the first tab.</summary>
    public void Open(Action close)
    {
        Show(close);
        ShowTab(0);
    }

    public void Close()
    {
        PlayClosing();
        LeaveStack();
    }

    /// <summary>Shows one tab's list, from its top.</summary>
    public void ShowTab(int tab)
    {
        MakeButtonsInteractable(except: tab);
        DeactiveAll(except: tab);
        ResetScrollers();
    }

    public void Clear()
    {
        foreach (var list in Lists) list.Clear();
    }

    protected override void BringPanelIn()
    {
        if (IsSlid) ActiveTint();
        else base.BringPanelIn();
    }

    protected override float TakePanelAway(float swingTime) => IsSlid ? Scroll.SlideTime : base.TakePanelAway(swingTime);

    void MakeButtonsInteractable(int except)
    {
        foreach (var (number, tab) in Tabs.Index()) tab.ShowAsCurrent(number == except);
    }

    void DeactiveAll(int except)
    {
        foreach (var (number, list) in Lists.Index()) list.Owner.SetActive(number == except);
    }

    void ResetScrollers()
    {
        foreach (var list in Lists) list.ToTop();
    }
}
