using System.Diagnostics;
using SkiaSharp;

namespace Velmora.Tools.Tests.Tour;

/// <summary>The tour's picture of the title in a window twice as wide as the screen, against one of the screen alone.</summary>
public sealed class WindowShotTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmora-shots-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_bars_beside_the_screen_show_its_scenery_dimmed_and_leave_the_screen_as_it_is()
    {
        var required = Environment.GetEnvironmentVariable("VELMORA_REQUIRE_WINDOW") == "1";
        Assert.SkipUnless(required || File.Exists("/usr/bin/xvfb-run"), "Skipped: xvfb-run is missing. ./check installs it.");

        using var alone = Shoot(540, 960);
        using var wide = Shoot(1080, 960);
        const int Bar = 270;

        // The software renderer may round a blend otherwise where the screen lies elsewhere in the picture.
        var moved = Enumerable.Range(0, 960)
            .Sum(y => Enumerable.Range(0, 540).Count(x => !Alike(alone.GetPixel(x, y), wide.GetPixel(Bar + x, y))));
        Assert.Equal(0, moved);

        var left = Enumerable.Range(0, 960).SelectMany(y => Enumerable.Range(0, Bar).Select(x => wide.GetPixel(x, y))).ToList();
        var right = Enumerable.Range(0, 960).SelectMany(y => Enumerable.Range(Bar + 540, Bar).Select(x => wide.GetPixel(x, y)));
        Assert.All((IEnumerable<SKColor>[])[left, right],
            bar => Assert.True(bar.Distinct().Count() > 1000, "A bar is nearly flat."));

        // Beside the screen's edge the bar goes on with the same scenery, only darker.
        var (edge, outside) = (Brightness(alone, x: 0), Brightness(wide, x: Bar - 1));
        Assert.InRange(outside, 0.25 * edge, 0.6 * edge);
    }

    SKBitmap Shoot(int width, int height)
    {
        var output = Path.Combine(folder.FullName, $"{width}x{height}");
        var tools = Path.Combine(AppContext.BaseDirectory, "Velmora.Tools.dll");
        using var tour = Process.Start(new ProcessStartInfo(
            "dotnet", [tools, "tour", "--out", output, "--window", $"{width}x{height}", "--only", "window-1"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var said = tour.StandardOutput.ReadToEnd() + tour.StandardError.ReadToEnd();
        tour.WaitForExit();
        Assert.True(tour.ExitCode == 0, said);
        return SKBitmap.Decode(Path.Combine(output, "window-1-title.png"));
    }

    static bool Alike(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= 2 && Math.Abs(a.Green - b.Green) <= 2 && Math.Abs(a.Blue - b.Blue) <= 2;

    /// <summary>The mean light of a column of pixels.</summary>
    static double Brightness(SKBitmap picture, int x) =>
        Enumerable.Range(0, picture.Height).Select(y => picture.GetPixel(x, y))
            .Average(pixel => (pixel.Red + pixel.Green + pixel.Blue) / 3.0);
}
