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
        Dispatch(hud, "Ingame_Exit", "Ingame_Exit");

        var quit = PanelOf<QuitBoard>(popups);
        Dispatch(quit, "Yes", "Quit_Yes");
        Dispatch(quit, "No", "Quit_No");
        quit.RoundButton(Art.Icons.Home, ButtonStyle.Neutral, (-210, 228), null, size: 58).Dispatched("HomeBT");

        var confirmation = PanelOf<BoosterBuyPanel>(popups);
        Dispatch(confirmation, "Buy", "Boo_Conf_Yes");
        Dispatch(confirmation, "Close", "Boo_Conf_No");
        Dispatch(PanelOf<BoosterLockPopup>(popups), "Close", "DiscriptPopupClose");
        if (popups.GetInChildren<LcFBShare>() is { } beatenFriend) Dispatch(beatenFriend.Panel, "Close", "FBpopup_close");

        popups.GetInChildren<NoMovesPanel>()!.HandOver = navigator.ShowOffer;
    }

    static SceneObject PanelOf<T>(SceneObject popups) where T : Popup => popups.GetInChildren<T>()!.Panel;

    static void Dispatch(SceneObject parent, string button, string row) =>
        parent.FindChild(button)!.Require<Button>().Dispatched(row);
}
