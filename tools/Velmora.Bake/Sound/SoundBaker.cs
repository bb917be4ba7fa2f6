namespace Velmora.Bake.Sound;

/// <summary>Turns a sound recipe into a WAV file. The recipe format is described in content/sound/README.md.</summary>
static class SoundBaker
{
    /// <summary>Writes the clip as mono 16-bit PCM and returns its length in seconds.</summary>
    public static float Bake(string recipePath, string wavPath)
    {
        var recipe = RecipeReader.Read(recipePath, SharedFiles(recipePath));
        var samples = Mixer.Render(recipe);
        WavFile.Write(wavPath, samples, recipe.SampleRate);
        return (float)samples.Length / recipe.SampleRate;
    }

    /// <summary>The files read ahead of a recipe: those shared by all groups, then those of its own group.</summary>
    static IEnumerable<string> SharedFiles(string recipePath)
    {
        var group = Path.GetDirectoryName(Path.GetFullPath(recipePath))!;
        return new[] { Path.GetDirectoryName(group)!, group }.SelectMany(folder => SourceFiles.SharedIn(folder, "*.sound"));
    }
}
