using Velmora.Game.Economy;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Goals;
using Velmora.Game.Social.Network;

namespace Velmora.Game.Social;

/// <summary>The path map's offers: the free games when the lives have run out, the login and the friends popup.</summary>
public sealed class randomFBPopup : Component
{
    /// <summary>Offers the login, unless the map has a new level or a new booster to show.</summary>
    public static void showFreeLives()
    {
        if (!SocialNetwork.IsAvailable || SocialNetwork.IsLoggedIn || WinningConditions.Maxlevelplayed) return;
        if (TargetBoard.obj is { powerupUnlock: false } hub) hub.ShowFBpopup();
    }

    public static void showInvitePop()
    {
        if (SocialNetwork.IsLoggedIn && !WinningConditions.Maxlevelplayed && !FBMainMenu.IsFBPopupOpened)
            FBMainMenu.Instance.OpenPopup();
    }

    protected override void OnStart()
    {
        if (CountTimer.HasLife || TargetBoard.obj is not { FreeDownloadGames: not null } hub) return;

        hub.HideChallengeMode();
        hub.HideTarget();
        hub.ShowFreeDownloadGames();
    }
}
