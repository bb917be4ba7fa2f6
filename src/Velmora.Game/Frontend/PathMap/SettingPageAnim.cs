using Velmora.Game.Screens;
using Velmora.Game.Services.Fitting;
using Velmora.Game.Tutorial;

namespace Velmora.Game.Frontend.PathMap;

/// <summary>The settings, about and more-games pages, which slide in over the path map from the right.</summary>
public sealed class SettingPageAnim : Component
{
    /// <summary>The height at which the pages slide.</summary>
    public const float RailY = 1;

    const float SlideTime = 0.5f;

    public static SettingPageAnim? obj => Singleton<SettingPageAnim>.Current;

    /// <summary>Where the pages wait.</summary>
    public static Vector2 Parked => new(UIResolutionSet.newPosX(5.93f), RailY);

    public required TargetBoard Hub { get; init; }
    public required SceneObject SettingPage { get; init; }
    public required SceneObject AboutPage { get; init; }

    /// <summary>Only where there are other games to list.</summary>
    public SceneObject? MoreGamePage { get; init; }

    public void ShowSettingPage() => Show(SettingPage, CloseSettingPage);

    public void ShowAboutPage() => Show(AboutPage, CloseAboutPage);

    /// <summary>The list appears once the slide is over.</summary>
    public void ShowMgPage()
    {
        SlideIn();
        Invoke(showmg, SlideTime);
    }

    /// <summary>The settings page's close button, which the back key presses too.</summary>
    public void CloseSettingPage()
    {
        onMouseDownFun.PlayCloseSound();
        HideSettingPage();
    }

    /// <summary>The about page's close button, which the back key presses too.</summary>
    public void CloseAboutPage()
    {
        onMouseDownFun.PlayCloseSound();
        HideAboutPage();
    }

    public void HideSettingPage() => AfterAnim();

    public void HideAboutPage() => AfterAnim();

    public void HideMgPage() => AfterAnim();

    public void ShowHelp()
    {
        AfterAnim();
        HelpManager.Instance?.StartHelp(SettingPanel.HelpTour, needHelpBG: true);
    }

    protected override void OnCreate()
    {
        Singleton<SettingPageAnim>.Current = this;
        Hub.setSounds();
        Hub.SetHintAndNotification();
        HideAll();
    }

    protected override void OnStart() => Owner.MoveTo(Parked, SlideTime, local: true);

    /// <param name="close">What the back key does to the page, as its close button does.</param>
    void Show(SceneObject page, Action close)
    {
        SlideIn();
        Open(page, close);
    }

    /// <summary>Brings the rail in with no page on it.</summary>
    void SlideIn()
    {
        LController.isEnabled = false;
        Hub.ShowBlackImage(TargetBoard.BehindSettingsZ, time: 1);
        HideAll();
        Owner.LocalPosition = Parked.WithZ(Owner.LocalPosition.Z);
        Owner.MoveTo(Axes.XY(0, RailY), SlideTime, local: true);
    }

    /// <summary>Takes away whichever page is shown, and gives the map back.</summary>
    void AfterAnim()
    {
        Hub.FreeMap();
        Owner.MoveTo(Parked, SlideTime, local: true);
        HideAll();
    }

    void showmg()
    {
        if (MoreGamePage is not null) Open(MoreGamePage, HideMgPage);
    }

    static void Open(SceneObject page, Action close)
    {
        page.SetActive(true);
        BackButton.Instance.Join(page, close);
    }

    void HideAll()
    {
        foreach (var page in (ReadOnlySpan<SceneObject?>)[SettingPage, AboutPage, MoreGamePage])
        {
            if (page is null) continue;
            page.SetActive(false);
            BackButton.Instance.Remove(page);
        }
    }
}
