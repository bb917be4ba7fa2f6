using Velmora.Game.Boards.Levels;
using Velmora.Game.Config;
using Velmora.Game.Frontend;
using Velmora.StandIn;
using Velmora.StandIn.Services;

namespace Velmora.Game.Tests.Boards.Levels;

public class LevelReaderTests
{
    /// <summary>
    /// The two counts must differ from each other and from the 120 packaged levels, as the count is
    /// what identifies the file in use.
    /// </summary>
    const int OldCount = 7;
    const int NewCount = 9;

    /// <summary>Far past the bound on nesting, yet quick to build.</summary>
    const int DeepFile = 10_000;

    /// <summary>On one element, about as many as fit in the largest document that is read.</summary>
    const int CrowdedFile = 550_000;

    /// <summary>The same, in twice the bytes to a character.</summary>
    const int CrowdedInUtf16 = CrowdedFile / 2;

    [Theory]
    [InlineData(Fault.Fail, LevelFileService.Path)]
    [InlineData(Fault.Stall, LevelFileService.Path)]
    [InlineData(Fault.CutOff, LevelFileService.Path)]
    [InlineData(Fault.Rubbish, LevelFileService.Path)]
    [InlineData(Fault.Fail, "/")]
    [InlineData(Fault.Stall, "/")]
    [InlineData(Fault.CutOff, "/")]
    [InlineData(Fault.Rubbish, "/")]
    public void A_failing_server_leaves_the_old_levels_and_the_next_launch_takes_the_new_ones_once(Fault fault, string path)
    {
        using var host = StandInHost.Start(new LevelFileService(LevelXml.File(count: NewCount)));
        host.Faults.Set(fault, path);
        using var game = Play.Launch(host.Wire(Cached(LevelXml.File(count: OldCount)).WithSaved("XMLVersionNew", "old")));
        game.UntilScene(SceneNames.Menu);
        // The check comes after 65 seconds in the menu, so a late effect of the failed download
        // would show as well.
        game.Wait(65);
        Assert.Equal((OldCount, "old"), (LevelsController.TotalLevels, Preferences.GetString("XMLVersionNew")));
        Assert.NotNull(gameConfigs.mee!.xmlDoc);

        host.Faults.Clear();
        // Counted after the faults are cleared, so failed attempts are left out. Two launches may
        // add one request only: the first stores the new levels, and the second must find them in
        // the cache.
        var requests = host.Requests(LevelFileService.Path).Count;
        for (var launch = 0; launch < 2; launch++)
        {
            game.Restart();
            game.UntilScene(SceneNames.Menu);
            Assert.Equal(NewCount, LevelsController.TotalLevels);
        }

        Assert.Equal(requests + 1, host.Requests(LevelFileService.Path).Count);
    }

    [Fact]
    public void A_broken_cache_gives_way_to_the_packaged_levels()
    {
        // Forty bytes break off inside the XML, so the cached file cannot be parsed.
        using var game = Play.Scene(SceneNames.Menu, Cached(LevelXml.File()[..40]));
        Assert.Equal((120, 20), (LevelsController.TotalLevels, LevelsController.TotalChallengeLevels));
    }

    /// <summary>
    /// The name "wide" falls to the last arm of Hostile: well-formed XML with ten rows of nine, one
    /// row over the limit. The other names break the bounds on the document itself.
    /// </summary>
    [Theory]
    [InlineData("deep")]
    [InlineData("crowded")]
    [InlineData("crowded in UTF-16")]
    [InlineData("wide")]
    public void A_downloaded_level_file_out_of_bounds_is_refused_and_the_old_levels_stay(string fault)
    {
        var old = LevelXml.File(count: OldCount);
        using var host = StandInHost.Start(new LevelFileService(Hostile(fault)));
        using var game = Play.Launch(host.Wire(Cached(old).WithSaved("XMLVersionNew", "old")));
        game.UntilScene(SceneNames.Menu);
        game.Wait(5);

        // One request in all: the refused file is not fetched again while the game stays in the
        // menu.
        Assert.Single(host.Requests(LevelFileService.Path));
        Assert.Equal((OldCount, "old"), (LevelsController.TotalLevels, Preferences.GetString("XMLVersionNew")));
        Assert.Equal(old, game.Host.Files.Read(LevelFile.FileName));
    }

    [Theory]
    [InlineData("deep")]
    [InlineData("crowded")]
    [InlineData("crowded in UTF-16")]
    [InlineData("wide")]
    public void A_cached_level_file_out_of_bounds_is_set_aside_at_launch_and_may_be_fetched_again(string fault)
    {
        var deep = Hostile(fault);
        using var game = Play.Launch(Cached(deep).WithSaved("XMLVersionNew", "deep"));
        game.UntilScene(SceneNames.Menu);

        Assert.Equal(120, LevelsController.TotalLevels);
        // The refused file is kept byte for byte under another name, out of the way of the next
        // launch. Its version is forgotten too, since a remembered one could pass for levels
        // already fetched.
        Assert.Equal((null, deep), (game.Host.Files.Read(LevelFile.FileName), game.Host.Files.Read("chocodata.xml.refused")));
        Assert.False(Preferences.HasKey("XMLVersionNew"));
    }

    [Fact]
    public void The_player_is_told_of_a_refused_level_in_the_games_words_and_the_log_keeps_the_fault()
    {
        using var game = Play.Scene(SceneNames.Menu, Cached(LevelXml.File()));
        // The file holds level 1 alone. Asking for level 2 gives null instead of an exception, and
        // the player's message leaves out the detail that goes to the log.
        Assert.Null(DremoLevelParserXML.getMyBoardColumnsData(2));
        game.UntilShown("This level cannot be opened.");
        Assert.Contains(game.Host.Log.Lines, line => line.Contains("Level 2: there is no level"));
    }

    [Fact]
    public void Repeated_failure_brings_help_until_the_level_is_won_but_not_in_a_challenge()
    {
        using var host = StandInHost.Start();
        // The setting reads: after two failures, drop three of slot e at 50 percent, which is a
        // period of 15 in a level of 30 moves.
        host.Configuration.Set("skip", "usermotivation", "2_3e#50");
        using var game = Play.Scene(SceneNames.Menu, host.Wire(Cached(LevelXml.File())));

        // The order of these calls matters, since failures add up. The first brings nothing and
        // the second brings help. Challenge mode is switched off again before the win, so the last
        // zero is owed to the win and not to the mode.
        Assert.Equal((0, 0), HelpAfter(gameConfigs.LEVELFAIL_page));
        Assert.Equal((3, 15), HelpAfter(gameConfigs.LEVELFAIL_page));
        LevelsController.IsChallengeMode = true;
        Assert.Equal((0, 0), HelpAfter(gameConfigs.INGAME_page));
        LevelsController.IsChallengeMode = false;
        Assert.Equal((0, 0), HelpAfter(gameConfigs.LEVELCOMPLETE_page));
    }

    /// <summary>
    /// Runs the page's actions for level 1 and then reads the level again, because the help shows
    /// only in the freshly read record. Index 4 is the slot of the letter e.
    /// </summary>
    static (int Count, int Period) HelpAfter(string page)
    {
        gameConfigs.mee!.runActions(page, 1);
        DremoLevelParserXML.getMyBoardColumnsData(1);
        var record = DremoLevelParserXML.currentLevelVo;
        return (record.PowerupFallTarget[4], record.PowerupFallPercentage[4]);
    }

    /// <summary>A level file that holds one sound level, and a fault for which the file is refused as a whole.</summary>
    static byte[] Hostile(string fault) => fault switch
    {
        "deep" => LevelXml.Deep(DeepFile),
        "crowded" => HostileXml.Crowded(LevelXml.File(), "</choco>", CrowdedFile),
        "crowded in UTF-16" => HostileXml.CrowdedInUtf16(LevelXml.File(), "</choco>", CrowdedInUtf16),
        _ => LevelXml.File(panels: string.Join('/', Enumerable.Repeat("000000000", 10))),
    };

    /// <summary>
    /// The file is written while the host is set up, so it is in place when the game launches.
    /// </summary>
    static Setup Cached(byte[] file) => new Setup().With(host => host.Files.Write(LevelFile.FileName, file));
}
