using System.Globalization;
using System.Numerics;
using Velmora.Desktop.Tests.Support;
using Velmora.Driver;
using Velmora.Engine.Headless;
using Velmora.Engine.Hosting.Live;
using Velmora.Engine.Storage;
using Velmora.Game;
using Velmora.Game.Economy;
using Velmora.Game.Services;

namespace Velmora.Desktop.Tests.Windowing;

/// <summary>A coin pack bought in the real window, and the game killed a moment later: the save has the coins.</summary>
public sealed class PurchaseKillTests : IDisposable
{
    /// <summary>Logged as the coins are credited, in the step that credits them.</summary>
    const string Credited = "***TrelEvent Fired " + TrelEvents.COINS_UPDATED;

    const string Pack = "buy_4.99";

    /// <summary>How long after the game says that it has credited the coins each kill comes, in turn.</summary>
    static readonly int[] Moments = [0, 100, 150, 200, 0, 250, 300, 400];

    /// <summary>
    /// The save starts at the end of the step of the purchase, and is on the disk some 10 to 35 ms after the credit on a
    /// busy machine, once it is written, flushed and renamed. A kill before then must leave the save whole, as it was.
    /// </summary>
    static readonly TimeSpan Writing = TimeSpan.FromMilliseconds(100);

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>CI asks for more kills by VELMORA_KILLS. Each launch goes on from the save that the kill before left.</summary>
    [Fact]
    public void A_pack_bought_a_moment_before_the_game_is_killed_is_in_the_save_and_one_at_once_leaves_it_whole()
    {
        var kills = int.Parse(Environment.GetEnvironmentVariable("VELMORA_KILLS") ?? $"{Moments.Length}", CultureInfo.InvariantCulture);
        var (play, store, pack) = Survey();
        var coins = InAppPurchaseManager.Packs.Single(offer => offer.Button == Pack).Coins;
        using (var first = new PreferenceFile(folder.Location, new MemoryLog())) first.Save(new Setup().WithCoins(100).Saved);

        List<string> lost = [];
        for (var kill = 0; kill < kills; kill++)
        {
            var before = CoinsSaved();
            var moment = TimeSpan.FromMilliseconds(Moments[kill % Moments.Length]);
            using var window = new GameWindow(folder);
            window.WaitForScene(SceneNames.Menu);
            window.RepeatUntilScene(SceneNames.LevelSelection, () => window.Click(play));
            window.RepeatUntilPopup(nameof(Store), () => window.Click(store));
            window.RepeatUntil(() => window.Click(pack), Credited);
            Thread.Sleep(moment);
            window.Game.Kill();

            // Every pack that the game has credited by then counts, also one from a press that it took late.
            var bought = window.Game.ErrorLines.Count(line => line.Contains(Credited));
            var kept = Math.DivRem(CoinsSaved() - before, coins, out var odd);
            var line = $"Kill {kill + 1}, {moment.TotalMilliseconds} ms after the credit: {kept} of {bought} purchases kept.";
            TestContext.Current.TestOutputHelper?.WriteLine(line);
            if (odd != 0 || kept > bought || kept < (moment < Writing ? 0 : bought)) lost.Add(line);
        }

        Assert.True(lost.Count == 0, $"Lost:\n{string.Join('\n', lost)}");
    }

    /// <summary>Where the title's Play, the map's store and the pack are, found in a headless game.</summary>
    static (Vector2 Play, Vector2 Store, Vector2 Pack) Survey()
    {
        using var twin = Play.Title();
        var play = twin.PlaceOf("Play");
        twin.Click("Play");
        twin.UntilMap();
        var store = twin.PlaceOf("Store");
        twin.Click("Store");
        twin.Until(() => BackButton.CurrentPopup?.Get<Store>() is { IsOpen: true }, what: "the store");
        twin.Wait(1.6f);
        return (play, store, twin.PlaceOf(Pack));
    }

    /// <summary>The coins in the save, which must be whole.</summary>
    int CoinsSaved()
    {
        using var storage = new PreferenceFile(folder.Location, new MemoryLog());
        var saved = storage.Load();
        Assert.Equal(SaveDamage.None, storage.Damage);
        return Convert.ToInt32(saved[StoreManager.KEY_COINS], CultureInfo.InvariantCulture);
    }
}
