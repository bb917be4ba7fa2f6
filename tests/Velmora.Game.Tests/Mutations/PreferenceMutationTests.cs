/*
 * Damages a saved set of preferences in two ways, by spoiling single values and by tearing the
 * file that holds them, and checks that the game carries on. Both tests start from LivedInSave,
 * which PlayForAWhile fills by real play. The first launches a game on a spoilt copy and compares
 * it with the sound save; the second needs no game, just a PreferenceFile opened three times on
 * one folder. The seed of a case decides its damage.
 */
using Velmora.Driver.Players;
using Velmora.Engine.Headless;
using Velmora.Engine.Hosting.Live;
using Velmora.Game.Economy;

namespace Velmora.Game.Tests.Mutations;

public class PreferenceMutationTests
{
    const int TopLevel = 61;

    /// <summary>
    /// Played once, on first use, and shared by the cases of both tests. It is immutable, so a test
    /// that wants damage must work on a copy.
    /// </summary>
    static readonly Lazy<ImmutableDictionary<string, object>> LivedInSave = new(PlayForAWhile);

    [Theory]
    [MemberData(nameof(Mutator.Seeds), MemberType = typeof(Mutator))]
    public void Spoilt_values_keep_nobody_from_playing_and_cost_no_other_progress(int seed)
    {
        var mutator = new Mutator(seed);
        var (sound, values) = (LivedInSave.Value, LivedInSave.Value.ToDictionary());
        // Sorting ties each draw to the same key in every run, as a dictionary's own order may
        // vary between processes. ToList fixes the choice; a lazy query would draw again at each
        // later use.
        var spoilt = sound.Keys.Order(StringComparer.Ordinal).Where(_ => mutator.Random.Next(6) == 0).ToList();
        spoilt.ForEach(key => mutator.Spoil(values, key));

        var screens = mutator.OneOf(Enum.GetValues<ScreenSet>());
        using var game = Play.Launch(new() { Seed = seed, Screens = screens, Saved = [.. values] });
        new SensiblePlayer(game, mutator.Random).PlayAMoveAndLeave();

        // A spoilt purse may fall to zero, but a sound one must keep at least what was saved.
        var leastCoins = spoilt.Contains(StoreManager.KEY_COINS) ? 0 : (int)sound[StoreManager.KEY_COINS];
        Assert.InRange(StoreManager.coins, leastCoins, int.MaxValue);
        Assert.InRange(CountTimer.StoredLives, 0, CountTimer.MAX_NO_OF_LIVES);
        string[] progress = [StoreManager.levelsUnlockedStr, StoreManager.levelstarsStr, StoreManager.BEST_SCORES];
        game.Run.End();
        Assert.All(progress.Except(spoilt), key => Assert.Equal(sound[key], game.Host.Preferences.Values[key]));
    }

    [Theory]
    [MemberData(nameof(Mutator.Seeds), MemberType = typeof(Mutator))]
    public void A_torn_file_gives_way_to_the_copy_before_it(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("velmora-").FullName;
        var current = Path.Combine(folder, PreferenceFile.FileName);
        using (var first = new PreferenceFile(folder, new MemoryLog())) first.Save(LivedInSave.Value);
        // The second save makes the first one the earlier copy that Load can fall back on.
        using (var second = new PreferenceFile(folder, new MemoryLog())) second.Save(LivedInSave.Value);
        File.WriteAllBytes(current, new Mutator(seed).Tear(File.ReadAllBytes(current)));

        using var file = new PreferenceFile(folder, new MemoryLog());
        var loaded = file.Load();
        Directory.Delete(folder, recursive: true);

        Assert.Equal(SaveDamage.Recovered, file.Damage);
        Assert.Equal(LivedInSave.Value, loaded.ToImmutableDictionary());
    }

    /// <summary>A save with the keys that real play leaves, among them those of a life on its way back.</summary>
    static ImmutableDictionary<string, object> PlayForAWhile()
    {
        var setup = StoreManager.BoostersKeys.Aggregate(new Setup(), (saved, key) => saved.WithSaved(key, 1))
            .WithProgress(TopLevel).WithCoins(700).WithSaved(StoreManager.BEST_SCORES, new[] { 900, 800 });
        using var game = Play.Launch(setup);
        var player = new SensiblePlayer(game, new(1));
        // Restart comes last in a round, so the first move is played on the screens of the launch
        // and each later one on those set the round before.
        foreach (var screens in Enum.GetValues<ScreenSet>())
        {
            player.PlayAMoveAndLeave();
            game.Wait(60);
            game.Restart(screens: screens);
        }
        return [.. game.Host.Preferences.Values];
    }
}
