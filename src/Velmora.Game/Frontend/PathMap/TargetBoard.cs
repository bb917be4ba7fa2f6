namespace Velmora.Game.Frontend.PathMap;

/// <summary>The hub of the path map: its level-start board, its overlay and its pages.</summary>
public sealed partial class TargetBoard : Component
{
    static readonly PerRun<bool> helpShowing = new();

    public static TargetBoard? obj => Singleton<TargetBoard>.Find();

    /// <summary>The first-levels guide is running, which keeps pause, hints and lock popups off.</summary>
    public static ref bool IsHelpShowing => ref helpShowing.Value;

    public void ShowBlackImage() { }
    public void HideBlackImage() { }
}
