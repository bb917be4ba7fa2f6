using Velmora.Desktop.Tests.Support;
using Velmora.Driver;
using Velmora.Engine.Hosting.Live;
using Velmora.Game;

namespace Velmora.Desktop.Tests.Windowing;

/// <summary>The real window under a real pointer. A headless game shows where its controls are.</summary>
public sealed class WindowTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void An_instant_click_presses_a_button_in_a_stretched_window_and_Escape_goes_back()
    {
        using var window = new GameWindow(folder);
        using var twin = Play.Title();
        window.Resize(1200, 700);
        window.WaitForScene(SceneNames.Menu);

        var play = twin.PlaceOf("Play");
        window.RepeatUntilScene(SceneNames.LevelSelection, () => window.Click(play));
        window.RepeatUntilScene(SceneNames.Menu, () => window.Key("Escape"));
    }

    [Fact]
    public void A_damaged_save_is_announced_and_minimising_pauses_and_a_request_to_end_quits_cleanly()
    {
        File.WriteAllText(folder[PreferenceFile.FileName], "{ torn");
        using var window = new GameWindow(folder);

        window.SetMinimized(true);
        window.Game.WaitForLine("Minimised");
        window.SetMinimized(false);
        window.Game.WaitForLine("Restored");
        Eventually.True(() => window.Game.HasSaid("Toast:"), "a toast tells of the damage");

        window.Game.AskToQuit();
        window.AssertEndedCleanly();
    }

    [Fact]
    public void A_folder_that_refuses_the_save_is_told_in_the_game_and_again_at_quit()
    {
        Directory.CreateDirectory(folder[PreferenceFile.FileName + ".new"]);
        using var window = new GameWindow(folder);
        Eventually.True(() => window.Game.HasSaid("Toast: Your progress could not be saved"), "a toast tells of it");

        // The game's own window has gone by the time that it says so.
        window.Game.AskToQuit();
        window.Game.WaitForLine("Velmora: Your latest progress could not be saved");
        window.DismissNotice();
        window.AssertEndedCleanly();
    }

    [Fact]
    public void Without_a_sound_device_the_game_plays_silently()
    {
        using var window = new GameWindow(folder, soundDriver: "absent");
        window.WaitForScene(SceneNames.Menu);
        Assert.True(window.Game.HasSaid("no sound device"));

        window.Game.AskToQuit();
        window.AssertEndedCleanly();
    }
}
