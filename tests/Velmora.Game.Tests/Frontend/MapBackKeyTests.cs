using System.Text;
using Velmora.Driver.Players;
using Velmora.Game.Config.Adverts;
using Velmora.Game.Frontend;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Scenes;
using Velmora.Game.Social;
using Velmora.Game.Tests.Economy;
using Velmora.StandIn;

namespace Velmora.Game.Tests.Frontend;

/// <summary>The back key on either map: each press closes the page on top, and only the bare map's leads to the title.</summary>
public class MapBackKeyTests
{
    /// <summary>
    /// What opens a page (a number opens that level), its close button where the back key must do as it does, and the
    /// presses that bare the map: the offer of a booster gives way to the level's board, which the next press closes.
    /// </summary>
    public static TheoryData<ScreenSet, string[], string?, int> Pages => new()
    {
        { ScreenSet.Sprite, ["2"], "TR_Close", 1 },
        { ScreenSet.Sprite, ["Challenges"], "ChallengeClose", 1 },
        { ScreenSet.Sprite, ["Setting_Btn"], "Setting_Close", 1 },
        { ScreenSet.Sprite, ["Setting_Btn", "About_Btn"], "About_Close", 1 },
        { ScreenSet.Sprite, ["4", "Plus"], "BPClose", 2 },
        { ScreenSet.Sprite, ["CoinsPlus"], "LS_PUR_Close", 1 },
        { ScreenSet.Sprite, ["LifesPlus"], "LivesClose", 1 },
        { ScreenSet.Sprite, ["SpinWheelBtn"], "Spin_Close", 1 },
        { ScreenSet.Canvas, ["1"], null, 1 },
        { ScreenSet.Canvas, ["Challenges"], null, 1 },
        { ScreenSet.Canvas, ["Settings"], null, 1 },
        { ScreenSet.Canvas, ["Store"], null, 1 },
        { ScreenSet.Canvas, ["Lives"], null, 1 },
        { ScreenSet.Canvas, ["SpinWheelBtn"], null, 1 },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void Escape_closes_a_page_as_its_close_button_does_and_leaves_the_map_only_once_it_is_bare(
        ScreenSet screens, string[] openers, string? closer, int presses)
    {
        var afterPress = closer is null ? null : Pressing(closer);
        using var game = Open(screens, openers);
        var page = BackButton.CurrentPopup!;
        Assert.True(page.ActiveSelf);

        game.Back();
        game.Wait(2);
        Assert.Equal(SceneNames.LevelSelection, Stage.SceneName);
        Assert.False(page.ActiveSelf);
        if (afterPress is not null) Assert.Equal(afterPress, Outcome(game));

        for (var press = 1; press < presses; press++)
        {
            game.Back();
            game.Wait(2);
        }

        Assert.Equal((null, true), (BackButton.CurrentPopup, IsMapFree(screens)));
        game.Back();
        game.UntilScene(SceneNames.Menu);

        (string, bool, int)? Pressing(string button)
        {
            using var pressed = Open(screens, openers);
            pressed.Click(button);
            pressed.Wait(2);
            return Outcome(pressed);
        }
    }

    [Fact]
    public void A_press_while_the_offer_of_a_booster_gives_way_to_the_level_s_board_leaves_the_map_where_it_is()
    {
        using var game = Open(ScreenSet.Sprite, ["4", "Plus"]);
        game.Back();
        game.Wait(0.5f);
        game.Back();
        game.Wait(1.5f);
        Assert.Equal((SceneNames.LevelSelection, TargetBoard.obj!.LS_TargetBoard.Owner), (Stage.SceneName, BackButton.CurrentPopup));
    }

    /// <summary>
    /// Either map leads on for a while after a won level's next button before the new level's board comes: the path map's
    /// icon walks for 1.5 s, its node opens at 2 s and the board comes at 2.5 s; the canvas map's curtain opens and its
    /// avatar walks, and the popup comes 2.5 s after the walk has begun.
    /// </summary>
    [Theory]
    [InlineData(ScreenSet.Sprite, 0.5f)]
    [InlineData(ScreenSet.Sprite, 1.6f)]
    [InlineData(ScreenSet.Sprite, 2.2f)]
    [InlineData(ScreenSet.Canvas, 0.3f)]
    [InlineData(ScreenSet.Canvas, 1.2f)]
    [InlineData(ScreenSet.Canvas, 2.2f)]
    public void Escape_while_the_map_leads_on_after_a_win_waits_for_the_board_of_the_new_level(ScreenSet screens, float after)
    {
        var sprite = screens == ScreenSet.Sprite;
        var setup = new Setup { Screens = screens }.WithProgress(2).WithLevelFile(TwoLevels());
        using var game = sprite ? Play.PathMap(setup) : Play.Map(setup);
        if (sprite) game.OpenTargetBoard(2);
        else game.OpenLevel(2);
        game.Click(sprite ? "TR_Play" : "Play");
        game.UntilScene(SceneNames.InGame);
        game.UntilSettled();
        Assert.Equal(Driver.Players.Outcome.Won, game.PlayOut(new Planner()));
        game.Click(sprite ? "LC_Next" : "Next", limit: 20);
        game.UntilScene(SceneNames.LevelSelection);
        game.Wait(after);
        Assert.Null(BackButton.CurrentPopup);

        game.Back();
        game.Until(() => BackButton.CurrentPopup is not null, what: "the new level's board");
        game.Wait(0.5f);
        var board = sprite ? TargetBoard.obj!.LS_TargetBoard.Owner : TargetPopup.Instance.Owner;
        Assert.Equal((SceneNames.LevelSelection, board), (Stage.SceneName, BackButton.CurrentPopup));
        Assert.True(game.Shows("Level 3"));

        game.Back();
        game.Wait(2);
        game.Back();
        game.UntilScene(SceneNames.Menu);
    }

    /// <summary>Levels 2 and 3, which one move wins.</summary>
    static byte[] TwoLevels()
    {
        var levels = ((int[])[2, 3]).Select(number => $"""
            <lv{number} activeObj="5" bid="b" score="1" moves="1" preMatch="1" timebase="" treasures="" collecttarget="" />
            """);
        var rows = Enumerable.Repeat("""<row panels="0000000" pStrength="1111111" piecpowerary="0000000" />""", 7);
        return Encoding.UTF8.GetBytes(
            $"""<choco><totallevels count="12" dccount="3" />{string.Concat(levels)}<b>{string.Concat(rows)}</b></choco>""");
    }

    [Fact]
    public void Escape_closes_the_path_map_s_pages_of_other_games_and_of_the_login_one_at_a_time()
    {
        using var host = StandInHost.StartAll();
        using var game = Play.PathMap(host.Wire(Saves.With(lives: 0, topLevel: 7)));
        game.Stepped += () => PakoBridge.CloseFullScreenAdvert();
        var hub = TargetBoard.obj!;
        Escape(hub.FreeDownloadGames!);

        game.Click("Free Lives");
        Escape(hub.FreeLivesPopup!);

        game.Click("Setting_Btn");
        game.Click("Moregames");
        Escape(SettingPageAnim.obj!.MoreGamePage!);

        randomFBPopup.showFreeLives();
        Escape(hub.FBpopup!);

        game.Back();
        game.UntilScene(SceneNames.Menu);

        void Escape(SceneObject page)
        {
            game.Wait(2);
            Assert.True(page.ActiveSelf);
            game.Back();
            game.Wait(2);
            Assert.Equal((SceneNames.LevelSelection, false, null), (Stage.SceneName, page.ActiveSelf, BackButton.CurrentPopup));
        }
    }

    static GameDriver Open(ScreenSet screens, string[] openers)
    {
        var setup = Saves.With(topLevel: 4) with { Screens = screens };
        var game = screens == ScreenSet.Sprite ? Play.PathMap(setup) : Play.Map(setup);
        foreach (var opener in openers)
        {
            if (!int.TryParse(opener, out var level)) game.Click(opener);
            else if (screens == ScreenSet.Sprite) game.OpenTargetBoard(level);
            else game.OpenLevel(level);
            game.Wait(2);
        }

        return game;
    }

    /// <summary>What is left open, whether the map takes drags again, and how often the close sound was heard.</summary>
    static (string Open, bool IsFree, int Closes) Outcome(GameDriver game) =>
        (string.Join(", ", BackButton.CurrentlyOpenedPopups.Select(popup => popup.Name)), IsMapFree(game.Setup.Screens),
            game.Host.Audio.TimesHeard(Clips.Sfx.Close));

    static bool IsMapFree(ScreenSet screens) =>
        screens == ScreenSet.Sprite ? !TargetBoard.obj!.CoversMap : !LevelsController.Instance.IsPopupOpened;
}
