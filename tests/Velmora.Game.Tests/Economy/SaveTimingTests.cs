/*
 * Runs five kinds of player act and compares the live preferences with the host's stored ones
 * after each step the driver takes. Prepare and Act both switch on the act's name, so a name must
 * be spelt alike in the test data and in both; one that matches no case ends up as the lost level.
 * The comparison hangs on the driver's Stepped event and has to be attached before Act, or the
 * steps of the act go unchecked.
 */
using Velmora.Game.Economy;
using Velmora.Game.Screens;
using Velmora.Game.Tests.Screens;

namespace Velmora.Game.Tests.Economy;

/// <summary>When the player's belongings reach storage: by the end of the step that changes them, not at the next save.</summary>
public class SaveTimingTests
{
    static readonly ImmutableArray<string> Numbers = [StoreManager.KEY_COINS, SETTINGUTILS.LIVES_KEY, StoreManager.levelsUnlockedStr];
    /// <summary>
    /// Keys listed here are read as strings and others as integers, so a new key has to join the
    /// list of its type.
    /// </summary>
    static readonly ImmutableArray<string> Texts = [StoreManager.inboosterkey, StoreManager.levelstarsStr];

    [Theory]
    [InlineData("a coin pack", StoreManager.KEY_COINS)]
    [InlineData("full lives for coins", SETTINGUTILS.LIVES_KEY)]
    [InlineData("a booster in a level", StoreManager.inboosterkey)]
    [InlineData("a won level", StoreManager.levelsUnlockedStr)]
    [InlineData("a lost level", SETTINGUTILS.LIVES_KEY)]
    public void What_changes_the_wallet_lives_boosters_or_progress_is_stored_by_the_end_of_its_step(string act, string changed)
    {
        using var game = Prepare(act);
        var before = Live(changed);
        List<string> late = [];
        // Gathers mismatches for all five keys with their step instead of asserting here, so a
        // failure shows how long a key lagged.
        game.Stepped += () => late.AddRange(Numbers.Concat(Texts).Where(key => !Equals(Live(key), Stored(game, key)))
            .Select(key => $"{key} at step {game.Run.Steps}"));

        Act(game, act);
        // Without this, an act that changed nothing could pass with an empty list.
        Assert.NotEqual(before, Live(changed));
        Assert.Empty(late);
    }

    static GameDriver Prepare(string act) => act switch
    {
        "a coin pack" or "full lives for coins" => Saves.With(coins: 250, lives: 3).OnMap(),
        "a booster in a level" => Play.Board("R...R/...../..R../...../R....", new() { Setup = Saves.With(topLevel: 14) }),
        "a won level" => Play.LastMove(wins: true, Endings.In(ScreenSet.Canvas)),
        _ => Play.LastMove(wins: false, Endings.In(ScreenSet.Canvas)),
    };

    static void Act(GameDriver game, string act)
    {
        switch (act)
        {
            case "a coin pack":
                game.Click("Store");
                game.Click("buy_4.99");
                break;
            case "full lives for coins":
                game.Click("Lives");
                game.DoubleClick("Refill");
                break;
            case "a booster in a level":
                game.Click(StoreManager.LOLYPOP);
                game.Tap((2, 2));
                game.Wait(2);
                break;
            case "a won level":
                game.Until(() => PopUpNavigator.obj!.Levelcomplete.IsActive);
                break;
            default:
                game.GiveUp();
                break;
        }
    }

    static object Live(string key) => Texts.Contains(key) ? Preferences.GetString(key) : Preferences.GetInt(key);

    /// <summary>
    /// A key absent from storage counts as "" or 0, so that Equals compares values of the same
    /// type.
    /// </summary>
    static object Stored(GameDriver game, string key) =>
        game.Host.Preferences.Values.GetValueOrDefault(key) ?? (Texts.Contains(key) ? "" : 0);
}
