/*
 * Checks which configuration the game ends up with: the server's answer or the copy packaged with
 * it. Most tests edit the StandInHost's XML before opening the game, because it is read on the way
 * to the menu, and then look at the static gameConfigs values. A document that is incomplete or
 * breaks the parser's limits is refused as a whole, while a single unusable value inside an
 * accepted one costs only itself. The remaining tests cover start-up without a server and the
 * expiry of unlimited lives.
 */
using System.Text;
using System.Xml.Linq;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Config;
using Velmora.Game.Frontend;
using Velmora.Game.Tests.Boards.Levels;
using Velmora.StandIn;

namespace Velmora.Game.Tests.Config;

public class ConfigurationTests
{
    [Fact]
    public void With_the_packaged_settings_the_game_reaches_the_title_and_sends_nothing()
    {
        using var game = Play.Launch();
        game.UntilScene(SceneNames.Menu);
        game.Wait(30);

        Assert.Empty(game.Host.Web.Sent);
        Assert.NotNull(gameConfigs.mee!.xmlDoc);
        // The packaged copy names no level for a rating request; zero or less does not count as
        // one.
        Assert.DoesNotContain(gameConfigs.mee.ratingPopupInThisLevels, level => level > 0);
        Assert.Equal(1, Preferences.GetInt("gameOpenCount"));
    }

    [Fact]
    public void A_test_build_says_so_and_starts_from_the_packaged_copy_too()
    {
        using var game = Play.Launch(new() { Settings = BuildSettings.Parse("""{"testBuild": true}""") });
        game.UntilShown("Not a Release Build");
        game.UntilScene(SceneNames.Menu);
        Assert.NotNull(gameConfigs.mee!.xmlDoc);
    }

    [Fact]
    public void The_start_up_never_loads_the_title_over_a_later_scene()
    {
        // The game opens directly on a later scene, and the wait gives a start-up sequence still
        // running time to load the menu over it.
        using var game = Play.Scene(SceneNames.LevelSelection);
        game.Wait(20);
        Assert.Equal(SceneNames.LevelSelection, Stage.SceneName);
    }

    [Theory]
    [InlineData("g1", "st", "0_0")]
    [InlineData("DownLoadFreegame", "FreegameImg", "")]
    [InlineData("skip", "lfaddelay", "0,7")]
    [InlineData("gamepngs", "any", "")]
    [InlineData("menu", "on", "maybe")]
    public void An_incomplete_answer_gives_way_to_the_packaged_copy_whole(string node, string attribute, string value)
    {
        using var host = StandInHost.Start();
        // Two valid values go in beside the bad one. Reading 1.3 and 90 instead of 5 and 30 shows
        // that nothing of the answer was kept, not merely that the bad node was skipped.
        host.Configuration.Set("skip", "lcaddelay", "5").Set("g1", "adtoaddelay", "30").Set(node, attribute, value);
        using var game = Play.Scene(SceneNames.Menu, host.Wire());

        Assert.Equal(("1.3", 90), (gameConfigs.Setting("skip", "lcaddelay"), gameConfigs.mee!.AdmobTimer));
    }

    [Fact]
    public void A_configuration_nested_too_deep_gives_way_to_the_packaged_copy()
    {
        using var host = StandInHost.Start();
        // The 5 is valid by itself, so 1.3 below can only come from the packaged copy.
        host.Configuration.Set("skip", "lcaddelay", "5").Root.Add(LevelXml.Nested(10_000));
        using var game = Play.Scene(SceneNames.Menu, host.Wire());

        Assert.Equal("1.3", gameConfigs.Setting("skip", "lcaddelay"));
    }

    /// <summary>
    /// The first case has more notes than the permitted depth, but as siblings they add no depth,
    /// so the server's 5 is taken. In the second the title plus the permitted number of attributes
    /// is one too many, so 1.3 stays.
    /// </summary>
    [Theory]
    [InlineData(Xml.MostDepth + 8, 0, "5")]
    [InlineData(1, Xml.MostAttributesPerElement, "1.3")]
    public void A_configuration_in_utf_16_is_taken_or_refused_as_the_same_in_utf_8(int notes, int attributes, string delay)
    {
        // Each note's value holds the bytes of a quote and of ">" in UTF-16; the last note holds one attribute too many.
        using var host = StandInHost.Start();
        var root = host.Configuration.Set("skip", "lcaddelay", "5").Root;
        // In little-endian UTF-16 these characters are the bytes 22 01 and 3E 01, and a scan that
        // looks at single bytes would take 22 for a quote and 3E for a closing bracket.
        for (var note = 1; note <= notes; note++) root.Add(new XElement("note", new XAttribute("title", "\u0122\u013E")));
        root.Elements("note").Last().Add(Enumerable.Range(0, attributes).Select(index => new XAttribute($"a{index}", "")));
        host.Configuration.Encoding = Encoding.Unicode;
        using var game = Play.Scene(SceneNames.Menu, host.Wire());

        Assert.Equal(delay, gameConfigs.Setting("skip", "lcaddelay"));
    }

    [Fact]
    public void One_bad_setting_keeps_its_value_and_the_others_are_taken()
    {
        using var host = StandInHost.Start();
        // Good and bad values are mixed in one document: "2_x" and "soon" cannot be read as
        // numbers and leave the defaults, with 63 still among the rating levels and the timer at
        // 90, while "5_9" and "2.5" are taken.
        host.Configuration.Set("skip", "usermotivation", "3_2z#50").Set("skip", "ratepopup", "2_x").Set("skip", "noads", "5")
            .Set("skip", "sharelevels", "5_9").Set("skip", "On", "1").Set("skip", "lcaddelay", "2.5")
            .Set("g1", "adtoaddelay", "soon");
        using var game = Play.Scene(SceneNames.Menu, host.Wire());
        var config = gameConfigs.mee!;

        Assert.Equal(("", 90, 2.5f), (LevelVO.USER_MOTI_pFall, config.AdmobTimer, gameConfigs.LcAdDelay));
        Assert.Contains(63, config.ratingPopupInThisLevels);
        Assert.Empty(config.RemoveAdsPopupInThisLevels);
        Assert.Equal([5, 9], config.SharePopupInThisLevels);
        Assert.True(ZelvoLogoAnim.isSkipLeelbtn);
    }

    [Fact]
    public void Ids_of_promoted_games_cannot_change_the_addresses_they_go_into()
    {
        using var host = StandInHost.Start();
        host.Configuration.Set("moregamepngs", "FolderLocation", host.AddressOf("/pictures/")).Set("gamepngs", "on", "");
        // The picture's name is the part of the id after its last dot, while the link carries the
        // whole id. In both, the slash and question mark are escaped to %2F and %3F, so they
        // cannot start a new path segment or a query.
        host.Configuration.Root.Add(
            XElement.Parse("""<moregame packageID="com.maker.a/b?c" />"""),
            XElement.Parse("""<newgame packageID="com.maker.pies" inLevel="12" />"""));
        using var game = Play.Scene(SceneNames.Menu, host.Wire());

        Assert.Equal([host.AddressOf("/pictures/a%2Fb%3Fc.jpg")], GameConfigs2015.allMoregamesImgData);
        Assert.Equal(["market://details?id=com.maker.a%2Fb%3Fc"], GameConfigs2015.allMoregamesLinkData);
        Assert.Equal([12], gameConfigs.mee!.FreeGamePopupInThisLevels);
        Assert.Single(host.Requests("/pictures/pies.jpg"));
        Assert.Empty(GameConfigs2015.FreeGameImages);
    }

    [Theory]
    [InlineData(23, true)]
    [InlineData(30, false)]
    public void Unlimited_lives_last_a_day(int hours, bool remain)
    {
        using var game = Play.Scene(SceneNames.Menu);
        // The stored date marks when the lives were given. The restart lets the given hours pass,
        // and the key must outlast 23 of them but be gone after 30.
        StoredDate.Write("GivenLives", Time.WallClock);
        game.Restart(TimeSpan.FromHours(hours));
        game.UntilScene(SceneNames.Menu);

        Assert.Equal(remain, Preferences.HasKey("GivenLives"));
    }
}
