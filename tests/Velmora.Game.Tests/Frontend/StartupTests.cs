/*
 * Follows the game from launch to title and through the short scenes that stand between the larger
 * ones. The tests check how long this takes, what is heard and shown on the way, and that neither
 * a failed download nor a leftover overlay gets in the way. Two of them hook into every step of
 * the run, because texts and scenes that pass quickly would be missed by looking only at the end.
 */
using Velmora.Game.Config;
using Velmora.Game.Frontend;
using Velmora.Game.Scenes;

namespace Velmora.Game.Tests.Frontend;

public class StartupTests
{
    [Fact]
    public void Offline_the_title_can_be_played_within_eight_and_a_half_seconds()
    {
        using var game = Play.Launch();
        game.Click("Play");

        Assert.True(LevelsController.IsLoadedFromMenu);
        // The clock is read right after the click, so the limit covers the whole way from launch
        // until play can be pressed.
        Assert.InRange(Time.Now, 0, 8.5f);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void The_jingle_follows_the_music_switch(int music, int heard)
    {
        using var game = Play.Launch(new Setup().WithSaved(SETTINGUTILS.musicKEY, music));
        game.UntilScene(SceneNames.Loading);
        // The count must be exactly 1 with music on, so a jingle played twice fails as well.
        Assert.Equal(heard, game.Host.Audio.TimesHeard(Clips.Sfx.Logo));
    }

    [Fact]
    public void The_start_up_screen_counts_its_dots_and_fills_its_bar()
    {
        using var game = new GameDriver(new(), SceneNames.Loading);
        List<string> seen = [];
        // Keeps each text once, in the order it first appears. ToList is needed because Except is
        // lazy and would still be reading the list while AddRange changes it.
        game.Stepped += () => seen.AddRange(game.Texts.Except(seen).ToList());
        game.UntilScene(SceneNames.Menu);

        Assert.Equal(["Loading.", "Loading..", "Loading..."], seen.Where(text => text.StartsWith("Loading")));
        // Last finds the newest percentage, so the bar must not stop short of 100.
        Assert.Equal("100%", seen.Last(text => text.EndsWith('%')));
    }

    [Fact]
    public void A_menu_advert_that_cannot_be_fetched_does_not_hold_up_the_title()
    {
        using var game = new GameDriver(new(), SceneNames.Loading);
        ImageLoader.mee!.loadImageForMenuAd("1", "https://adverts.example/menu.png");
        game.Until(() => Stage.SceneName == SceneNames.Menu, limit: 4);
        // One request shows that the advert was really asked for, and that its failure was not
        // followed by another try.
        Assert.Single(game.Host.Web.Sent);
    }

    [Theory]
    [InlineData(SceneNames.Wait, SceneNames.MainMenu)]
    [InlineData(SceneNames.LoadingMap, SceneNames.LevelSelection)]
    public void The_screens_between_scenes_lead_on_and_leave_no_overlay(string between, string next)
    {
        // The overlay is switched on before the scene starts, so it is up when the scene between
        // begins and has to be taken down by the time the next arrives.
        using var game = Play.Scene(between, before: () => gameConfigs.mee!.showAsyncLoader());
        game.UntilScene(next);
        Assert.False(AsyncLevelLoadingAnim.Existing!.wheel.IsActive);
    }

    [Theory]
    [InlineData(ScreenSet.Sprite, SceneNames.Menu, "Menu_Play", SceneNames.LoadingMap, "...", SceneNames.LevelSelection)]
    [InlineData(ScreenSet.Canvas, SceneNames.LevelSelection, "Home", SceneNames.Wait, "Loading.", SceneNames.MainMenu)]
    public void The_player_passes_the_screens_between_scenes_and_sees_them_at_work(
        ScreenSet screens, string from, string button, string between, string shown, string next)
    {
        using var game = Play.Scene(from, new() { Screens = screens });
        game.Wait(6);
        (List<string> scenes, List<string> seen) = ([from], []);
        game.Stepped += () =>
        {
            // A scene is added only when it differs from the last one noted, so the list gives the
            // route without repeats, such as Menu, LoadingMap, LevelSelection.
            if (Stage.SceneName != scenes[^1]) scenes.Add(Stage.SceneName);
            // Texts are gathered only during the scene between, so the same words on another
            // screen cannot satisfy the check.
            if (Stage.SceneName == between) seen.AddRange(game.Texts);
        };

        game.Click(button);
        game.UntilScene(next);
        Assert.Equal([from, between, next], scenes);
        Assert.Contains(seen, text => text.EndsWith(shown));
    }
}
