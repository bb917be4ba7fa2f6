/*
 * Gives buttons that already exist on the HUD and in the popups the names they are dispatched
 * under, and adds a home button to the quit panel. It runs once the popups and the navigator are
 * built, as it looks the popups up by type.
 */
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Goals;
using Velmora.Game.Screens;
using Velmora.Game.Social.Scores;

namespace Velmora.Game.Scenes.Level.Ending;

/// <summary>In the sprite set, the controls that both sets have go through the dispatcher and the navigator.</summary>
static class SpriteControls
{
    public static void Bind(SceneObject hud, SceneObject popups, PopUpNavigator navigator)
    {
        hud.Dispatch("Ingame_Exit", "Ingame_Exit");

        var quit = PanelOf<QuitBoard>(popups);
        quit.Dispatch("Yes", "Quit_Yes");
        quit.Dispatch("No", "Quit_No");
        quit.RoundButton(Art.Icons.Home, ButtonStyle.Neutral, (-210, 228), null, size: 58).Dispatched("HomeBT");

        var confirmation = PanelOf<BoosterBuyPanel>(popups);
        confirmation.Dispatch("Buy", "Boo_Conf_Yes");
        confirmation.Dispatch("Close", "Boo_Conf_No");
        PanelOf<BoosterLockPopup>(popups).Dispatch("Close", "DiscriptPopupClose");
        // This popup may be absent, in which case it is skipped; the popups fetched through
        // PanelOf must exist.
        if (popups.GetInChildren<LcFBShare>() is { } beatenFriend) beatenFriend.Panel.Dispatch("Close", "FBpopup_close");

        // Lets the no-moves panel pass control to the navigator's offer.
        popups.GetInChildren<NoMovesPanel>()!.HandOver = navigator.ShowOffer;
    }

    static SceneObject PanelOf<T>(SceneObject popups) where T : Popup => popups.GetInChildren<T>()!.Panel;
}
