/*
 * Plays one unbroken session through the sprite screens, then restarts with the canvas screens to
 * see that the same progress shows there. The helpers run in a fixed order, because each starts
 * from the lives, coins and levels the one before left behind. Coins show the chain: 400 at the
 * start, 375 after a booster, 75 after a skipped level and 125 after a challenge. Every level has
 * a single move, so the level file decides in advance which one is lost.
 */
using System.Text;
using Velmora.Driver.Players;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Economy;
using Velmora.Game.Economy.Wheel;
using Velmora.Game.Frontend;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Screens;
using static Velmora.Game.Tests.Screens.Endings;

namespace Velmora.Game.Tests.Frontend.PathMap;

/// <summary>One player's evening with the sprite screens, from the launch to the exit page, by pointer alone.</summary>
public class JourneyTests
{
    /// <summary>
    /// Level numbers count from one and the lists of levels from zero, so Levels[FirstLevel] is the
    /// node of level 5, the one after this.
    /// </summary>
    const int FirstLevel = 4;

    [Fact]
    public void The_whole_set_can_be_played_and_its_progress_shows_in_the_other()
    {
        using var game = Play.Launch(Saves());
        game.Click("Menu_Play", limit: 20);
        game.UntilPathMap();

        WinWithABoughtBooster(game);
        WalkToTheNextLevel(game);
        LoseReplayAndSkip(game);
        WinAChallenge(game);
        SpinTheWheel(game);
        SwitchTheMusicOffAndLeave(game);

        game.Restart(screens: ScreenSet.Canvas);
        game.Click("Play", limit: 20);
        game.UntilMap();
        // The slice holds levels 5, 6 and 7. Winning 4 and skipping 5 made 6 the top level, so 7
        // is the first that stays locked.
        Assert.Equal([true, true, false], LevelsController.Instance.Levels[4..7].Select(level => level.Button.Interactable));
        Assert.InRange(LevelsController.Instance.Levels[FirstLevel - 1].StarsGot, 1, 3);
        Assert.False(SETTINGUTILS.music);
    }

    static Setup Saves() =>
        new Setup { Screens = ScreenSet.Sprite }.WithProgress(FirstLevel).WithCoins(400).WithLevelFile(Levels());

    /// <summary>Levels of one move, which wins all of them but the second that is played.</summary>
    static byte[] Levels()
    {
        // Level 5 asks for 9,000,000 points, which its one move is not expected to reach, while
        // level 4 and the first challenge ask for 1. All three name the same board, b, which is
        // appended once below.
        var levels = ((int[])[FirstLevel, FirstLevel + 1, LevelFile.FirstChallengeLevel]).Select(number => $"""
            <lv{number} activeObj="5" bid="b" score="{(number == FirstLevel + 1 ? 9_000_000 : 1)}" moves="1" preMatch="1"
                timebase="" treasures="" collecttarget="" />
            """);
        var rows = Enumerable.Repeat("""<row panels="0000000" pStrength="1111111" piecpowerary="0000000" />""", 7);
        return Encoding.UTF8.GetBytes(
            $"""<choco><totallevels count="12" dccount="3" />{string.Concat(levels)}<b>{string.Concat(rows)}</b></choco>""");
    }

    static void WinWithABoughtBooster(GameDriver game)
    {
        game.OpenTargetBoard(FirstLevel);
        game.Click("Plus");
        game.DoubleClick("BOOSTER_BUY");
        game.UntilTargetBoard();
        game.Dispatch("Plus");
        // The double click on the buy button is charged once: 400 - 25 = 375.
        Assert.Equal((375, 3), (StoreManager.coins, StoreManager.GET_BOOSTER1_SELECTED()));

        Start(game);
        Assert.Contains(game.Pieces, piece => piece.pd is SpecialFive);
        // Starting the level uses up one of the three boosters, which leaves two, and puts the
        // SpecialFive found above on the board.
        Assert.Equal(2, StoreManager.SavedBoosters(0));
        Assert.Equal(Outcome.Won, game.PlayOut(new Planner()));
    }

    static void WalkToTheNextLevel(GameDriver game)
    {
        game.Click("LC_Next", limit: 20);
        game.UntilScene(SceneNames.LevelSelection);
        // Both are taken once the map scene has arrived, because the node has to be looked at
        // before and after the walk.
        var (map, next) = (LController.obj!, LController.obj!.Levels[FirstLevel]);
        // The lock is checked before any more time passes; the node opens while the pointer walks
        // to it, ahead of the target board.
        Assert.True(next.isLocked);

        game.UntilTargetBoard();
        Assert.False(next.isLocked);
        Assert.Equal(next.Lev_No.Owner.Position.XY(), map.MovingIcon1.Owner.Position.XY());
        Assert.Contains("Level 5", game.Texts);
    }

    static void LoseReplayAndSkip(GameDriver game)
    {
        ZelvoLogoAnim.isSkipLeelbtn = true;
        Start(game);
        game.MakeMove();
        game.GiveUp().Replay();
        // Giving up costs one life, and the replay stays on level 5 instead of moving on.
        Assert.Equal((4, FirstLevel + 1), (CountTimer.StoredLives, DremoLevelParserXML.currentLevel));

        game.MakeMove();
        game.Click("SkipMoveLevel", limit: 30);
        game.Click("Skip_Level_Yes");
        game.Click("LC_Close", limit: 120);
        game.UntilPathMap();
        // Skipping takes 300 of the 375 coins and counts as progress, so the top level goes from 5
        // to 6.
        Assert.Equal((75, FirstLevel + 2), (StoreManager.coins, TopLevel));

        // Level 6 brings news of a booster.
        game.UntilShown("Criss Cross Cutters");
        game.Wait(6);
    }

    static void WinAChallenge(GameDriver game)
    {
        // Read before the challenge, so that the check after it can show that a challenge leaves
        // the star record of the path alone.
        var stars = StarsRecord;
        game.Click("Challenges");
        game.Click("Level1");
        game.UntilTargetBoard();
        Assert.Contains("Level 1", game.Texts);

        Start(game);
        game.PlayOut(new Planner());
        game.Click("GoldBoxCLose", limit: 20);
        game.Click("LC_Next", limit: 20);
        game.UntilPathMap();
        // The challenge brings 50 coins, 75 + 50 = 125, but moves neither the top level nor the
        // stars.
        Assert.Equal((125, FirstLevel + 2, stars), (StoreManager.coins, TopLevel, StarsRecord));
        Assert.False(game.Control("Level2")!.Require<LoadThisLevel>().isLockedDcm);
        // No target board may have opened by itself on the return; the win only unlocks the second
        // challenge.
        Assert.Null(game.Control("TR_Play"));
        game.Dispatch("ChallengeClose");
    }

    static void SpinTheWheel(GameDriver game)
    {
        game.Click("SpinWheelBtn");
        game.Click("Spin!");
        game.Until(() => !SpinWheelAnim.obj.Wheel.IsSpinning);
        game.Wait(3);
        // The bet is read rather than assumed, so the check holds for whatever amount the wheel
        // starts with: one press adds exactly one increment.
        var bet = Spinit.betAmount;
        game.Dispatch("Spin_Plus");
        Assert.Equal(bet + Spinit.betIncrement, Spinit.betAmount);
        game.Click("Spin_Close");
    }

    static void SwitchTheMusicOffAndLeave(GameDriver game)
    {
        game.Click("Setting_Btn");
        game.Dispatch("Music_On");
        game.Click("Setting_HomeBT");
        game.UntilScene(SceneNames.Menu);
        // The exit page is opened twice: No has to close it without quitting, and only then does
        // Yes ask the run to quit.
        game.Back();
        game.Dispatch("ExitNo");
        Assert.False(ExitPage.Obj!.newExitBG.IsActive);
        game.Back();
        game.Dispatch("ExtiYes");
        Assert.True(game.Run.QuitRequested);
    }

    /// <summary>
    /// Expects an open target board, and returns once the pieces have settled, so that callers may
    /// read the board or make a move at once.
    /// </summary>
    static void Start(GameDriver game)
    {
        game.Click("TR_Play");
        game.UntilScene(SceneNames.InGame);
        game.UntilSettled();
    }
}
