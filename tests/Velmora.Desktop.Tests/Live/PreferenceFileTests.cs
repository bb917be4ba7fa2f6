/*
 * Tests that a save survives damage, failed writes and a killed process. PreferenceFile keeps the
 * newest copy and the previous one, and writes through a ".new" file that is renamed into place.
 * The helpers Save, Load and Older each open a storage of their own and dispose it, so values pass
 * between them only through the disk. Some tests run the whole game on the storage, because only
 * the game knows which kind each value should have.
 */
using Velmora.Desktop.Tests.Support;
using Velmora.Engine.Hosting.Live;
using Velmora.Engine;
using Velmora.Engine.Headless;
using Velmora.Engine.Objects;
using Velmora.Engine.Storage;
using Velmora.Engine.Timing;
using Velmora.Game;
using Velmora.Game.Config;
using Velmora.Game.Economy;

namespace Velmora.Desktop.Tests.Live;

public sealed class PreferenceFileTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_with_their_types()
    {
        // The whole float must not come back as the int 3, nor the digits as a number. The last
        // entry needs escapes in both its key and its value.
        Dictionary<string, object> values = new()
        {
            ["coins"] = int.MinValue,
            ["whole float"] = 3f,
            ["huge float"] = 1e30f,
            ["tiny float"] = 1.2345678e-20f,
            ["digits"] = "12",
            ["\"odd\"\n"] = "é\\\0",
        };
        Save(values);

        Assert.Equal(values, Load());
    }

    /// <summary>
    /// One bad value condemns the whole file: with coins 2 beside a list, the result is still the 1
    /// of the previous copy.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[2]")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"coins\": 2, \"deep\": [[[[2]]]]}")]
    [InlineData("{\"coins\": 2, \"lives\": [3]}")]
    [InlineData("{\"coins\": null}")]
    [InlineData("{\"coins\": true}")]
    [InlineData("{\"coins\": 1e999}")]
    public void A_damaged_file_is_set_aside_and_the_previous_copy_used(string damage)
    {
        Save(Coins(1));
        // The second save turns the first into the previous copy.
        Save(Coins(2));
        File.WriteAllText(folder[PreferenceFile.FileName], damage);

        Assert.Equal(Coins(1), Load(SaveDamage.Recovered));
        Assert.Equal(damage, File.ReadAllText(folder[PreferenceFile.FileName + PreferenceFile.DamagedSuffix]));
        // The recovery is reported once. This load finds a sound save and no damage.
        Assert.Equal(Coins(1), Load());
    }

    [Fact]
    public void With_both_copies_damaged_it_says_that_it_starts_afresh()
    {
        File.WriteAllText(folder[PreferenceFile.FileName], "{");
        File.WriteAllText(folder[PreferenceFile.PreviousName], "[");

        // Lost, unlike Recovered, means that there was no copy left to fall back on.
        Assert.Empty(Load(SaveDamage.Lost));
    }

    [Fact]
    public void A_copy_set_aside_for_a_value_of_the_wrong_kind_never_becomes_the_previous_copy()
    {
        Save(Coins(1));
        Save(Coins(2));
        // This is well-formed and a string is an allowed value, so loading finds no damage. The
        // caller has to notice the wrong kind and call SetAside.
        File.WriteAllText(folder[PreferenceFile.FileName], """{"coins": "many"}""");

        using (var storage = Open())
        {
            storage.Load();
            Assert.Equal(Coins(1), storage.Previous);
            // This has to come before the next save, which would otherwise move the wrong copy
            // into the place of the good one.
            storage.SetAside(SaveDamage.Recovered);
            storage.Save(Coins(3));
            Assert.Equal(SaveDamage.Recovered, storage.Damage);
        }

        Assert.Equal("""{"coins": "many"}""", File.ReadAllText(folder[PreferenceFile.FileName + PreferenceFile.DamagedSuffix]));
        Assert.Equal(Coins(3), Load());
        // Older deletes the newest copy, so it comes after the check of that copy.
        Assert.Equal(Coins(1), Older());
    }

    [Fact]
    public void A_game_on_a_save_of_the_wrong_kind_plays_on_from_the_previous_copy_and_keeps_that_copy()
    {
        const string Levels = StoreManager.levelsUnlockedStr, Stars = StoreManager.levelstarsStr;
        Dictionary<string, object> played = new() { [Levels] = 13, [Stars] = "321321321321" };
        Save(played);
        // Saved twice so that both copies hold the same progress, and only the newest is then
        // spoilt.
        Save(played);
        // With two dollar signs, single braces are plain text and double ones insert a value. The
        // levels become a float and the stars an int, both the wrong kind.
        File.WriteAllText(folder[PreferenceFile.FileName], $$"""{"{{Levels}}": 13.0, "{{Stars}}": 5}""");

        using (var storage = Open())
        {
            PlayOnTheMap(storage, () => Assert.Equal((SaveDamage.Recovered, 13), (storage.Damage, Preferences.GetInt(Levels))));
        }

        // Only the beginning is compared, which leaves the game free to add to the stars while it
        // runs.
        Assert.StartsWith("321321321321", (string)Load()[Stars]);
        Assert.StartsWith("321321321321", (string)Older()[Stars]);
    }

    [Fact]
    public void A_sound_save_becomes_the_previous_copy_whatever_kinds_the_one_before_held()
    {
        const string Coins = StoreManager.KEY_COINS, Granted = StoreManager.prev_saved_key;
        Save(new() { [Coins] = 1, [Granted] = 7 });
        // The second key changes from a number to a string between the saves, and that must not
        // count as damage.
        Save(new() { [Coins] = 2, [Granted] = "datasaved" });

        using (var storage = Open()) PlayOnTheMap(storage, () => Assert.Equal(SaveDamage.None, storage.Damage));

        // The previous copy held 1 before the launch, so 2 shows that the game's own save moved
        // the newest one there.
        Assert.Equal(2, Older()[Coins]);
    }

    [Fact]
    public void A_write_that_fails_at_the_rename_leaves_no_unfinished_file()
    {
        // A folder in the save's place, with something in it, refuses the rename but not the write before it.
        Directory.CreateDirectory(folder[PreferenceFile.FileName]);
        File.WriteAllText(folder[Path.Combine(PreferenceFile.FileName, "in the way")], "");
        using var storage = Open();

        storage.Save(Coins(2));
        // The outcome of a save shows in Failure some time after the call, so it is waited for.
        Eventually.True(() => storage.Failure is not null, "the failure is told");
        Assert.False(File.Exists(folder[PreferenceFile.FileName + ".new"]));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_tried_again()
    {
        Save(Coins(1));
        // A folder with the name of the unfinished file makes the write fail before the old save
        // is touched.
        var obstacle = Directory.CreateDirectory(folder[PreferenceFile.FileName + ".new"]);
        using var storage = Open();

        storage.Save(Coins(2));
        Eventually.True(() => storage.Failure is not null, "the failure is told");
        Assert.Equal(Coins(1), Load());

        obstacle.Delete();
        // Save is not called again, so the storage itself must repeat the write once the way is
        // clear.
        Eventually.True(() => Load()["coins"] is 2, "the save is tried again");
        Eventually.True(() => storage.Failure is null, "the success is told");
    }

    [Fact]
    public void A_kill_in_mid_write_leaves_one_whole_save()
    {
        // The delays of 0 to 9 ms let the kill fall at different points of a save.
        for (var delay = 0; delay < 10; delay++)
        {
            using var saver = EndlessSaver.Start(folder.Location);
            Thread.Sleep(delay);
            saver.Kill();
            saver.WaitForExit();

            // Load also asserts that there was no damage, so the newest copy must be whole without
            // any recovery. A missing key would show in the count, and a mixture of two saves as a
            // second distinct value.
            var values = Load();
            Assert.Equal(EndlessSaver.Keys, values.Count);
            Assert.Single(values.Values.Distinct());
        }
    }

    /// <summary>Launches the game on the storage, lets it play on the map for a few seconds, and ends it.</summary>
    static void PlayOnTheMap(PreferenceFile storage, Action check)
    {
        // The host has no window, but its preferences are the real file under test.
        var host = new HeadlessHost().ToHost() with { Preferences = storage };
        var run = VelmoraGame.Launch(host, new() { FirstScene = SceneNames.Loading });
        gameConfigs.LoadedNextScene = true;
        Stage.Load(SceneNames.LevelSelection);
        // Time passes by steps, so these three seconds do not depend on the clock.
        for (var step = 0; step < 3 * Time.StepsPerSecond; step++) run.Step();
        // The check reads the game's live preferences, so it runs before the game ends.
        check();
        run.End();
    }

    static Dictionary<string, object> Coins(int coins) => new() { ["coins"] = coins };

    PreferenceFile Open() => new(folder.Location, new LogFile(folder.Location));

    void Save(Dictionary<string, object> values)
    {
        // Disposing finishes the write, which is why callers can read or overwrite the file
        // straight afterwards.
        using var storage = Open();
        storage.Save(values);
    }

    IReadOnlyDictionary<string, object> Load(SaveDamage expected = SaveDamage.None)
    {
        using var storage = Open();
        var values = storage.Load();
        // Damage is known only after loading. Without an argument, a test expects an undamaged
        // save.
        Assert.Equal(expected, storage.Damage);
        return values;
    }

    /// <summary>The previous copy, read as the game would read it without the newest one.</summary>
    IReadOnlyDictionary<string, object> Older()
    {
        // This removes the newest copy for good. Its absence alone is not reported as damage.
        File.Delete(folder[PreferenceFile.FileName]);
        return Load();
    }
}
