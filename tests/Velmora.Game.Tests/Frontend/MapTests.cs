/*
 * Checks the level map: how its blocks of buttons are built, how it scrolls and how it shows
 * progress, light and friends. TotalLevels and the list of friends have to be set in the before
 * callback, because the map is built from them. Afterwards the tests read LevelsController through
 * its static Instance, and those about dragging send input as screen positions and check where the
 * map comes to rest.
 */
using Velmora.Game.Economy;
using Velmora.Game.Frontend;
using Velmora.Game.Frontend.Map;
using Velmora.Game.Social;
using Velmora.Game.Social.Network;
using Velmora.Game.Social.Scores;
using Velmora.StandIn;
using Velmora.StandIn.Services;
using static Velmora.Game.Frontend.LevelsController;

namespace Velmora.Game.Tests.Frontend;

public class MapTests
{
    /// <summary>
    /// 100 levels round up to 17 blocks of six, or 102 buttons, and no levels still give one block.
    /// The top height grows by 797 for each block after the first: 250 + 16 * 797 = 13,002.
    /// </summary>
    [Theory]
    [InlineData(100, 102, 13_002)]
    [InlineData(6, 6, 250)]
    [InlineData(0, 6, 250)]
    public void The_map_is_built_in_whole_blocks_numbered_from_the_bottom(int levels, int buttons, float max)
    {
        using var game = Play.Map(before: () => TotalLevels = levels);

        var names = Instance.Levels.Select(level => level.Owner.Parent!.Name);
        Assert.Equal(Enumerable.Range(1, buttons).Select(number => $"Level{number}"), names);
        Assert.Equal(Instance.Levels, Instance.Levels.OrderBy(level => level.Owner.Position.Y));
        Assert.Equal(max, Max);
    }

    [Fact]
    public void Buttons_show_progress_and_the_stars_record_is_padded()
    {
        using var game = Play.Map(new Setup().WithProgress(5, stars: "31x"), before: () => TotalLevels = 8);

        Assert.Equal(["1", "2", "3", "4", "5", ""], Instance.Levels[..6].Select(level => level.levelText.Value));
        Assert.Equal([3, 1, 0, 0, 0, 0], Instance.Levels[..6].Select(level => level.Stars.Count(star => star.IsActive)));
        Assert.Same(Instance.Levels[4].Owner, Instance.ProfilePic.Parent);
        // The record is filled up with 0 to the 8 levels, not to the 12 buttons, and the x stays
        // in it although it shows as no stars.
        Assert.Equal("31x00000", Preferences.GetString(StoreManager.levelstarsStr));

        game.Click(game.ScrollTo(6));
        Assert.False(TargetPopup.Instance.IsOpen);
    }

    [Theory]
    [InlineData(9f / 16)]
    [InlineData(9f / 19.5f)]
    [InlineData(3f / 4)]
    public void A_drag_moves_the_map_one_to_one_and_opens_no_level(float aspect)
    {
        using var game = Play.Map(new Setup { Aspect = aspect }.WithProgress(9));
        var button = Instance.Levels[8].Owner.Require<Collider>();
        var from = button.ScreenPosition!.Value;
        var to = from + new Vector2(0, 240);

        game.Run.Input.Press(from);
        game.Step();
        game.Run.Input.Move(to);
        // The finger rests before it lifts; a second later the button must still lie under it, so
        // the release may add no glide.
        game.Step(2);
        game.Run.Input.Release(to);
        game.Wait(1);

        Assert.Equal(to.Y, button.ScreenPosition!.Value.Y, tolerance: 0.1f);
        Assert.False(TargetPopup.Instance.IsOpen);
    }

    [Fact]
    public void A_fling_glides_to_the_end_of_the_map_with_the_blocks_in_view_active()
    {
        using var game = Play.Map(before: () => TotalLevels = 42);
        var buttons = Instance.Levels.Select(level => level.Owner).ToList();
        // Runs after each step, so a block that is switched on too late fails even if the final
        // view is right.
        game.Stepped += () => Assert.DoesNotContain(buttons, button =>
            !button.IsActive && Camera.Main!.WorldToScreen(button.Position).Y is > 0 and < Screen.DesignHeight);

        game.Drag(new(530, 860), new(530, 60), steps: 3);
        Assert.True(Instance.CameraHeight < Max);
        game.Wait(2);

        Assert.Equal(Max, Instance.CameraHeight);
        // Two blocks stay active at the end, 12 of the 42 buttons.
        Assert.Equal(2 * levelsInPrefab, buttons.Count(button => button.IsActive));
    }

    /// <summary>
    /// Levels 13, 31 and 49 lie three blocks apart, and the blend gains 111/797 from one to the
    /// next; the case of 49 runs from colour 2 back to colour 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1)]
    [InlineData(13, 0, 1, 111f / 797)]
    [InlineData(19, 0, 1, 1)]
    [InlineData(31, 1, 2, 222f / 797)]
    [InlineData(49, 2, 0, 333f / 797)]
    public void The_light_cycles_through_its_colours_with_the_height(int top, int from, int to, float blend)
    {
        using var game = Play.Map(new Setup().WithProgress(top), before: () => TotalLevels = 60);
        Assert.Equal(Color.Lerp(Instance.BGColors[from], Instance.BGColors[to], blend).R, Instance.BG.Color.R, tolerance: 0.001f);
    }

    [Fact]
    public void Friends_get_markers_on_their_levels_except_where_the_player_stands()
    {
        using var host = StandInHost.Start(new SocialService());
        // Levels 0 and 9999 have no button and have to be passed over, and the player's own entry
        // puts no marker on level 4.
        using var game = Play.Map(host.LoggedIn("Mira", new Setup().WithProgress(3)), before: () =>
            parseScoreLoaderScript.currentPlayingFriends =
                [new(2, "ada"), new(4, SocialNetwork.UserId), new(3, "bo"), new(0, "cy"), new(9999, "di")]);

        Assert.Equal([0, 1, 1, 0], Instance.Levels[..4].Select(level => level.Owner.AllInChildren<FBProfile>().Count()));
    }

    [Fact]
    public void A_base_scrollbar_at_zero_jumps_to_the_player_once_and_the_others_follow()
    {
        using var game = Play.Map(new Setup().WithProgress(16), before: () => TotalLevels = 24);
        var (lead, follower) = (Bar(), Bar());
        Instance.LevelsScrollbar = lead;
        var handler = new ScrollValueHandler { BaseScrollbar = lead, Scrollbars = [follower] };

        handler.ValueChanged();
        Assert.Equal(0.25f, follower.Value);
        // The lead stands at 0 again, but the jump has been used up, so the follower takes the 0
        // instead of the player's 0.25.
        Instance.ChangeScrollValue(0);
        handler.ValueChanged();
        Assert.Equal(0, follower.Value);

        static Scrollbar Bar() => new() { Thumb = new("Thumb"), Travel = Vector2.UnitY };
    }
}
