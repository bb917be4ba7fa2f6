namespace Velmora.Game.Frontend.Map;

/// <summary>On a map that is scrolled by a bar, keeps the bars of the other layers in step with it.</summary>
public sealed class ScrollValueHandler : Component
{
    bool cameAlready;

    public required Scrollbar BaseScrollbar { get; init; }

    public required IReadOnlyList<Scrollbar> Scrollbars { get; init; }

    /// <summary>The first time that the base bar reads 0, the map jumps to the player's level.</summary>
    public void ValueChanged()
    {
        if (BaseScrollbar.Value == 0 && !cameAlready)
        {
            cameAlready = true;
            LevelsController.Instance.SetPlayerPositon();
        }

        foreach (var bar in Scrollbars) bar.Value = BaseScrollbar.Value;
    }
}
