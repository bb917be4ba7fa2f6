/*
 * Plays the visual effects on a small board and checks that they appear, look right and go away.
 * Both tests call doAnim directly and then search the Stage by template, so no move or match is
 * involved. One compares counts of spawned objects, the other follows a single streak through its
 * reuse.
 */
using static Velmora.Game.Tests.Pieces.Fixtures;

namespace Velmora.Game.Tests.Pieces;

public class EffectTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_effect_shows_something_for_any_slot_and_is_gone_three_seconds_later(bool pooling)
    {
        using var game = Still(".../...", new() { Tiles = "8../...", Tune = gm => gm.usingObjectPools = pooling });
        foreach (var effect in Enum.GetValues<animType>())
        {
            var before = Spawned();
            CustomAnimations.Instance.doAnim(effect, 0, 0, 2);
            Assert.True(Spawned() > before, $"{effect} shows nothing");
            // These further slots have no count of their own; they must not throw, and their
            // objects must be gone with the rest.
            foreach (var slot in (int[])[-1, 6, 11]) CustomAnimations.Instance.doAnim(effect, 2, 1, slot);
            game.Wait(3.1f);
            Assert.Equal(before, Spawned());
        }

        static int Spawned() => Stage.FindAll(obj => obj.Template is not null).Count;
    }

    [Fact]
    public void A_streak_is_centred_on_its_row_and_a_reused_one_keeps_no_tint()
    {
        using var game = Still(".../...");
        var effects = CustomAnimations.Instance;
        effects.doAnim(animType.ARROWH, 0, 1, 2);
        var streak = Assert.Single(Stage.FindAll(obj => obj.Template == effects.horizontalAnim));
        var beam = streak.GetInChildren<SpriteRenderer>()!;
        // The effect starts at column 0, yet the streak sits on column 1, the middle of a row of
        // three.
        Assert.Equal((game.Cell(1, 1).position, new Color(0, 0.36f, 1)), (streak.Position, beam.Color));

        game.Wait(2);
        effects.doAnim(animType.ARROWH, 0, 1, CustomAnimations.Untinted);
        // The object found earlier is active again, which proves the reuse, and the blue of slot 2
        // is gone.
        Assert.Equal((true, Color.White), (streak.IsActive, beam.Color));
    }
}
