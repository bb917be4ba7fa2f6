using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Velmora.Desktop.Tests.Support;
using Velmora.Driver;
using Velmora.Engine.Hosting.Live;
using Velmora.Game;
using Velmora.Game.Economy;

namespace Velmora.Desktop.Tests.Windowing;

/// <summary>How the game ends in its window: by the player, by the system, and with the display.</summary>
public sealed partial class QuitWindowTests : IDisposable
{
    /// <summary>How soon after the press or the request the game must be gone.</summary>
    static readonly TimeSpan Quick = TimeSpan.FromSeconds(1);

    const string Ending = "The game saves and ends.";
    const string Unsaved = "Velmora: Your latest progress could not be saved";

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// CI plays it 30 times in a row on the Windows build under Wine, where a quit used to freeze for two seconds. Each
    /// run starts without a save, so that the save after it is the one that it wrote.
    /// </summary>
    [Fact]
    [Trait("Quitting", "Windows")]
    public void Each_quit_by_the_exit_page_or_the_close_button_saves_and_is_gone_within_a_second()
    {
        var quits = int.Parse(Environment.GetEnvironmentVariable("VELMORA_QUITS") ?? "2", CultureInfo.InvariantCulture);
        using var twin = Play.Title();
        twin.Back();
        var exit = twin.PlaceOf("Exit");

        List<string> slow = [];
        for (var quit = 1; quit <= quits; quit++)
        {
            var byExitPage = quit % 2 == 1;
            var (took, saved) = byExitPage ? TimeTheQuit(OpenExitPage, window => window.Click(exit)) : TimeTheQuit(null, CloseWindow);
            var line = $"Quit {quit} by the {(byExitPage ? "exit page" : "close button")}: gone {took.TotalSeconds:0.000} s " +
                $"after the press, with {saved} bytes saved.";
            Report(line);
            if (took > Quick) slow.Add(line);
        }

        Assert.True(slow.Count == 0, $"Slower than {Quick.TotalSeconds} s:\n{string.Join('\n', slow)}");
    }

    /// <summary>The map's stars are stored as it opens, and only the next save a moment later would have written them.</summary>
    [Theory]
    [InlineData("windowkill")]
    [InlineData("windowclose")]
    public void When_the_display_is_lost_or_the_window_destroyed_the_game_saves_before_it_ends(string loss)
    {
        Assert.SkipWhen(GameProcess.UnderWine, "Under Wine the game does not speak to the X server itself.");
        using var window = new GameWindow(folder);
        using var twin = Play.Title();
        window.WaitForScene(SceneNames.Menu);

        window.RepeatUntilScene(SceneNames.LevelSelection, () => window.Click(twin.PlaceOf("Play")));
        window.OnWindow(loss);

        Assert.Equal(1, window.Game.WaitForExit());
        Assert.True(window.Game.HasSaid("to the display"), window.Game.NeverSaid("to the display"));
        Assert.Contains(StoreManager.levelstarsStr, window.Saved.Keys);
    }

    /// <summary>
    /// The save fails, so a message tells of it after the quit. A request to end, whether it comes while the message waits
    /// or itself asked for the quit, leaves it to the error stream within a second.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_request_to_end_takes_the_message_of_unsaved_progress_away_at_once(bool whileItWaits)
    {
        RefuseTheSave();
        using var window = new GameWindow(folder);
        if (whileItWaits) QuitToTheMessage(window);

        var waited = Stopwatch.StartNew();
        window.Game.AskToQuit();

        // The save comes first in a quit that the request asks for, and the quit tests time that.
        if (!whileItWaits)
        {
            window.Game.WaitForLine(Unsaved);
            waited.Restart();
        }

        Assert.True(window.Game.ExitsWithin(GameProcess.Patience), "The game did not exit.");
        Eventually.True(() => !window.ShowsAnyWindow, "no window is left");
        var took = waited.Elapsed;
        Report($"Gone with every window {took.TotalSeconds:0.000} s after " +
            (whileItWaits ? "the request, which came while the message waited." : "the message, which a request's quit led to."));
        Assert.InRange(took, TimeSpan.Zero, Quick);
        window.AssertEndedCleanly();
        Assert.True(window.Game.HasSaid(Unsaved), window.Game.NeverSaid(Unsaved));
    }

    /// <summary>The message window's process holds nothing of the game's, and does not outlive it.</summary>
    [Fact]
    public void A_game_killed_while_it_tells_of_unsaved_progress_takes_the_message_along_and_leaves_its_folder_free()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && !GameProcess.UnderWine,
            "Elsewhere the message is shown by the game's own process.");
        var refusal = RefuseTheSave();
        using (var window = new GameWindow(folder))
        {
            QuitToTheMessage(window);
            var showing = window.Game.Descendants();
            try
            {
                Assert.NotEmpty(showing);
                Assert.DoesNotContain(showing, process => Holds(process, Path.Combine(folder.Location, "running.lock")));

                window.Game.Signal("KILL");
                var killed = Stopwatch.StartNew();
                Eventually.True(() => !window.ShowsAnyWindow, "the message window has gone");
                var gone = killed.Elapsed;
                Eventually.True(() => showing.All(Ended), "the processes that showed it have ended");
                Report($"The message window went {gone.TotalSeconds:0.000} s after the game was killed.");
                Assert.InRange(gone, TimeSpan.Zero, Quick);
            }
            finally
            {
                // Left behind, they would hold the test's pipes open too.
                foreach (var process in showing) EndIfLeft(process);
            }
        }

        refusal.Delete();
        var relaunched = Stopwatch.StartNew();
        using var next = new GameWindow(folder);
        Report($"The next game showed its first frame {relaunched.Elapsed.TotalSeconds:0.000} s after its launch.");
        next.Game.AskToQuit();
        next.AssertEndedCleanly();
    }

    /// <param name="prepare">What comes before the press, and is not timed.</param>
    (TimeSpan Took, long Saved) TimeTheQuit(Action<GameWindow>? prepare, Action<GameWindow> press)
    {
        var save = new FileInfo(Path.Combine(GameWindow.UsualLocation(folder), PreferenceFile.FileName));
        Directory.CreateDirectory(save.DirectoryName!);
        save.Delete();
        File.Delete(Path.Combine(save.DirectoryName!, PreferenceFile.PreviousName));
        var started = DateTime.UtcNow;

        using var window = new GameWindow(folder, inUsualFolder: true);
        window.WaitForScene(SceneNames.Menu);
        prepare?.Invoke(window);

        // The game may not take the first press, as on a busy machine it can be slow to come to it: the presses go on
        // until it says that it ends, and the time is from the last of them.
        var pressed = new Stopwatch();
        window.RepeatUntil(() =>
        {
            pressed.Restart();
            press(window);
        }, Ending);
        Assert.True(window.Game.ExitsWithin(GameProcess.Patience), window.Game.WithLog("The game did not exit after the press"));
        var took = pressed.Elapsed;

        window.AssertEndedCleanly();
        Assert.DoesNotMatch(Fault(), string.Join('\n', [.. window.Game.ErrorLines, window.Game.ReadOutput()]));
        save.Refresh();
        Assert.True(save.Exists && save.LastWriteTimeUtc >= started, $"There is no new save at {save.FullName}.");
        Assert.NotEmpty(window.Saved);
        return (took, save.Length);
    }

    /// <summary>Its button sound is the first effect of a run, and the voice made for it is logged.</summary>
    static void OpenExitPage(GameWindow window)
    {
        // A second press would close it again, and none is lost once the title is there.
        window.Key("Escape");
        window.Game.WaitForLine("Creating new AudioSource");
    }

    static void CloseWindow(GameWindow window) => window.Close();

    /// <summary>Makes the save fail, as the file that it is written to first is a folder.</summary>
    DirectoryInfo RefuseTheSave() => Directory.CreateDirectory(folder[PreferenceFile.FileName + ".new"]);

    /// <summary>Quits as a player does, by the close button, and waits for the message that the progress is not saved.</summary>
    static void QuitToTheMessage(GameWindow window)
    {
        window.RepeatUntil(window.Close, Ending);
        window.Game.WaitForLine(Unsaved);
        window.WaitForNotice();
    }

    static bool Holds(int process, string file) =>
        Directory.GetFiles($"/proc/{process}/fd").Any(descriptor => new FileInfo(descriptor).LinkTarget == file);

    /// <summary>Gone, or dead and waiting for the system to take its record.</summary>
    static bool Ended(int process)
    {
        try
        {
            return File.ReadAllText($"/proc/{process}/stat").Split(") ")[^1].StartsWith('Z');
        }
        catch (IOException)
        {
            return true;
        }
    }

    static void EndIfLeft(int process)
    {
        try
        {
            Process.GetProcessById(process).Kill();
        }
        catch (ArgumentException)
        {
            // It has gone.
        }
    }

    static void Report(string line) => TestContext.Current.TestOutputHelper?.WriteLine(line);

    /// <summary>What Wine says when the game faults.</summary>
    [GeneratedRegex("c0000005|page fault|starting debugger", RegexOptions.IgnoreCase)]
    private static partial Regex Fault();
}
