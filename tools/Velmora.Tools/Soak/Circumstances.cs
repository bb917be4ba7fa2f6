/*
 * Draws the setup of one soak game from the run's Random and, if there is a host, configures that
 * host to match. Draw passes a bare setup through optional steps, each of which returns the setup
 * to go on with. The choices all come from that one Random, so adding, dropping or reordering a
 * draw changes what a given seed leads to.
 */
using System.Text;
using System.Xml.Linq;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Economy;
using Velmora.StandIn;
using Velmora.StandIn.Social;

namespace Velmora.Tools.Soak;

/// <summary>The saves, screens and servers that a soak starts with. Minutes from a fresh save would not get far.</summary>
static class Circumstances
{
    const int GuidedLevels = 20;

    /// <summary>
    /// The packaged levels with hardly any moves or time, and every third one won by its first match. They lead to the offers
    /// and the end pages many times in a run.
    /// </summary>
    static readonly byte[] ShortLevels = Shorten(moves: 4, seconds: 15);

    public static Setup Draw(Random random, StandInHost? host)
    {
        // Listing 9:16 twice gives that shape half of the draws.
        var setup = new Setup
        {
            Seed = random.Next(1_000_000),
            Screens = random.OneOf(Enum.GetValues<ScreenSet>()),
            Aspect = random.OneOf(9f / 16, 9f / 16, 9 / 19.5f, 3f / 4),
            ShowsHelp = true,
        };
        if (random.Chance(0.85)) setup = WithSave(setup, random);
        if (random.Chance(0.4)) setup = WithShortLevels(setup, host);
        return host is null ? setup : Online(setup, random, host);
    }

    static Setup WithSave(Setup setup, Random random)
    {
        var allWon = LevelFile.Packaged.LevelCount + 1;
        // All four candidates are drawn before one is picked. With 100 levels they would be 1 to
        // 19, 1 to 100 twice, and 100 or 101, where 101 lies past the last level.
        var topLevel = random.OneOf(
            random.Next(1, GuidedLevels), random.Next(1, allWon), random.Next(1, allWon), allWon - random.Next(2));
        // The largest purse is 100 coins short of int.MaxValue. Without a challenge count the draw
        // is Next(0), which gives 0, so 1 is saved.
        return StoreManager.BoostersKeys
            .Aggregate(setup, (saved, key) => saved.WithSaved(key, random.Next(StoreManager.MAX_BOOSTERS + 1)))
            .WithProgress(topLevel)
            .WithCoins(random.OneOf(0, 30, 400, 5000, 5000, int.MaxValue - 100))
            .WithSaved(SETTINGUTILS.LIVES_KEY, random.OneOf(0, 1, 3, 5, 5))
            .WithSaved(StoreManager.levelsUnlockedDaillyChallenge, random.Next(LevelFile.Packaged.ChallengeCount ?? 0) + 1)
            .WithSaved(PlayTimeGift.PlayTimeKey, random.OneOf(0, 19, 500));
    }

    static Setup WithShortLevels(Setup setup, StandInHost? host)
    {
        host?.Configuration.Set("skip", "levelxmlversion", null);
        return setup.With(game => game.Files.Contents[LevelFile.FileName] = ShortLevels);
    }

    static byte[] Shorten(int moves, int seconds)
    {
        var file = Xml.Read(PackagedFiles.Read(LevelFile.FileName)!).Root!;
        var easy = new XElement(file.Element("lv1")!);
        easy.SetAttributeValue("score", 1);
        easy.SetAttributeValue("showhelp", null);
        // ReplaceAttributes copies attributes that already have a parent, so one element can be
        // the pattern for many levels. This has to precede the loop below, which then shortens the
        // copied limits too.
        foreach (var number in LevelFile.Packaged.Numbers.Where(number => number % 3 == 0))
            file.Element($"lv{number}")!.ReplaceAttributes(easy.Attributes());

        // Empty attributes are passed over, so a level whose move or time limit is blank does not
        // gain one.
        foreach (var limit in file.Elements().Attributes().Where(attribute => attribute.Value is not ""))
        {
            if (limit.Name == "moves") limit.SetValue(moves);
            if (limit.Name == "timebase") limit.SetValue(seconds);
        }
        return Encoding.UTF8.GetBytes(file.ToString());
    }

    static Setup Online(Setup setup, Random random, StandInHost host)
    {
        host.Configuration
            .Set("skip", "On", random.OneOf("0", "1", "1", "1"))
            .Set("skip", "gameversion", random.OneOf("1.0", "1.0", "9.0"));
        if (random.Chance(0.15)) host.Faults.Set(random.OneOf(Enum.GetValues<Fault>()));
        return random.Chance(0.5) ? host.LoggedIn(random.OneOf(Account.Samples).FirstName, setup) : host.Wire(setup);
    }
}
