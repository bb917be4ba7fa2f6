/*
 * Sorts pictures into texture pages. Large pictures get a page of their own without a gutter; the
 * others are grouped by atlas, and Pack fills numbered pages for each atlas until no picture
 * waits. Bake later pastes the pictures where the placements say.
 */
using Velmora.Bake.Pictures;

namespace Velmora.Bake.Atlases;

/// <summary>
/// Decides which pictures share a texture. What is drawn together lies together: each change of texture is a draw call.
/// </summary>
static class AtlasPlanner
{
    const int Gutter = 4;
    const int LargestSharedArea = 700 * 700;
    const int LargestSharedSide = 2000;
    const int LargestPageSide = 4096;

    public static List<AtlasPage> Plan(IReadOnlyList<IPicture> pictures) =>
    [
        .. pictures.Where(picture => !IsLarge(picture)).GroupBy(AtlasOf).SelectMany(atlas => Pack(atlas.Key, [.. atlas])),
        .. pictures.Where(IsLarge).Select(picture =>
            new AtlasPage($"{picture.Group}-{picture.Name}", picture.Width, picture.Height, Gutter: 0, [new(picture, 0, 0)])),
    ];

    /// <summary>
    /// Groups that are not listed become an atlas under their own name.
    /// </summary>
    static string AtlasOf(IPicture picture) => picture.Group switch
    {
        "Glyphs" or "Ui" or "Icons" or "Hud" or "Boosters" => "Interface",
        "Pieces" or "Tiles" or "Effects" => "Playfield",
        var group => group,
    };

    /// <summary>
    /// With no side above 2000, a shared picture's cell is at most 2008, so it fits on an empty
    /// page. Pack needs this to finish.
    /// </summary>
    static bool IsLarge(IPicture picture) =>
        picture.Width * picture.Height > LargestSharedArea || Math.Max(picture.Width, picture.Height) > LargestSharedSide;

    static IEnumerable<AtlasPage> Pack(string atlas, List<IPicture> pictures)
    {
        // A near-square page with a tenth of spare area: a hundred cells of 100 x 100 give the
        // root of 1,100,000, so 1048. The sum is in double because the areas could overflow an
        // int.
        var squareSide = (int)Math.Sqrt(pictures.Sum(picture => (double)Cell(picture.Width) * Cell(picture.Height)) * 1.1);
        var width = Math.Clamp(squareSide / 4 * 4, pictures.Max(picture => Cell(picture.Width)), LargestPageSide);
        var waiting = pictures.OrderByDescending(picture => picture.Height).ThenByDescending(picture => picture.Width).ToList();

        for (var number = 0; waiting.Count > 0; number++)
        {
            // The height given here is only a limit; the page is cut to the height that its cells
            // reach.
            var skyline = new Skyline(width, LargestPageSide);
            var placements = new List<Placement>();
            foreach (var picture in waiting)
            {
                if (skyline.Place(Cell(picture.Width), Cell(picture.Height)) is var (left, top))
                    placements.Add(new(picture, left + Gutter, top + Gutter));
            }

            // What found no room goes on to the next page, still tallest first.
            waiting = [.. waiting.Except(placements.Select(place => place.Picture))];
            yield return new($"{atlas}.{number}", width, skyline.Height, Gutter, placements);
        }
    }

    /// <summary>
    /// A picture's side with its gutters, in whole fours so that the page halves twice without mixing neighbours.
    /// </summary>
    static int Cell(int side) => (side + 2 * Gutter + 3) / 4 * 4;
}
