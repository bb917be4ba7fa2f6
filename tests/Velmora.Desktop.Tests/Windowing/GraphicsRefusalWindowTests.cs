using System.Diagnostics;
using Velmora.Desktop.Tests.Support;
using Velmora.Engine.Hosting.Live;
using Velmora.Game.Economy;

namespace Velmora.Desktop.Tests.Windowing;

/// <summary>The real executable on a display whose OpenGL the game cannot have.</summary>
public sealed class GraphicsRefusalWindowTests : IDisposable
{
    const string Refusal = "Velmora: The display offers no usable OpenGL.";

    /// <summary>Far more than a refusal takes, even on a busy machine; a hang is what it rules out.</summary>
    static readonly TimeSpan FewSeconds = TimeSpan.FromSeconds(30);

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("", "LIBGL_ALWAYS_INDIRECT=1")] // as over a forwarded connection or a remote desktop
    [InlineData("", "LIBGL_DRIVERS_PATH=/nonexistent")] // a driver that does not load
    [InlineData("-extension GLX", "")]
    [InlineData("-screen 0 1280x1280x8", "")] // no visual that OpenGL can draw on
    public void Graphics_that_cannot_start_are_refused_in_a_line_a_log_line_and_a_window_with_the_save_untouched(
        string serverOptions, string variable)
    {
        Assert.SkipWhen(GameProcess.UnderWine, "The Windows game draws through Wine's own OpenGL.");
        var save = KeepASave();
        using var display = new VirtualDisplay(serverOptions);
        Dictionary<string, string> environment = [];
        if (variable.Split('=') is [var name, var value]) environment[name] = value;

        var started = Stopwatch.StartNew();
        using var game = new GameProcess(display.Name, ["--data-dir", folder.Location], environment: environment);

        // Before, the X library's own handler ended the game at once, with no window.
        Eventually.True(() => game.HasExited || display.ShowsAnyWindow, "the game shows a window or ends");
        var shown = started.Elapsed;
        Assert.False(game.HasExited, game.WithLog("The game ended without a message window"));
        TestContext.Current.TestOutputHelper?.WriteLine($"The message window is up {shown.TotalSeconds:0.00} s after the start.");
        Assert.InRange(shown, TimeSpan.Zero, FewSeconds);
        display.DismissNotice();

        Assert.True(game.ExitsWithin(FewSeconds), "The game did not exit once the message was dismissed.");
        Assert.Equal(1, game.WaitForExit());
        var line = Assert.Single(game.ErrorLines, line => line.StartsWith("Velmora: ", StringComparison.Ordinal));
        Assert.StartsWith(Refusal, line);
        Assert.Contains("graphics driver", line);
        Assert.DoesNotContain(game.ErrorLines, line => line.Contains("X Error"));
        Assert.Contains(File.ReadAllLines(folder[LogFile.FileName]), logged => logged.EndsWith($"Error: {line[9..]}"));
        Assert.Equal(save, File.ReadAllBytes(folder[PreferenceFile.FileName]));
        Assert.False(File.Exists(folder[PreferenceFile.PreviousName]), "The refused launch saved.");
    }

    /// <returns>What the save holds.</returns>
    byte[] KeepASave()
    {
        using (var storage = new PreferenceFile(folder.Location, new LogFile(folder.Location)))
            storage.Save(new Dictionary<string, object> { [StoreManager.KEY_COINS] = 1234, [StoreManager.levelsUnlockedStr] = 13 });
        File.Delete(folder[LogFile.FileName]);
        return File.ReadAllBytes(folder[PreferenceFile.FileName]);
    }
}
