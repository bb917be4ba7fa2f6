/*
 * Checks what a player keeps when saved values are damaged or cannot be written. A test spoils one
 * key with WithSaved, or sets the fault on the host's preferences, and may supply a previous copy
 * to fall back on. With such a copy the save is Recovered; without one it is PartlyLost and only
 * the spoiled value goes. The tests then read Preferences.Damage, the toast shown to the player,
 * or the values left in the host's store once the run has ended.
 */
using System.Globalization;
using Velmora.Game.Economy;
using Velmora.Game.Screens;

namespace Velmora.Game.Tests.Services;

public class SaveDamageTests
{
    const string WentBack = "went back to its last good copy";

    /// <summary>A player at level 13 with stars for the twelve levels below it.</summary>
    static readonly Setup Played = new Setup().WithProgress(13);

    static string Stars => (string)Played.Saved[StoreManager.levelstarsStr];

    /// <summary>
    /// "13" and 13f still stand for a whole 13, so they are no damage. "thirteen" and 13.5f do not,
    /// and a stars record must be text, so the number 5 is damage too.
    /// </summary>
    [Theory]
    [InlineData(StoreManager.levelsUnlockedStr, "13", SaveDamage.None)]
    [InlineData(StoreManager.levelsUnlockedStr, 13f, SaveDamage.None)]
    [InlineData(StoreManager.levelsUnlockedStr, "thirteen", SaveDamage.Recovered)]
    [InlineData(StoreManager.levelsUnlockedStr, 13.5f, SaveDamage.Recovered)]
    [InlineData(StoreManager.levelstarsStr, 5, SaveDamage.Recovered)]
    public void A_value_of_the_wrong_kind_keeps_the_previous_copys_progress(string key, object value, SaveDamage damage)
    {
        // The previous copy comes from Played itself, not from the setup with the spoiled key, so
        // it holds good progress.
        var setup = Played.WithSaved(key, value).With(host => host.Preferences.Previous = Played.Saved);
        using var game = Play.Map(setup);
        game.Wait(2);

        Assert.Equal(damage, Preferences.Damage);
        Assert.Equal(damage == SaveDamage.Recovered, game.Host.Log.Lines.Any(line => line.Contains(WentBack)));
        game.Run.End();
        var saved = game.Host.Preferences.Values;
        // The level may have been saved as text, a float or an integer, so it is converted, not
        // cast.
        Assert.Equal(13, Convert.ToInt32(saved[StoreManager.levelsUnlockedStr], CultureInfo.InvariantCulture));
        Assert.StartsWith(Stars, (string)saved[StoreManager.levelstarsStr]);
    }

    [Theory]
    [InlineData(true, SaveDamage.Recovered)]
    [InlineData(false, SaveDamage.PartlyLost)]
    public void Damage_in_a_key_read_only_at_a_levels_end_is_found_at_launch_and_costs_none_of_the_play_after(
        bool hasPrevious, SaveDamage damage)
    {
        var launch = new Setup().WithProgress(2, stars: "3").WithCoins(555);
        // Best scores are kept as encoded text, so a plain 7 cannot be read as one.
        var setup = launch.WithSaved(StoreManager.BEST_SCORES, 7)
            .With(host => host.Preferences.Previous = hasPrevious ? launch.Saved : null);
        using var game = Play.LastMove(wins: true, setup);
        Assert.Equal(damage, Preferences.Damage);

        InAppPurchaseManager.Credit("buy_4.99");
        InAppPurchaseManager.Credit("buy_4.99");
        game.Until(() => PopUpNavigator.obj!.Levelcomplete.IsActive);
        game.Run.End();

        var saved = game.Host.Preferences.Values;
        // Two packs of 135 on top of 555 make 825, and the win raises level 2 to 3. Going back to
        // the previous copy only at the level's end would have undone both purchases.
        Assert.Equal((825, 3), (Convert.ToInt32(saved[StoreManager.KEY_COINS], CultureInfo.InvariantCulture),
            Convert.ToInt32(saved[StoreManager.levelsUnlockedStr], CultureInfo.InvariantCulture)));
        Assert.Equal(damage, game.Host.Preferences.Damage);
        // The key decodes again, so the damage does not return at the next launch.
        Assert.NotEmpty(Preferences.DecodeIntArray((string)saved[StoreManager.BEST_SCORES]));
    }

    [Fact]
    public void Without_a_good_copy_only_the_damaged_value_is_lost_and_the_player_hears_of_it()
    {
        using var game = Play.Map(Played.WithSaved(StoreManager.levelstarsStr, 5));
        game.UntilShown("Part of your save was damaged");

        // The level was read from the same save and is still 13, as only the stars were spoiled.
        Assert.Equal((SaveDamage.PartlyLost, 13), (Preferences.Damage, Preferences.GetInt(StoreManager.levelsUnlockedStr)));
    }

    [Theory]
    [InlineData(SaveDamage.Recovered, WentBack)]
    [InlineData(SaveDamage.Lost, "started afresh")]
    public void The_toast_says_what_became_of_a_damaged_save(SaveDamage damage, string said)
    {
        using var game = Play.Launch(new Setup().With(host => host.Preferences.Damage = damage));
        game.UntilShown(said);
        // Each kind of damage has its own wording, and the other one must not appear.
        Assert.False(game.Shows(damage == SaveDamage.Lost ? WentBack : "afresh"));
    }

    [Fact]
    public void A_failing_disk_is_told_once_however_long_it_fails()
    {
        using var game = Play.Map();
        // Stays set, so later saves fail as well; the toast must still be gone after the wait.
        game.Host.Preferences.Failure = "No space left on device";
        game.UntilShown("could not be saved");
        game.Wait(4);
        Assert.False(game.Shows("could not be saved"));
    }

    [Fact]
    public void A_long_message_is_cut_to_fit_its_bubble()
    {
        using var game = Play.Map();
        Toast.Show($"Level 12 cannot be read: {new string('x', 5000)}");
        game.UntilShown("Level 12 cannot be read:");

        var text = game.Texts.Single(shown => shown.StartsWith("Level 12", StringComparison.Ordinal));
        // The limit of 100 includes the three dots, and the start of the message survives the cut.
        Assert.True(text.Length <= 100 && text.EndsWith("...", StringComparison.Ordinal), text);
    }
}
