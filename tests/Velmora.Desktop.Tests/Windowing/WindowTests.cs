/*
 * Launches the real game in a window and checks what its player meets: clicks after a resize,
 * going back, the save, a damaged or refused save, minimising, and a missing sound device. What
 * the game did is read mostly from the lines it logs, so steps wait for a line or a scene before
 * the next input. Conditions such as a bad save are set up in the folder before the window is
 * made, and the tests end by checking for a clean exit.
 */
using Velmora.Desktop.Tests.Support;
using Velmora.Driver;
using Velmora.Engine.Hosting.Live;
using Velmora.Game;

namespace Velmora.Desktop.Tests.Windowing;

/// <summary>The real window under a real pointer. A headless game shows where its controls are.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has a folder of its own and no save passes
    /// from one to another.
    /// </summary>
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>The one that CI also plays on the Windows build, under Wine.</summary>
    [Fact]
    [Trait("Published", "Windows")]
    public void In_a_stretched_window_a_click_reaches_the_map_Escape_goes_back_and_the_save_is_in_the_usual_folder()
    {
        // Taken before the launch, so that a save with a later write time must come from this run.
        var started = DateTime.UtcNow;
        using var window = new GameWindow(folder, inUsualFolder: true);
        using var twin = Play.Title();
        Report($"The window is open: {window.Game.ErrorLines.First(line => line.Contains("first frame"))}");
        window.Resize(1200, 700);
        window.WaitForScene(SceneNames.Menu);

        // The twin is not resized with the window, so its point for Play is given as the twin has
        // it.
        var play = twin.PlaceOf("Play");
        window.RepeatUntilScene(SceneNames.LevelSelection, () => window.Click(play));
        Report("The map is reached by a click on Play.");
        window.RepeatUntilScene(SceneNames.Menu, () => window.Key("Escape"));
        // The twin has stayed at the title all along, so one step back shows it the exit page that
        // the window reaches by Escape.
        twin.Back();
        window.EscapeAndClickUntilExit(twin.PlaceOf("Exit"));
        window.AssertEndedCleanly();

        var save = new FileInfo(Path.Combine(window.DataLocation, PreferenceFile.FileName));
        Assert.True(save.Exists && save.LastWriteTimeUtc >= started, $"There is no new save at {save.FullName}.");
        Assert.NotEmpty(window.Saved);
        Report($"Escape went back, the game quit cleanly, and saved {save.Length} bytes in {save.FullName}.");
    }

    [Fact]
    public void A_damaged_save_is_announced_and_minimising_pauses_and_a_request_to_end_quits_cleanly()
    {
        // Cut-off text that cannot be read as a save, put there before the launch so that the game
        // meets it while loading.
        File.WriteAllText(folder[PreferenceFile.FileName], "{ torn");
        using var window = new GameWindow(folder);

        window.SetMinimized(true);
        // Restoring waits for this line, or the two changes could follow so closely that the game
        // never sees itself minimised.
        window.Game.WaitForLine("Minimised");
        window.SetMinimized(false);
        window.Game.WaitForLine("Restored");
        // The toast is not tied to the minimising and may come before or after it, so all that has
        // been said so far is searched again and again.
        Eventually.True(() => window.Game.HasSaid("Toast:"), "a toast tells of the damage");

        window.Game.AskToQuit();
        window.AssertEndedCleanly();
    }

    [Fact]
    public void A_folder_that_refuses_the_save_is_told_in_the_game_and_again_at_quit()
    {
        // The save is written to this name first, and a folder in its place makes each attempt
        // fail.
        Directory.CreateDirectory(folder[PreferenceFile.FileName + ".new"]);
        using var window = new GameWindow(folder);
        Eventually.True(() => window.Game.HasSaid("Toast: Your progress could not be saved"), "a toast tells of it");

        // The game's own window has gone by the time that it says so.
        window.RepeatUntil(window.Close, "The game saves and ends.");
        window.Game.WaitForLine("Velmora: Your latest progress could not be saved");
        // The message stays until it is dismissed, so this must come before the clean end is
        // checked.
        window.DismissNotice();
        window.AssertEndedCleanly();

        // It says what to do and where the saves are, not which of the game's files the disk refused.
        var said = window.Game.ErrorLines.Single(line => line.StartsWith("Velmora: ", StringComparison.Ordinal));
        // Single above also demands that the message is told just once on the error stream.
        Assert.Contains("Free some space", said);
        Assert.EndsWith(Path.GetFullPath(window.DataLocation), said);
        Assert.DoesNotContain(PreferenceFile.FileName, said);
    }

    [Fact]
    public void Without_a_sound_device_the_game_plays_silently()
    {
        using var window = new GameWindow(folder, soundDriver: "absent");
        window.WaitForScene(SceneNames.Menu);
        // Checked without waiting: the line must already be there when the menu is reached.
        Assert.True(window.Game.HasSaid("no sound device"));

        window.Game.AskToQuit();
        window.AssertEndedCleanly();
    }

    static void Report(string line) => TestContext.Current.TestOutputHelper?.WriteLine(line);
}
