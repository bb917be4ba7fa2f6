/*
 * Feeds damaged level data to the game and checks that it refuses it with a message, plays it, or
 * falls back on the packaged levels. OneLevel builds a small document from a packaged level, a
 * Mutator damages its elements or its bytes, and WithFile places the result among the host's files
 * before the launch. The seed decides the damage, so a failing case can be repeated.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Velmora.Driver.Players;
using Velmora.Game.Boards.Levels;

namespace Velmora.Game.Tests.Mutations;

public class LevelFileMutationTests
{
    /// <summary>
    /// Bounds both the way to the board and the play on it.
    /// </summary>
    const int Seconds = 40;

    static readonly XElement Packaged = Xml.Read(PackagedFiles.Read(LevelFile.FileName)!).Root!;

    [Theory]
    [MemberData(nameof(Mutator.Seeds), MemberType = typeof(Mutator))]
    public void A_spoilt_level_is_refused_with_a_reason_or_can_be_played_and_left(int seed)
    {
        var mutator = new Mutator(seed);
        var file = OneLevel(mutator.Random.Next(LevelFile.Packaged.LevelCount) + 1);
        mutator.Spoil(file, times: mutator.Random.Next(1, 4));

        var setup = WithFile(Encoding.UTF8.GetBytes(file.ToString())) with { Seed = seed };
        // Even seeds enter through one map and odd seeds through the other.
        using var game = (seed % 2 == 0 ? Play.Map(setup) : Play.PathMap(setup)).Guarded();
        var player = new SensiblePlayer(game, mutator.Random);
        for (var second = 0; !game.IsInLevel; second++)
        {
            // A message that names the level is a valid refusal and ends the test. Without one,
            // the board has to be reached in time.
            if (game.Texts.Exists(text => Regex.IsMatch(text, @"^Level \d+: "))) return;
            Assert.True(second < Seconds, game.Describe());
            player.HeadForBoard();
            game.Wait(1);
        }

        for (var second = 0; second < Seconds && game.IsInLevel; second++)
        {
            // When no move can be made, something may be covering the board, so the player heads
            // back to it.
            if (!player.TryMove()) player.HeadForBoard();
            game.Wait(1);
        }
        player.LeaveLevel();
    }

    [Theory]
    [MemberData(nameof(Mutator.Seeds), MemberType = typeof(Mutator))]
    public void A_torn_file_gives_way_to_the_packaged_one(int seed)
    {
        var torn = new Mutator(seed).Tear(Encoding.UTF8.GetBytes(OneLevel(1).ToString()));

        using var game = Play.Title(WithFile(torn));

        // Same instance, not merely equal content: nothing of the torn file may be in use.
        Assert.Same(LevelFile.Packaged, DremoLevelParserXML.xmlDoc);
    }

    /// <summary>The player is further than the file reaches, and must stay so.</summary>
    static Setup WithFile(byte[] content) =>
        new Setup().WithProgress(topLevel: 9).With(host => host.Files.Contents[LevelFile.FileName] = content);

    /// <summary>A packaged level as the only one, with every attribute that any level has.</summary>
    static XElement OneLevel(int number)
    {
        // The chosen level is renamed lv1, because it is the only one in the new document.
        var level = new XElement("lv1", Packaged.Element($"lv{number}")!.Attributes());
        var names = Packaged.Elements().Where(each => each.Attribute("bid") is not null).Attributes().Select(each => each.Name);
        // Attributes that this level lacks are added empty, which lets the mutator spoil them too.
        foreach (var name in names.Distinct()) level.SetAttributeValue(name, level.Attribute(name)?.Value ?? "");
        var totals = new XElement("totallevels", new XAttribute("count", 1), new XAttribute("dccount", 0));
        // The element named by bid has to come along, or the level would refer to something
        // absent.
        return new("choco", totals, level, Packaged.Element(level.Attribute("bid")!.Value));
    }
}
