using Velmora.Desktop.Tests.Support;
using Velmora.Engine.Hosting.Live;

namespace Velmora.Desktop.Tests.Live;

public sealed class PreferenceFileTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_with_their_types()
    {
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

        Assert.Equal(values, Load(expectDamage: false));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[2]")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"coins\": 2, \"deep\": [[[[2]]]]}")]
    public void A_damaged_file_is_set_aside_and_the_previous_copy_used(string damage)
    {
        Save(Coins(1));
        Save(Coins(2));
        File.WriteAllText(folder[PreferenceFile.FileName], damage);

        Assert.Equal(Coins(1), Load(expectDamage: true));
        Assert.Equal(damage, File.ReadAllText(folder[PreferenceFile.FileName + ".damaged"]));
        Assert.Equal(Coins(1), Load(expectDamage: false));
    }

    [Fact]
    public void A_value_of_an_unknown_type_is_missing_and_spoils_nothing_else()
    {
        File.WriteAllText(folder[PreferenceFile.FileName], """{"coins": 5, "lives": [3], "level": null, "score": 1e999}""");

        Assert.Equal(Coins(5), Load(expectDamage: false));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_tried_again()
    {
        Save(Coins(1));
        var obstacle = Directory.CreateDirectory(folder[PreferenceFile.FileName + ".new"]);
        using var storage = Open();

        storage.Save(Coins(2));
        Eventually.True(() => File.Exists(folder[LogFile.FileName]), "the failure is logged");
        Assert.Equal(Coins(1), Load(expectDamage: false));

        obstacle.Delete();
        Eventually.True(() => Load(expectDamage: false)["coins"] is 2, "the save is tried again");
    }

    [Fact]
    public void A_kill_in_mid_write_leaves_one_whole_save()
    {
        for (var delay = 0; delay < 10; delay++)
        {
            using var saver = EndlessSaver.Start(folder.Location);
            Thread.Sleep(delay);
            saver.Kill();
            saver.WaitForExit();

            var values = Load(expectDamage: false);
            Assert.Equal(EndlessSaver.Keys, values.Count);
            Assert.Single(values.Values.Distinct());
        }
    }

    static Dictionary<string, object> Coins(int coins) => new() { ["coins"] = coins };

    PreferenceFile Open() => new(folder.Location, new LogFile(folder.Location));

    void Save(Dictionary<string, object> values)
    {
        using var storage = Open();
        storage.Save(values);
    }

    IReadOnlyDictionary<string, object> Load(bool expectDamage)
    {
        using var storage = Open();
        var values = storage.Load();
        Assert.Equal(expectDamage, storage.WasDamaged);
        return values;
    }
}
