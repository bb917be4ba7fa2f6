/*
 * Bakes the recipes in the sound folder beside the tests and measures the samples. Effects are
 * found by searching that folder, so a new recipe outside the Music group is tested without a
 * change here. Music is listed by name, each piece with its shortest length in seconds.
 */
namespace Velmora.Bake.Tests.Sound;

public class ShippedSoundTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "sound");

    public static TheoryData<string> Effects =>
    [
        .. SourceFiles.In(Folder, "*.sound")
            .Where(file => SourceFiles.GroupOf(file) != "Music")
            .Select(file => Path.GetRelativePath(Folder, file)),
    ];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_audible_leaves_headroom_and_has_no_click_at_either_end(string recipe)
    {
        var clip = Recording.OfFile(Path.Combine(Folder, recipe));

        Assert.InRange(clip.Samples.Max(Math.Abs), 0.08, 0.71);
        // A mean away from zero would be a constant offset, which makes the wave jump where the
        // clip starts and stops.
        Assert.InRange(clip.Samples.Average(), -0.001, 0.001);
        Assert.All([.. clip.Samples[..2], .. clip.Samples[^8..]], (float sample) => Assert.InRange(sample, -0.005, 0.005));
    }

    [Theory]
    [InlineData("title", 30)]
    [InlineData("map", 30)]
    [InlineData("level", 30)]
    [InlineData("level-complete", 8)]
    [InlineData("level-fail", 8)]
    public void Music_loops_without_a_seam_and_stays_under_the_effects(string name, float shortest)
    {
        var clip = Recording.OfFile(Path.Combine(Folder, "Music", name + ".sound"));

        Assert.InRange(clip.Seconds, shortest, 60);
        Assert.All(clip.Levels.SkipLast(1), level => Assert.InRange(level, -48, -21));

        // A click is a sharper bend in the wave than any just before the seam.
        float[] across = [.. clip.Samples[^200..], clip.Samples[0]];
        // Each bend is the second difference of three neighbours: 0.1, 0.2, 0.3 gives 0, while
        // 0.1, 0.2, 0.9 gives 0.6. The last bend spans the seam, as it takes the final two samples
        // and the first one.
        var bends = across.Zip(across[1..], across[2..]).Select(x => Math.Abs(x.First - 2 * x.Second + x.Third)).ToArray();
        Assert.InRange(bends[^1], 0, 1.5 * bends[..^1].Max());
    }
}
