using System.Diagnostics;
using Velmora.Desktop.Tests.Support;
using Velmora.Game;
using Velmora.StandIn;
using Velmora.StandIn.Services;

namespace Velmora.Desktop.Tests.Windowing;

/// <summary>
/// The window with the stand-in's promotions, one of whose pictures would take minutes to decode. No advert or kit is
/// served, so the loading screen goes on to the title by itself.
/// </summary>
public sealed class PictureBombWindowTests(ITestOutputHelper output) : IDisposable
{
    static readonly TimeSpan Margin = TimeSpan.FromSeconds(1);

    readonly StandInHost host = StandInHost.Start(new StoreService(), new ReportService(), new PromotionService());
    readonly TempFolder usualFolder = new(), bombedFolder = new();

    public void Dispose()
    {
        host.Dispose();
        usualFolder.Dispose();
        bombedFolder.Dispose();
    }

    [Fact]
    public void A_picture_bomb_as_the_try_game_icon_neither_delays_the_title_nor_holds_up_the_quit()
    {
        TimeSpan usual;
        using (Launch(usualFolder, out usual)) { }

        host.Faults.Set(Fault.PictureBomb, PromotionService.Path + "Icon/");
        using var window = Launch(bombedFolder, out var bombed);
        Eventually.True(() => window.Game.HasSaid($"Unreadable picture from {host.AddressOf(PromotionService.Path + "Icon/")}"),
            "the bomb was refused");
        Assert.NotEmpty(host.Requests(PromotionService.Path + "Icon/"));
        output.WriteLine($"The title came after {usual.TotalSeconds:0.00} s, and {bombed.TotalSeconds:0.00} s with the bomb.");
        Assert.InRange(bombed - usual, -GameProcess.Patience, Margin);

        var quitting = Stopwatch.StartNew();
        window.Game.AskToQuit();
        window.AssertEndedCleanly();
        output.WriteLine($"The game ended {quitting.Elapsed.TotalSeconds:0.00} s after it was asked to.");
        Assert.InRange(quitting.Elapsed, TimeSpan.Zero, Margin);
    }

    /// <summary>A new player's game with the stand-in's settings, from the launch until the title is there.</summary>
    GameWindow Launch(TempFolder folder, out TimeSpan untilTitle)
    {
        File.WriteAllText(folder["settings.json"], host.SettingsJson);
        var clock = Stopwatch.StartNew();
        var window = new GameWindow(folder, more: ["--settings", folder["settings.json"]]);
        window.WaitForScene(SceneNames.Menu);
        untilTitle = clock.Elapsed;
        return window;
    }
}
