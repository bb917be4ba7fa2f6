/*
 * Wins levels in a driven game and checks what follows: the stars and score on the page, the
 * records kept, the pay for a challenge and the way back to the map. A test builds its setup with
 * In, plays to the end with Win, gives the page time to finish, and then reads the shown texts and
 * the game's static state, such as TopLevel and StoreManager.coins. Unless a test sets other
 * progress, play starts at level 2 with "3" as the stars record, so winning level 2 raises
 * TopLevel to 3.
 */
using Velmora.Game.Economy;
using Velmora.Game.Frontend;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Goals;
using Velmora.Game.Scenes;
using Velmora.Game.Screens;
using static Velmora.Game.Tests.Screens.Endings;

namespace Velmora.Game.Tests.Screens;

public class LevelWonTests
{
    /// <summary>
    /// The stored digit and the shown count can differ: with no head start the page shows one star
    /// while the record keeps '0'. From half the bar up they agree, as with '2' and 2.
    /// </summary>
    [Theory]
    [InlineData(ScreenSet.Canvas, 0, '0', 1)]
    [InlineData(ScreenSet.Canvas, Play.FullBar / 2, '2', 2)]
    [InlineData(ScreenSet.Sprite, 0, '0', 1)]
    [InlineData(ScreenSet.Sprite, Play.FullBar / 2, '2', 2)]
    [InlineData(ScreenSet.Sprite, Play.FullBar, '3', 3)]
    public void A_win_shows_its_stars_and_score_and_a_second_run_finds_them(ScreenSet screens, int head, char stored, int shown)
    {
        using var game = Win(In(screens), score: head);
        var score = (int)game.Manager.score;
        game.Wait(8);

        // A star counts only when its scale is past 0.9, so one that has not grown to size by the
        // end of the wait fails the test.
        var stars = PopUpNavigator.obj!.Levelcomplete.AllInChildren<Image>()
            .Count(image => image.Sprite == Art.Rewards.StarBig && image.Owner.Scale.X > 0.9f);
        Assert.Equal(shown, stars);
        Assert.Contains("Level 2", game.Texts);
        // A first win is also the level's best, so the same number stands on the page twice.
        Assert.Equal(2, PopUpNavigator.obj.Levelcomplete.AllInChildren<Text>().Count(text => text.Value == $"{score}"));

        game.Restart();
        Assert.Equal((3, 5), (TopLevel, CountTimer.StoredLives));
        // One digit a level: level 1 keeps its '3' and level 2 takes the new digit, so '2' gives
        // "32" followed by zeros up to the level count.
        Assert.Equal($"3{stored}".PadRight(Play.LevelCount, '0'), StarsRecord);
        Assert.Equal([0, score, .. new int[Play.LevelCount - 2]], BestScores);
    }

    [Theory]
    [InlineData(ScreenSet.Canvas)]
    [InlineData(ScreenSet.Sprite)]
    public void A_weaker_replay_lowers_nothing_and_a_long_record_is_not_cut(ScreenSet screens)
    {
        // Index 1 is level 2, the level replayed here. Its 900,000 and its 3 stars both beat what
        // a win from half the bar earns, so neither may change, and all sixty entries must come
        // back.
        int[] best = [10, 900_000, .. new int[58]];
        var veteran = In(screens).WithProgress(9, stars: "13").WithSaved(StoreManager.BEST_SCORES, best);
        using var game = Win(veteran, score: Play.FullBar / 2);
        game.UntilShown("900000");

        Assert.Equal(9, TopLevel);
        Assert.StartsWith("130", StarsRecord);
        Assert.Equal(best, BestScores);
    }

    [Theory]
    [InlineData(ScreenSet.Canvas)]
    [InlineData(ScreenSet.Sprite)]
    public void A_level_beyond_the_count_touches_no_record(ScreenSet screens)
    {
        // Five past the count has no digit in the stars record and no entry in the best scores, so
        // the win must leave both, and TopLevel, as they were.
        using var game = Win(In(screens), number: Play.LevelCount + 5, score: Play.FullBar);
        game.Wait(5);

        Assert.Equal((2, "3"), (TopLevel, StarsRecord.TrimEnd('0')));
        Assert.Equal(new int[Play.LevelCount], BestScores);
    }

    /// <summary>
    /// Level 1 was won before, so Next has no new level to walk to. A null button stands for the
    /// back key, which leaves the page without asking for the walk.
    /// </summary>
    [Theory]
    [InlineData("Next", 2, true)]
    [InlineData("Next", 1, false)]
    [InlineData("Close", 2, false)]
    [InlineData(null, 2, false)]
    public void Only_next_after_a_new_level_asks_the_map_to_walk_on(string? button, int level, bool walks)
    {
        using var game = Win(In(ScreenSet.Canvas), level);
        game.Wait(1);
        if (button is null) game.Back();
        else game.DoubleClick(button);

        Assert.Equal(walks, LevelsController.IsNextClicked);
        game.UntilScene(SceneNames.LevelSelection);
    }

    [Theory]
    [InlineData(1010, 50)]
    [InlineData(1011, 100)]
    public void A_challenge_pays_once_and_keeps_no_stars_or_best_score(int level, int reward)
    {
        using var game = Win(In(ScreenSet.Canvas).WithCoins(0), level, Play.FullBar);
        game.Wait(3);

        Assert.Contains($"Level {level - 1000}", game.Texts);
        Assert.Contains($"{reward}", game.Texts);
        Assert.DoesNotContain("Best", game.Texts);
        // Coins start at 0, so after the double press a balance equal to the reward shows that it
        // was paid once.
        game.DoubleClick("Next");
        game.UntilScene(SceneNames.LevelSelection);
        Assert.Equal((reward, 2, "3"), (StoreManager.coins, TopLevel, StarsRecord.TrimEnd('0')));
        Assert.All(BestScores, best => Assert.Equal(0, best));
    }

    /// <summary>
    /// Numbers here run one lower than on the canvas screens: 1009 is shown as "Level 10" (1009 -
    /// 999) and pays 50, as 1010 does there.
    /// </summary>
    [Theory]
    [InlineData(1009, 50)]
    [InlineData(1010, 100)]
    public void A_path_map_challenge_pays_when_its_gold_box_has_been_opened(int level, int reward)
    {
        using var game = Win(In(ScreenSet.Sprite).WithCoins(0), level, Play.FullBar);
        game.Wait(10);
        Assert.Equal(0, StoreManager.coins);

        game.DoubleClick("GoldBoxCLose");
        game.UntilShown($"+{reward}");
        game.UntilShown($"Level {level - 999}");
        game.Wait(5);
        Assert.Equal((reward, 2, "3"), (StoreManager.coins, TopLevel, StarsRecord.TrimEnd('0')));
        // The daily scores count from zero, so 1009 is found at index 9.
        Assert.Equal(game.Manager.score, Preferences.GetIntArray(StoreManager.DAILY_BEST_SCORE)[level - 1000]);

        game.Click("LC_Close");
        game.UntilScene(SceneNames.LevelSelection);
        Assert.False(LController.ChallengeMode);
    }

    [Fact]
    public void The_sprite_page_announces_a_booster_slot_once_and_next_walks_on()
    {
        using var game = Win(In(ScreenSet.Sprite).WithProgress(3), number: 3);
        game.UntilShown("You have unlocked\nRainbow Potion");
        game.Wait(7);
        // Asks for the announcement a second time by hand; the slot has been announced already, so
        // nothing may show.
        LcAnim.Obj!.BoosterUnlockPopup();
        game.Wait(1);
        Assert.False(game.Shows("You have unlocked"));

        game.Click("LC_Next");
        game.Until(() => Stage.IsLoading);
        Assert.True(LController.isnextClicked && WinningConditions.Maxlevelplayed);
    }

    [Fact]
    public void The_pets_take_turns()
    {
        using var game = Win(In(ScreenSet.Sprite));
        game.Step();
        var pets = PetAnimation.obj!;

        // One pet, none, the other, none, and the first again: the gap with both disabled is part
        // of the cycle, and each turn must come within the limit of 5.
        foreach (var turn in new[] { (true, false), (false, false), (false, true), (false, false), (true, false) })
            game.Until(() => (pets.Pet_One.Enabled, pets.Pet_Two.Enabled) == turn, limit: 5);
        game.Wait(0.1f);
        Assert.Equal(2, game.Host.Audio.TimesHeard(Clips.Voices.PetChirp));
    }
}
