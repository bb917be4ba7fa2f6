/*
 * Runs the content build on a small content tree in a temporary folder and checks the files that
 * come out. The constructor lays down the fonts and a shared gradient; a test then adds SVG
 * pictures with Draw, calls Bake, and reads the results under "baked". xUnit makes a new instance
 * for each test case, so no case sees another's folder, and Dispose deletes it. The packing test
 * needs no files: it hands Blank pictures straight to the planner.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;
using Velmora.Bake.Atlases;
using Velmora.Bake.Pictures;

namespace Velmora.Bake.Tests;

public sealed class ContentBuildTests : IDisposable
{
    /// <summary>
    /// The fill refers to the gradient that SharePaint writes to another file, so a picture with
    /// this body depends on that file too.
    /// </summary>
    const string Square = """<rect width="20" height="20" fill="url(#paint)"/>""";

    readonly string folder = Directory.CreateTempSubdirectory("velmora-").FullName;

    public ContentBuildTests()
    {
        Directory.CreateDirectory(At("content/fonts"));
        foreach (var font in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "fonts")))
            File.Copy(font, At($"content/fonts/{Path.GetFileName(font)}"));
        SharePaint("red");
    }

    string Catalogue => File.ReadAllText(At("baked/Catalogue.g.cs"));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Only_what_a_change_touches_is_baked_again()
    {
        Draw("Jars/painted", Square);
        Draw("Cakes/plain", """<circle r="9"/>""");
        Draw("Buns/dropped", """<circle r="9"/>""");
        Bake();
        var longAgo = new DateTime(2001, 1, 1);
        // Backdating the pages makes any page that the second bake writes stand out, however
        // quickly it follows the first.
        foreach (var file in Directory.GetFiles(At("baked/Content/textures"))) File.SetLastWriteTime(file, longAgo);

        SharePaint("blue");
        File.Delete(At("content/art/Buns/dropped.svg"));
        Bake();

        var pages = new DirectoryInfo(At("baked/Content/textures")).GetFiles();
        // Only the Jars picture uses the shared paint, so its full and half pages are new while
        // the Cakes page keeps its old date.
        Assert.Equal(["Jars.0.half.page", "Jars.0.page"],
            pages.Where(page => page.LastWriteTime != longAgo).Select(page => page.Name).Order());
        Assert.DoesNotContain(pages, page => page.Name.StartsWith("Buns"));
        Assert.DoesNotContain("Dropped", Catalogue);
    }

    [Fact]
    public void Numbered_pictures_are_listed_in_numeric_order()
    {
        // Sorting by text would put 10 before 2.
        foreach (var number in new[] { 10, 2, 1 }) Draw($"Jars/jam-jar-{number}", Square);
        Bake();

        Assert.Contains("JamJar = [JamJar1, JamJar2, JamJar10];", Catalogue);
    }

    /// <summary>
    /// In turn: markup that is cut short, a reference to an id that isn't there, and a sound
    /// drawing under a badly formed name.
    /// </summary>
    [Theory]
    [InlineData("broken", "<rect")]
    [InlineData("dangling", """<use href="#nothing"/>""")]
    [InlineData("Not_Kebab", Square)]
    public void A_faulty_picture_is_blamed_by_name(string name, string body)
    {
        Draw($"Jars/{name}", body);

        var faults = ContentException.In(Assert.ThrowsAny<Exception>(Bake));
        Assert.EndsWith($"{name}.svg", Assert.Single(faults).Place);
    }

    [Fact]
    public void More_than_a_page_of_pictures_is_packed_whole_without_touching()
    {
        // The fixed seed repeats the same sizes on each run: even numbers from 2 to 698.
        var random = new Random(1);
        List<IPicture> pictures =
            [.. Enumerable.Range(0, 300).Select(i => new Blank($"{i}", random.Next(1, 350) * 2, random.Next(1, 350) * 2))];

        var pages = AtlasPlanner.Plan(pictures);

        Assert.True(pages.Count > 1);
        Assert.Equal(pictures.Count, pages.Sum(page => page.Placements.Count));
        Assert.All(pages, page =>
        {
            // Each box grows by the gutter on all four sides, so with a gutter of 2, a picture 10
            // wide at left 4 covers 2 to 16.
            var boxes = page.Placements.Select(place => System.Drawing.Rectangle.Inflate(
                new(place.Left, place.Top, place.Picture.Width, place.Picture.Height), page.Gutter, page.Gutter)).ToList();
            Assert.All(boxes, box => Assert.True(new System.Drawing.Rectangle(0, 0, page.Width, page.Height).Contains(box)));
            // A box intersects itself, so a single hit means that it overlaps no other.
            Assert.All(boxes, box => Assert.Single(boxes, box.IntersectsWith));
        });
    }

    [Fact]
    public void The_icon_is_drawn_at_every_size_that_each_system_reads_with_less_detail_at_the_smallest()
    {
        Draw($"Brand/{AppIcon.Source}", """<circle cx="10" cy="10" r="9" fill="#f0a"/>""");
        // Draw adds ".svg" itself, so the extension has to come off first.
        Draw($"Brand/{Path.GetFileNameWithoutExtension(AppIcon.SmallSource)}", """<circle cx="10" cy="10" r="9" fill="#0af"/>""");
        Bake();

        var ico = File.ReadAllBytes(At("baked/Package/velmora.ico"));
        // An ICO has a 6-byte header with the count at byte 4, then 16-byte entries, so the third
        // starts at 38. A side of 256 doesn't fit its byte and is stored as 0.
        var entries = Enumerable.Range(0, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4))).Select(i => 6 + 16 * i)
            .Select(entry => (Side: ico[entry] == 0 ? 256 : ico[entry], Png: Slice(ico,
                BinaryPrimitives.ReadInt32LittleEndian(ico.AsSpan(entry + 12)),
                BinaryPrimitives.ReadInt32LittleEndian(ico.AsSpan(entry + 8)))))
            .ToList();
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], entries.Select(entry => entry.Side));
        Assert.All(entries, entry => AssertDrawn(entry.Png, entry.Side));

        var icns = File.ReadAllBytes(At("baked/Package/velmora.icns"));
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        Dictionary<string, int> sides = [];
        // A chunk's length counts its own 8-byte header, so it leads straight to the next chunk,
        // and the PNG is 8 bytes shorter.
        for (var at = 8; at < icns.Length; at += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))
        {
            var type = Encoding.ASCII.GetString(icns, at, 4);
            var png = Slice(icns, at + 8, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)) - 8);
            sides[type] = SKBitmap.Decode(png).Width;
            AssertDrawn(png, sides[type]);
        }

        Assert.Equal(new Dictionary<string, int>
        {
            ["icp4"] = 16, ["icp5"] = 32, ["ic11"] = 32, ["ic12"] = 64, ["ic07"] = 128, ["ic13"] = 256, ["ic08"] = 256,
            ["ic14"] = 512, ["ic09"] = 512, ["ic10"] = 1024,
        }, sides);
        AssertDrawn(File.ReadAllBytes(At("baked/Package/velmora.png")), 256);
    }

    static byte[] Slice(byte[] bytes, int start, int length) => bytes.AsSpan(start, length).ToArray();

    /// <summary>A square PNG of that side, with the colour of the picture for that side at its centre.</summary>
    static void AssertDrawn(byte[] png, int side)
    {
        using var bitmap = SKBitmap.Decode(png);
        Assert.Equal((side, side), (bitmap.Width, bitmap.Height));
        // Sides 16 and 24 come from the small drawing, #0af, and larger ones from the main
        // drawing, #f0a.
        Assert.Equal(side <= 24 ? new SKColor(0x00, 0xaa, 0xff) : new SKColor(0xff, 0x00, 0xaa), bitmap.GetPixel(side / 2, side / 2));
    }

    string At(string path) => Path.Combine(folder, path);

    void Bake() => ContentBuild.Run(At("content"), At("baked"));

    void SharePaint(string colour) =>
        Draw("_defs", $"""<defs><linearGradient id="paint"><stop stop-color="{colour}"/></linearGradient></defs>""");

    void Draw(string name, string body)
    {
        // The name may hold a folder, which becomes the picture's group; drawing the same name
        // again overwrites the file.
        var file = At($"content/art/{name}.svg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file,
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="20" height="20" viewBox="0 0 20 20">{body}</svg>""");
    }

    sealed record Blank(string Name, int Width, int Height) : IPicture
    {
        public string Group => "Jars";
        public string Fingerprint => Name;

        public Raster Render() => new(Width, Height);
    }
}
