using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Velmora.Tools.Tests.Tour;

/// <summary>The tour's pictures of the title, the map and a level's popup in windows of other shapes than the screen's.</summary>
public sealed class WindowShotTests(WindowShotTests.Album album) : IClassFixture<WindowShotTests.Album>
{
    /// <summary>The width of each bar beside the screen in a window of 1920 x 1080.</summary>
    const int WideBar = 656;

    [Fact]
    public void The_bars_beside_the_screen_show_its_scenery_dimmed_and_leave_the_screen_as_it_is()
    {
        using var alone = album.Shot(540, 960, "window-1-title");
        using var wide = album.Shot(1080, 960, "window-1-title");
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

    [Theory]
    [InlineData("window-1-title")]
    [InlineData("window-2-map")]
    public void The_bars_of_a_large_window_are_a_smooth_blur_without_blocks_or_stairs(string shot)
    {
        using var picture = album.Shot(1920, 1080, shot);
        var pixels = picture.Pixels;
        bool InBar(int x) => x < WideBar || x >= picture.Width - WideBar;

        // Stretched pixels meet in steps; a blur changes by a shade or two from one pixel to the next.
        var steepest = 0;
        for (var y = 0; y + 1 < picture.Height; y++)
            for (var x = 0; x + 1 < picture.Width; x++)
            {
                if (!InBar(x) || !InBar(x + 1)) continue;
                var here = pixels[y * picture.Width + x];
                steepest = Math.Max(steepest, Math.Max(Step(here, pixels[y * picture.Width + x + 1]),
                    Step(here, pixels[(y + 1) * picture.Width + x])));
            }

        Assert.InRange(steepest, 1, 3);

        static int Step(SKColor a, SKColor b) =>
            Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
    }

    [Fact]
    public void The_shade_under_a_popup_darkens_the_bars_as_much_as_the_screen()
    {
        using var map = album.Shot(1920, 1080, "window-2-map");
        using var shaded = album.Shot(1920, 1080, "window-3-start");
        SKRectI[] bars = [new(0, 0, WideBar, 1080), new(1920 - WideBar, 0, 1920, 1080)];

        // Below the level's popup the map is seen through the shade alone.
        SKRectI[] belowThePopup = [new(WideBar + 4, 990, 1920 - WideBar - 4, 1070)];
        var screen = Brightness(shaded, belowThePopup) / Brightness(map, belowThePopup);
        Assert.InRange(screen, 0.1, 0.5);
        Assert.Equal(screen, Brightness(shaded, bars) / Brightness(map, bars), 0.04);
    }

    static bool Alike(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= 2 && Math.Abs(a.Green - b.Green) <= 2 && Math.Abs(a.Blue - b.Blue) <= 2;

    /// <summary>The mean light of a column of pixels.</summary>
    static double Brightness(SKBitmap picture, int x) => Brightness(picture, [new(x, 0, x + 1, picture.Height)]);

    static double Brightness(SKBitmap picture, SKRectI[] boxes) => boxes
        .SelectMany(box => Enumerable.Range(box.Top, box.Height)
            .SelectMany(y => Enumerable.Range(box.Left, box.Width).Select(x => picture.GetPixel(x, y))))
        .Average(pixel => (pixel.Red + pixel.Green + pixel.Blue) / 3.0);

    /// <summary>The window leg's pictures, taken once for each size of window that a test asks for.</summary>
    public sealed class Album : IDisposable
    {
        readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmora-shots-");
        readonly ConcurrentDictionary<(int, int), Lazy<string>> tours = [];

        public SKBitmap Shot(int width, int height, string name)
        {
            var required = Environment.GetEnvironmentVariable("VELMORA_REQUIRE_WINDOW") == "1";
            Assert.SkipUnless(required || File.Exists("/usr/bin/xvfb-run"), "Skipped: xvfb-run is missing. ./check installs it.");

            var output = tours.GetOrAdd((width, height), _ => new(() => Tour(width, height))).Value;
            return SKBitmap.Decode(Path.Combine(output, $"{name}.png"));
        }

        public void Dispose() => folder.Delete(recursive: true);

        string Tour(int width, int height)
        {
            var output = Path.Combine(folder.FullName, $"{width}x{height}");
            var tools = Path.Combine(AppContext.BaseDirectory, "Velmora.Tools.dll");
            using var tour = Process.Start(new ProcessStartInfo(
                "dotnet", [tools, "tour", "--out", output, "--window", $"{width}x{height}", "--only", "window"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            var said = tour.StandardOutput.ReadToEnd() + tour.StandardError.ReadToEnd();
            tour.WaitForExit();
            Assert.True(tour.ExitCode == 0, said);
            return output;
        }
    }
}
