using Velmora.Game.Economy;
using Velmora.Game.Goals;
using Velmora.Game.Social;
using Velmora.Game.Social.Network;

namespace Velmora.Game.Frontend.PathMap;

/// <summary>What the path map offers on arrival: other games to a player without lives, or by a draw the login.</summary>
public sealed class randomFBPopup : Component
{
    const int Draws = 30;
    const float LoginOfferAfter = 1.5f;

    public required TargetBoard Hub { get; init; }

    /// <summary>The draw, from 0 to 29, that brings the login offer. The default lies outside, which switches it off.</summary>
    public int WinningDraw { get; init; } = Draws;

    public static void showInvitePop() => FBMainMenu.Instance.OpenPopup();

    protected override void OnStart()
    {
        var randomValue = Dice.Decoration.Next(Draws);
        if (StoreManager.NoOfLives <= 0) OfferFreeGames();
        else if (randomValue == WinningDraw) Invoke(showFreeLives, LoginOfferAfter);
    }

    void OfferFreeGames()
    {
        if (Hub.FreeDownloadGames is null) return;

        Hub.HideChallengeMode();
        Hub.HideTarget();
        Hub.ShowFreeDownloadGames();
    }

    void showFreeLives()
    {
        if (!SocialNetwork.IsLoggedIn && !WinningConditions.Maxlevelplayed && !Hub.powerupUnlock) Hub.ShowFBpopup();
    }
}
