using Velmora.Bake.Pictures;

namespace Velmora.Bake.Atlases;

/// <summary>One texture, baked at full size and, for small windows, at half size.</summary>
/// <param name="Gutter">How far the pictures' edges are repeated outward.</param>
sealed record AtlasPage(string Name, int Width, int Height, int Gutter, IReadOnlyList<Placement> Placements)
{
    /// <summary>
    /// Big, soft paintings baked at a low resolution: they cannot be halved again, and they are most of the download.
    /// </summary>
    bool IsCoarse => Placements.All(place => place.Picture is SvgPicture { Scale: < 0.7f });

    public void Bake(BakeOutput output)
    {
        var full = output.Shipped($"textures/{Name}.page");
        var half = IsCoarse ? null : output.Shipped($"textures/{Name}.half.page");
        var cached = Placements.ToDictionary(place => place, place => CacheFile(place.Picture, output));
        var fingerprint = BakeOutput.Fingerprint(
            Placements.Select(place => $"{place.Picture.Fingerprint} {place.Left} {place.Top}"));

        output.Make(half is null ? [full] : [full, half], fingerprint, () =>
        {
            var page = new Raster(Width, Height);
            Parallel.ForEach(Placements,
                place => page.Paste(Pixels(place.Picture, cached[place]), place.Left, place.Top, Gutter));
            if (IsCoarse) page.DropLowestColourBits();
            page.Save(full);
            if (half is not null) page.Halved().Save(half);
        });
    }

    /// <summary>Worth keeping only for a drawing whose neighbours can change without it.</summary>
    string? CacheFile(IPicture picture, BakeOutput output) =>
        picture is SvgPicture && Placements.Count > 1
            ? output.Cached($"{picture.Group}-{picture.Name}-{picture.Fingerprint}.page")
            : null;

    static Raster Pixels(IPicture picture, string? cacheFile)
    {
        if (File.Exists(cacheFile)) return Raster.Load(cacheFile);

        var pixels = picture.Render();
        if (cacheFile is null) return pixels;

        pixels.Save(cacheFile + ".new");
        File.Move(cacheFile + ".new", cacheFile);
        return pixels;
    }
}
