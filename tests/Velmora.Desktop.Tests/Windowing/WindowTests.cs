using Velmora.Desktop.Tests.Support;

namespace Velmora.Desktop.Tests.Windowing;

public class WindowTests
{
    [Fact]
    public void Minimising_pauses_and_a_request_to_end_quits_cleanly()
    {
        using var window = new GameWindow();

        window.SetMinimized(true);
        window.Game.WaitForLine("Minimised");
        window.SetMinimized(false);
        window.Game.WaitForLine("Restored");

        Assert.Equal(0, window.Game.Quit());
        Assert.DoesNotContain(window.Game.ErrorLines, line => line.Contains("Error"));
    }
}
