/*
 * Runs a whole bake: loads drawings and fonts, plans the texture pages, then bakes pages, sounds
 * and the icon side by side. All steps share one BakeOutput, which remembers each path asked for.
 */
using Velmora.Bake.Atlases;
using Velmora.Bake.Catalogue;
using Velmora.Bake.Fonts;
using Velmora.Bake.Pictures;
using Velmora.Bake.Sound;

namespace Velmora.Bake;

/// <summary>Turns the content folder into the files that the game ships with and the catalogue that names them.</summary>
static class ContentBuild
{
    public static void Run(string content, string outputFolder)
    {
        var output = new BakeOutput(outputFolder);
        var pictures = SourceFiles.In(Path.Combine(content, "art"), "*.svg")
            .AsParallel().AsOrdered().Select(SvgPicture.Load).ToList();
        Typeface[] typefaces =
        [
            new("Heading", Path.Combine(content, "fonts", "LilitaOne-Regular.ttf"), em: 96),
            new("Body", Path.Combine(content, "fonts", "Fredoka-SemiBold.ttf"), em: 56),
        ];

        var pages = AtlasPlanner.Plan([.. pictures, .. typefaces.SelectMany(typeface => typeface.Layers)]);
        List<BakedClip> clips = [];
        // Invoke returns only when all three are done, so the clips are complete when the
        // catalogue is written.
        Parallel.Invoke(
            () => Parallel.ForEach(pages, page => page.Bake(output)),
            () => clips = BakedClip.BakeAll(Path.Combine(content, "sound"), output, SoundBaker.Bake),
            () => AppIcon.Bake(pictures, output));

        output.WriteCatalogue(new CatalogueWriter(pages).Write(pictures, typefaces, clips));
        // Must come last: it deletes each file whose path was not asked for during this run. A
        // failed bake throws before reaching it.
        output.RemoveLeftovers();
    }
}
