/*
 * Bakes short recipes through Recording.Of, which puts the tone and hiss instruments in a shared
 * file one folder above the recipe. Sound is judged by HertzAt or by comparing samples, and a
 * faulty recipe by the place and message of its ContentException.
 */
namespace Velmora.Bake.Tests.Sound;

public class RecipeTests
{
    [Theory]
    [InlineData("A4 C#5 Bb3", 440, 554, 233)]
    [InlineData("A4:2 A5", 440, 440, 880)]
    [InlineData("transpose=12 A3*2 . # E4", 440, 440, 0)]
    [InlineData("at=1 A4>A5>A5:2", 0, null, 880)]
    [InlineData("pick=2,1 A4+E5:3", 659, 440, 659)]
    public void A_tune_sounds_its_notes_in_time(string tune, int? first, int? second, int? third)
    {
        var clip = Recording.Of("tempo 120", "meter 3", "loop 1", $"play tone wet=0 step=1 {tune}");

        foreach (var (beat, hertz) in new[] { first, second, third }.Index())
        {
            // A beat lasts 0.5 s at tempo 120, so the third is measured from 1.2 to 1.45 s, clear
            // of both its edges. HertzAt counts in steps of 4 Hz, hence the margin of 5. Null
            // skips the beat in which A4 glides to A5.
            if (hertz is { } expected) Assert.InRange(clip.HertzAt(0.2 + beat * 0.5), expected - 5, expected + 5);
        }
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        // The one note begins late in the loop, so a pitch at 0.1 s can only be its tail.
        var clip = Recording.Of("loop 1", "play tone wet=0 at=3.5 step=1 A4");

        Assert.Equal(4, clip.Seconds);
        Assert.InRange(clip.HertzAt(0.1), 435, 445);
    }

    [Fact]
    public void Noise_comes_out_the_same_in_every_bake() =>
        Assert.Equal(Recording.Of("play hiss C6").Samples, Recording.Of("play hiss C6").Samples);

    [Theory]
    [InlineData("play tuba C4", "tuba")]
    [InlineData("play tone H4", "H4")]
    [InlineData("play tone gian=-3 C4", "gian")]
    [InlineData("play tone gain=loud C4", "loud")]
    [InlineData("play tone C4:0", "above zero")]
    [InlineData("play tone C4/x", "vowels")]
    [InlineData("play tone C4:7 | E4", "bar line")]
    [InlineData("play tone pick=3 C4+E4", "no note 3")]
    [InlineData("sine decay=1", "cannot read")]
    public void A_faulty_recipe_names_its_line(string line, string complaint)
    {
        // The comment counts as a line too, which makes the faulty line the third.
        var fault = Assert.Throws<ContentException>(() => Recording.Of("# A comment.", "tempo 90", line));

        Assert.EndsWith("test.sound(3)", fault.Place);
        Assert.Contains(complaint, fault.Message);
    }
}
