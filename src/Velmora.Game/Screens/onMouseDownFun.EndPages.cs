/*
 * Holds the rows for the level-complete and level-fail pages, which the dispatcher looks up by
 * object name. Handlers that leave do their own bookkeeping first and then meet in LeaveEndPage,
 * which hides the score slider and fades to the chosen scene.
 */
using Velmora.Game.Economy;
using Velmora.Game.Frontend.PathMap;

namespace Velmora.Game.Screens;

// The sprite level-complete and level-fail pages.
public sealed partial class onMouseDownFun
{
    static IEnumerable<ButtonRow> EndPageRows() =>
    [
        new("LC_Next", WalkOn) { ActsOnce = true },
        new("LC_Close", CloseEndPage) { ActsOnce = true },
        new("LF_Close", CloseEndPage) { ActsOnce = true },
        new("LF_Replay", Replay) { ActsOnce = true },
        new("GoldBoxCLose", OpenGoldBox) { ActsOnce = true },
    ];

    static void WalkOn()
    {
        LController.isnextClicked = true;
        LeaveEndPage(SceneNames.LevelSelection);
    }

    static void CloseEndPage()
    {
        PlayCloseSound();
        LController.ChallengeMode = false;
        LeaveEndPage(SceneNames.LevelSelection);
    }

    /// <summary>
    /// PrepareReplay's answer picks the scene: false sends the player to the map instead of back
    /// into the level.
    /// </summary>
    static void Replay() => LeaveEndPage(PlayedLevel.PrepareReplay() ? SceneNames.InGame : SceneNames.LevelSelection);

    static void LeaveEndPage(string scene)
    {
        HideScoreSlider();
        FadeTo(scene);
    }

    static void OpenGoldBox()
    {
        GoldCoinBox.obj?.ShowGoldBox();
        RPlayer.obj?.PlaySource5Clip(GoldCoinBox.CoinsClip);
    }
}
