using Velmora.Desktop.Tests.Support;
using Velmora.Driver;
using Velmora.Engine.Hosting.Live;
using Velmora.Game;

namespace Velmora.Desktop.Tests.Windowing;

/// <summary>The real window under a real pointer. A headless game shows where its controls are.</summary>
public class WindowTests
{
    [Fact]
    public void An_instant_click_presses_a_button_in_a_stretched_window_and_Escape_goes_back()
    {
        using var window = new GameWindow();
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
        using var window = new GameWindow(folder => File.WriteAllText(folder[PreferenceFile.FileName], "{ torn"));

        window.SetMinimized(true);
        window.Game.WaitForLine("Minimised");
        window.SetMinimized(false);
        window.Game.WaitForLine("Restored");
        Eventually.True(() => window.Game.ErrorLines.Any(line => line.Contains("Toast:")), "a toast tells of the damage");

        Assert.Equal(0, window.Game.Quit());
        Assert.DoesNotContain(window.Game.ErrorLines, line => line.Contains(" Error: "));
    }
}
