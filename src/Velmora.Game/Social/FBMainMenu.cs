namespace Velmora.Game.Social;

/// <summary>The persistent connection to the social network.</summary>
public sealed partial class FBMainMenu : Component
{
    static readonly PerRun<bool> popupOpened = new();
    static readonly PerRun<bool> internetOn = new(() => true);

    /// <summary>The friends or the requests popup is open.</summary>
    public static ref bool IsFBPopupOpened => ref popupOpened.Value;

    /// <summary>The result of the connectivity probe.</summary>
    public static ref bool IsInternetON => ref internetOn.Value;
}
