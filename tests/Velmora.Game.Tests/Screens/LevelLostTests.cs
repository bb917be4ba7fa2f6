/*
 * Plays a level to a loss and checks what it costs and where each way out of the fail page leads.
 * Lose makes the last move without winning and gives up, so every test begins on the fail page
 * with one life already taken. Where both screen sets are covered, Either picks the button's name
 * for the set in use. Lives, failures and progress are read from static state or storage, and so
 * outlast the level itself.
 */
using Velmora.Game.Boards.Levels;
using Velmora.Game.Economy;
using Velmora.Game.Frontend;
using Velmora.Game.Goals;
using Velmora.Game.Screens;
using static Velmora.Game.Tests.Screens.Endings;

namespace Velmora.Game.Tests.Screens;

public class LevelLostTests
{
    [Theory]
    [InlineData(ScreenSet.Canvas)]
    [InlineData(ScreenSet.Sprite)]
    public void A_loss_costs_one_life_and_a_second_run_finds_no_progress(ScreenSet screens)
    {
        using var game = Lose(In(screens));
        game.UntilShown("Level 2");
        game.DoubleClick(game.Either("Close", "LF_Close"));
        game.UntilScene(SceneNames.LevelSelection);

        // The restart makes sure that the values come from what was stored and not from the run
        // that lost.
        game.Restart();
        // Trailing zeros are trimmed because they stand for levels without stars: "300" and "3"
        // mean the same progress.
        Assert.Equal((4, 2, "3"), (CountTimer.StoredLives, TopLevel, StarsRecord.TrimEnd('0')));
        Assert.All(BestScores, best => Assert.Equal(0, best));
    }

    [Theory]
    [InlineData(ScreenSet.Canvas)]
    [InlineData(ScreenSet.Sprite)]
    public void Retry_plays_the_same_level_afresh_without_pre_level_boosters(ScreenSet screens)
    {
        using var game = Lose(In(screens));
        // A booster is armed just before the retry, which must not bring it onto the new board.
        StoreManager.Armed(0) = 1;
        game.Replay();

        Assert.Equal((4, 0L, 1), (CountTimer.StoredLives, game.Manager.score, WinningConditions.obj.allowedMoves));
        Assert.Equal(2, DremoLevelParserXML.currentLevelVo.ShaddedpanelCount);
        Assert.DoesNotContain('*', game.Rows);
        // The new level allows a single move, so this swap uses it up and must end the level
        // again.
        game.Swap((3, 0), (2, 0));
        game.UntilShown("Out of Moves");
    }

    [Theory]
    [InlineData(ScreenSet.Canvas, "Retry")]
    [InlineData(ScreenSet.Canvas, "Close")]
    [InlineData(ScreenSet.Sprite, "LF_Replay")]
    public void With_no_life_left_every_way_leads_to_the_map(ScreenSet screens, string button)
    {
        // The loss takes the only life, so even the retry buttons lead to the map.
        using var game = Lose(In(screens).WithSaved(SETTINGUTILS.LIVES_KEY, 1));
        game.Click(button);
        game.UntilScene(SceneNames.LevelSelection);

        Assert.Equal(0, CountTimer.StoredLives);
        if (screens == ScreenSet.Canvas) game.Until(() => BuyLives.Instance.IsOpen);
    }

    [Fact]
    public void The_hearts_show_the_lives_that_are_left()
    {
        using var game = Lose(In(ScreenSet.Canvas).WithSaved(SETTINGUTILS.LIVES_KEY, 3));

        // Of 3 saved lives the loss leaves 2: two full hearts and three at half strength.
        Assert.Equal([1, 1, 0.5f, 0.5f, 0.5f], LevelFail.Instance.Lives.Select(heart => heart.Color.A));
    }

    [Fact]
    public void Retry_during_the_curtain_cannot_play_a_challenge_as_a_normal_level()
    {
        using var game = Lose(In(ScreenSet.Canvas), number: 1003);
        game.Wait(2);
        // The position is noted beforehand, so that the later click lands on the spot whatever has
        // become of the button.
        var retry = game.Control("Retry")!.Require<Collider>().ScreenPosition!.Value;

        game.Click("Close");
        game.Click(retry);
        game.Back();
        game.UntilScene(SceneNames.LevelSelection);
        game.Wait(2);
        Assert.Equal((SceneNames.LevelSelection, false), (Stage.SceneName, LevelsController.IsChallengeMode));
    }

    [Fact]
    public void The_third_loss_in_a_row_brings_the_discount_which_the_back_key_closes_first()
    {
        using var game = Lose(In(ScreenSet.Canvas));
        // Lose was the first loss, so the count starts at 2. Each pass first makes sure that no
        // discount came for the loss before it, then replays, spends the only move and gives up.
        for (var loss = 2; loss <= 3; loss++)
        {
            Assert.False(game.TryUntil(() => DiscountStore.Instance.IsOpen, limit: 3));
            game.Replay();
            game.Swap((3, 0), (2, 0));
            game.GiveUp();
        }

        game.Until(() => DiscountStore.Instance.IsOpen);
        game.Wait(1);
        game.Back();
        // Back closed the discount alone, leaving the fail page on top. The run of failures is
        // back at 0, and three losses leave 2 of 5 lives.
        Assert.Equal((true, 0, 2), (LevelFail.Instance.IsOnTop, WinningConditions.ConsecutiveFailures, CountTimer.StoredLives));
    }
}
