/*
 * Starts the game as a separate process with arguments, a data folder or a display that it cannot
 * use, and checks its exit code and what it says. Without a display the refusal is one line on the
 * error output, which AssertRefuses checks and returns. With a VirtualDisplay it is also a window,
 * which holds the process until it is dismissed or a signal arrives. Help is the exception that
 * succeeds.
 */
using System.Diagnostics;
using Velmora.Desktop.Launch;
using Velmora.Desktop.Tests.Support;
using Velmora.Engine.Hosting.Live;

namespace Velmora.Desktop.Tests.Launch;

/// <summary>The real executable, given something that it cannot start with.</summary>
public sealed class RefusalTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size big", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--size", "--size")]
    [InlineData("--seed lucky", "--seed")]
    [InlineData("--screens 1", "--screens")]
    [InlineData("--settings @missing.json", "settings file")]
    [InlineData("--settings @garbage", "settings file")]
    [InlineData("--data-dir @garbage/saves", "cannot be written")]
    [InlineData("--data-dir @unclaimable", "cannot be written")]
    [InlineData("--data-dir @held", "in use")]
    public void Bad_input_gets_one_clear_line(string arguments, string said)
    {
        File.WriteAllText(folder["garbage"], "{ not\njson");
        // A folder where the lock file belongs keeps the lock from being taken.
        Directory.CreateDirectory(folder["unclaimable/running.lock"]);
        // This process holds the folder until the test ends, so the game finds it in use.
        using var held = new DataFolder(folder["held"]);

        var words = arguments.Split(' ').Select(word => word.StartsWith('@') ? folder[word[1..]] : word);
        AssertRefuses(said, display: null, [.. words]);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":54321")]
    public void Without_a_display_it_does_not_run_unseen(string? display)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        // The first nine characters of the line are cut off before the comparison, as the log has
        // its own "Error: " in front of the message.
        var line = AssertRefuses("no display", display, "--data-dir", folder.Location);

        // A game started from a file manager leaves no terminal behind, so the log keeps the line too.
        Assert.Contains(File.ReadAllLines(folder[LogFile.FileName]), logged => logged.EndsWith($"Error: {line[9..]}"));
    }

    [Fact]
    public void A_refusal_is_also_shown_in_a_window_until_the_player_dismisses_it()
    {
        using var display = new VirtualDisplay();
        // A plain file is passed as the data folder, which the game cannot use.
        File.WriteAllText(folder["file"], "");
        using var game = new GameProcess(display.Name, ["--data-dir", folder["file"]]);

        // Checked before the dismissal, as the game may be gone the moment after it.
        display.DismissNotice(whileShown: () => Assert.False(game.HasExited));

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("cannot be written", Assert.Single(game.ErrorLines));
    }

    [Theory]
    [InlineData("TERM", 15)]
    [InlineData("INT", 2)]
    public void A_request_to_end_takes_the_waiting_refusal_away_at_once(string signal, int number)
    {
        using var display = new VirtualDisplay();
        File.WriteAllText(folder["file"], "");
        using var game = new GameProcess(display.Name, ["--data-dir", folder["file"]]);
        // The signal must find the window already up, or the test would only show that a starting
        // game can be ended.
        display.WaitForNotice();
        // A process inherits ignored signals from the one that starts it, so the game may never
        // get this one.
        Assert.SkipWhen(game.Ignores(number), $"The tests were started with SIG{signal} ignored, which the game keeps.");

        var asked = Stopwatch.StartNew();
        game.Signal(signal);
        Assert.True(game.ExitsWithin(GameProcess.Patience), "The game did not exit.");
        // The wait above is bounded by Patience, and the stricter limit of one second is checked
        // here on the measured time.
        Assert.InRange(asked.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1));
        // The code is still that of the refusal, so the signal has not changed the outcome.
        Assert.Equal(1, game.WaitForExit());
        Assert.False(display.ShowsAnyWindow, "The message window outlived the game.");
    }

    [Fact]
    public void Help_needs_no_display_and_names_every_option()
    {
        using var game = new GameProcess(display: null, ["--help"]);
        var help = game.ReadOutput();

        Assert.Equal(0, game.WaitForExit());
        Assert.All(["--data-dir", "--size", "--seed", "--screens", "--settings", "--verbose"],
            option => Assert.Contains(option, help));
    }

    /// <returns>The line that it said.</returns>
    static string AssertRefuses(string said, string? display, params string[] arguments)
    {
        // Single fails on a second line as well as on none, so a stack trace after the message
        // would be caught.
        using var game = new GameProcess(display, arguments);

        Assert.NotEqual(0, game.WaitForExit());
        var line = Assert.Single(game.ErrorLines);
        Assert.Contains(said, line);
        return line;
    }
}
