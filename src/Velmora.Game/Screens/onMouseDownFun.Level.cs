using Velmora.Game.Boards;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Goals;

namespace Velmora.Game.Screens;

// The game scene's buttons during play: pause, quit, the switches and the booster popups.
public sealed partial class onMouseDownFun
{
    static IEnumerable<ButtonRow> LevelRows() =>
    [
        new("Exit", AskToQuit),
        new("Quit_No", () => QuitBoard.Existing?.No()) { Reach = ButtonReach.Always },
        new("Quit_Yes", () => QuitBoard.Existing?.Yes()) { Reach = ButtonReach.Always, ActsOnce = true },
        new("HomeBT", LeaveForTitle) { ActsOnce = true },

        // A switch's face is named after the state that it shows, so pressing it sets the other.
        new("iSound_On", () => PopUpNavigator.obj?.SoundOff()),
        new("iSound_Off", () => PopUpNavigator.obj?.SoundOn()),
        new("iMusic_On", () => PopUpNavigator.obj?.MusicOff()),
        new("iMusic_Off", () => PopUpNavigator.obj?.MusicOn()),

        new("Boo_Conf_Yes", () => BoosterBuyPanel.Existing?.BoosterPurchase()) { ActsOnce = true },
        new("Boo_Conf_No", () => BoosterBuyPanel.Existing?.Close()),
        new("DiscriptPopupClose", () => BoosterLockPopup.Existing?.HideBoosterLockpopup()),
    ];

    static void AskToQuit()
    {
        if (TargetBoard.IsHelpShowing || WinningConditions.obj.isGameOver) return;

        AudioClipManager.Instance.Play(InGameSounds.Button);
        QuitBoard.Instance.ShowQuitBoard();
    }

    static void LeaveForTitle()
    {
        QuitBoard.Existing?.HideQuitBoard();
        FadeTo(SceneNames.Menu);
    }
}
