namespace Velmora.Bake.Sound;

/// <summary>Turns a sound recipe into a WAV file. The recipe format is described in content/sound/README.md.</summary>
public static class SoundBaker
{
    /// <summary>Writes the clip as mono 16-bit PCM and returns its length in seconds.</summary>
    /// <exception cref="InvalidDataException">The recipe is faulty; the message names the file and the line.</exception>
    public static float Bake(string recipePath, string wavPath)
    {
        var recipe = RecipeReader.Read(recipePath, SharedFiles(recipePath));
        var samples = Mixer.Render(recipe);
        WavFile.Write(wavPath, samples, recipe.SampleRate);
        return (float)samples.Length / recipe.SampleRate;
    }

    /// <summary>The files read ahead of a recipe: those shared by all groups, then those of its own group.</summary>
    public static IEnumerable<string> SharedFiles(string recipePath)
    {
        var group = Path.GetDirectoryName(Path.GetFullPath(recipePath))!;
        return new[] { Path.GetDirectoryName(group), group }
            .OfType<string>()
            .SelectMany(folder => Directory.GetFiles(folder, "_*.sound").Order(StringComparer.Ordinal));
    }
}
