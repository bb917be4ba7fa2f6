/*
 * Covers saved values whose kind does not fit how they are used. Without declared keys the
 * mismatch comes to light only when the value is read; with Keys it is found while the save loads.
 * The repair depends on whether the host still has a previous save, and Damage tells how it went.
 */
using Velmora.Engine.Storage;

namespace Velmora.Engine.Tests.Storage;

public class SaveKindTests
{
    /// <summary>
    /// A family covers names with something after the stem: best1 is text, while best alone counts
    /// as unknown.
    /// </summary>
    static readonly StoredKeys Keys = new StoredKeys().Add(StoredKind.Number, "coins").AddFamily(StoredKind.Text, "best");

    [Theory]
    [InlineData(true, SaveDamage.Mended, "old best")]
    [InlineData(false, SaveDamage.PartlyLost, "")]
    public void A_value_of_the_wrong_kind_found_late_costs_that_key_alone(bool hasPrevious, SaveDamage damage, string best)
    {
        var box = new Sandbox(prepare: host =>
        {
            host.Preferences.Save(new Dictionary<string, object> { ["coins"] = 555, ["best"] = 7 });
            host.Preferences.Previous = hasPrevious ? new Dictionary<string, object> { ["coins"] = 5, ["best"] = "old best" } : null;
        });
        // Written before the damage is found. The repair of best must not touch it, so 825 has to
        // survive rather than the 5 of the previous save.
        Preferences.SetInt("coins", 825);

        // The order matters: the tuple reads best first, and that read is what uncovers the
        // damage.
        Assert.Equal((best, damage), (Preferences.GetString("best"), Preferences.Damage));
        // Ending the run writes the preferences out, so the host's values can be compared.
        box.Run.End();
        Assert.Equal(825, box.Host.Preferences.Values["coins"]);
        Assert.Equal(best, box.Host.Preferences.Values.GetValueOrDefault("best") ?? "");
    }

    [Theory]
    [InlineData(true, SaveDamage.Recovered, 5)]
    [InlineData(false, SaveDamage.PartlyLost, 0)]
    public void A_value_of_the_wrong_kind_under_a_known_key_is_found_as_the_save_loads(bool hasPrevious, SaveDamage damage, int coins)
    {
        // The whole save is replaced if there is a previous one: coins becomes 5, and best1 is
        // empty because the older save holds a number there. Without one, only coins is lost and
        // the new best1 stays.
        var box = new Sandbox(keys: Keys, prepare: host =>
        {
            host.Preferences.Save(new Dictionary<string, object> { ["coins"] = "many", ["best1"] = "new best", ["other"] = 1f });
            host.Preferences.Previous = hasPrevious ? new Dictionary<string, object> { ["coins"] = 5, ["best1"] = 3 } : null;
        });

        Assert.Equal(damage, box.Host.Preferences.Damage);
        Assert.Equal((coins, hasPrevious ? "" : "new best"), (Preferences.GetInt("coins"), Preferences.GetString("best1")));
        // A damaged save, or an undeclared key such as other in it, is not logged as an error.
        Assert.Empty(box.Host.Log.Errors);
    }

    /// <summary>
    /// Only best1 is declared as text. The rest are a number, a bare family stem and an unknown
    /// name, and writing text to them logs an error.
    /// </summary>
    [Theory]
    [InlineData("best1", true)]
    [InlineData("coins", false)]
    [InlineData("best", false)]
    [InlineData("lives", false)]
    public void A_key_used_as_another_kind_than_its_own_or_unknown_is_a_fault(string key, bool isSound)
    {
        var box = new Sandbox(keys: Keys);
        Preferences.SetString(key, "text");

        Assert.Equal(isSound, box.Host.Log.Errors.Count == 0);
    }
}
