/*
 * Covers what the level map does by itself on arrival: the avatar's walk after a win, the notice
 * of an unlocked booster, the lives page and the return from a challenge. Static flags such as
 * IsNextClicked decide what is to happen, and the tests set them in the before callback so that
 * they are in place when the map opens. The map clears such a flag once it has acted on it, since
 * one left set could repeat the act on a later visit.
 */
using Velmora.Game.Boards.Levels;
using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Frontend;
using Velmora.Game.Screens;
using static Velmora.Game.Frontend.LevelsController;

namespace Velmora.Game.Tests.Frontend;

public class ArrivalTests
{
    [Fact]
    public void After_a_win_the_avatar_walks_to_the_new_level_which_opens_and_is_offered()
    {
        using var game = Play.Map(new Setup().WithProgress(7), before: () => IsNextClicked = true);
        var (won, next) = (Instance.Levels[5], Instance.Levels[6]);
        Assert.False(next.Button.Interactable);
        Assert.Equal(won.Owner.Position.Y, Instance.ProfilePic.Position.Y, tolerance: 0.01f);

        game.Wait(1.6f);
        game.DragMap(200);
        game.Click(next.Owner);
        Assert.True(next.Button.Interactable);
        // The exact camera height shows that the drag was ignored, as was the click on the level,
        // although its button is already open.
        Assert.Equal((next.Owner.Position, Min + blockHeight), (Instance.ProfilePic.Position, Instance.CameraHeight));
        Assert.False(TargetPopup.Instance.IsOpen);

        game.UntilShown("Level 7", limit: 1.2f);
        Assert.False(IsNextClicked);
    }

    [Fact]
    public void Beyond_the_last_level_buttons_stay_locked_and_the_walk_goes_nowhere()
    {
        // Four levels still fill a block of six buttons, so two buttons are left over with no
        // level behind them.
        using var game = Play.Map(new Setup().WithProgress(5), before: () => (TotalLevels, IsNextClicked) = (4, true));
        game.Wait(4);

        Assert.Equal([true, true, true, true, false, false], Instance.Levels.Select(level => level.Button.Interactable));
        Assert.Same(Instance.Levels[3].Owner, Instance.ProfilePic.Parent);
        Assert.False(TargetPopup.Instance.IsOpen);
        // Opening a level shows that the walk that went nowhere has left the map usable.
        game.OpenLevel(4);
    }

    [Fact]
    public void A_booster_that_the_win_unlocked_is_announced_before_the_walk()
    {
        using var game = Play.Map(new Setup().WithSaved(StoreManager.levelsUnlockedStr, 9), before: () => IsNextClicked = true);
        game.Wait(4);
        Assert.True(BoosterUnlockPanel.Instance.IsOnTop && game.Shows(StoreManager.BoosterNames[2]));
        Assert.Equal([1, 1, 1, 0, 0], StoreManager.BoosterUnlockStrings.Select(key => Preferences.GetInt(key)));

        // Level 9 is offered after the panel is closed, though the wait of 4 s was long enough for
        // a whole walk.
        game.Back();
        game.UntilShown("Level 9");
    }

    [Fact]
    public void Leaving_a_level_without_lives_opens_the_lives_page_and_so_does_every_level_button()
    {
        var setup = new Setup().WithSaved(SETTINGUTILS.LIVES_KEY, 0);
        using var game = Play.Map(setup, before: () => LevelFail.OpenBuyLivesPopup = true);
        game.Until(() => BuyLives.Instance.IsOnTop);
        Assert.False(LevelFail.OpenBuyLivesPopup);

        game.Click("Close");
        game.Click(Instance.Levels[0].Owner);
        Assert.True(BuyLives.Instance.IsOpen);
        Assert.False(TargetPopup.Instance.IsOpen);
    }

    [Fact]
    public void After_a_challenge_the_next_is_offered_and_closing_it_returns_to_the_list()
    {
        var setup = new Setup().WithSaved(StoreManager.levelsUnlockedDaillyChallenge, 2);
        using var game = Play.Map(setup, before: () => (IsChallengeMode, IsNextClicked) = (true, true));
        game.UntilShown("Level 2");
        // Challenge 2 is level 1002: challenges are numbered 1000 above their place in the list.
        Assert.Equal(1002, DremoLevelParserXML.currentLevel);

        game.Click("Close");
        game.Until(() => ChallengeModePanel.Instance.IsOnTop, limit: 1);
        Assert.False(IsChallengeMode);
    }
}
