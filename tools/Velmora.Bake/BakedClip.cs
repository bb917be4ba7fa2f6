using System.Globalization;

namespace Velmora.Bake;

/// <summary>A sound recipe that has been rendered to a WAV file.</summary>
sealed record BakedClip(string Source, float Seconds)
{
    /// <summary>What the host loads it by: its path under sound/, without the extension.</summary>
    public string Name => NameOf(Source);

    /// <param name="render">Renders a recipe to a WAV file and returns its length in seconds.</param>
    public static List<BakedClip> BakeAll(string folder, BakeOutput output, Func<string, string, float> render)
    {
        var recipes = SourceFiles.In(folder, "*.sound");
        if (recipes.Count == 0) return [];

        var includes = BakeOutput.Fingerprint(
            SourceFiles.SharedIn(folder, "*.sound", SearchOption.AllDirectories).Select(File.ReadAllText));
        return [.. recipes.AsParallel().AsOrdered().Select(recipe => ContentException.Blame(recipe, () => Bake(recipe)))];

        BakedClip Bake(string recipe)
        {
            var wav = output.Shipped($"sound/{NameOf(recipe)}.wav");
            var fingerprint = BakeOutput.Fingerprint(includes, File.ReadAllText(recipe));
            var seconds = output.Make([wav], fingerprint, () => render(recipe, wav).ToString(CultureInfo.InvariantCulture));
            return new(recipe, float.Parse(seconds, CultureInfo.InvariantCulture));
        }
    }

    static string NameOf(string recipe) => $"{SourceFiles.GroupOf(recipe)}/{Path.GetFileNameWithoutExtension(recipe)}";
}
