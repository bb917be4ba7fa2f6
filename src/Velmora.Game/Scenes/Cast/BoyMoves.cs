/*
 * Describes the boy's moods and reactions as clips, each a chain of gestures over the joints that
 * Figures.Boy creates. Characters hands the list to a numbered animator, so the entries must keep
 * the order of the states. Each clip starts with the sign beside his head hidden, shows it only if
 * Emote follows, and raises Finished so that his controller can choose the next.
 */
using Velmora.Engine.Animation;
using Velmora.Game.Goals.Characters;
using static Velmora.Engine.Animation.Curve;
using static Velmora.Game.Scenes.Art.Cast;
using static Velmora.Game.Scenes.Cast.Gestures;

namespace Velmora.Game.Scenes.Cast;

/// <summary>The boy's clips, in the order of <see cref="BoyStates"/>.</summary>
static class BoyMoves
{
    /// <summary>
    /// Curves that belong to one action share a key count so that their beats meet. In CakeCrush
    /// the fourth of six keys is the blow: the shoulders drop from 125 to -5 degrees, the figure
    /// squashes to 1.14 wide and 0.84 high, and the hat jumps 36. In Win the cap's seven lift keys,
    /// played twice, peak at 140 on the same key as each of the two hops.
    /// </summary>
    public static readonly ImmutableArray<AnimationClip> All =
    [
        Move(BoyStates.Idle, 3.4f).Breathe(2).Tilt(Wave(-3, 3)).Arms(Wave(16, 22, 2), -10).Show(Joint.Mouth, MouthSmile)
            .Blink(EyesOpen, EyesClosed),

        Move(BoyStates.Happy, 1.5f).Clap(5).Breathe(5).Tilt(Wave(-6, 6, 2)).Face(EyesHappy, MouthSmile).Emote(EmoteHeart),

        Move(BoyStates.HappyMore, 1.8f).Hop(44, 3).Arms(Wave(60, 110, 3), 30).Legs(Wave(0, 22, 3), Wave(0, 22, 3))
            .Face(EyesHappy, MouthLaugh).Emote(EmoteHeart),

        Move(BoyStates.Cheerup, 2).Lean(4).Tilt(Wave(7, 2, 2)).LeftArm(46, -90).Greet(4).Face(EyesWink, MouthLaugh)
            .Emote(EmoteSparkle),

        Move(BoyStates.Dancing, 3.2f).Dance(4).Turn(Joint.Hat, Wave(7, -7, 4)).Face(EyesHappy, MouthLaugh).Emote(EmoteNote),

        Move(BoyStates.Sad, 4).Scale(Joint.Body, 1.02f, Wave(0.94f, 0.97f, 3)).Nod(-12).Tilt(Wave(5, 10, 2))
            .Turn(Joint.Hat, 12).Arms(6, -22).Legs(0, Wave(-6, 14, 3)).Face(EyesSad, MouthSad).Emote(EmoteRain),

        // Throws his cap into the air.
        Move(BoyStates.Win, 2.4f).Hop(60, 2).Lift(Joint.Hat, Keys(0, 0, 110, 140, 110, 0, 0).Times(2))
            .Turn(Joint.Hat, Keys(0, 0, 25, -20, 0).Times(2)).Arms(Wave(70, 118, 2), 25).Face(EyesWink, MouthLaugh)
            .Emote(EmoteSparkle),

        // Cups his ear and taps a foot.
        Move(BoyStates.IdleListening, 3).Lean(-5).Tilt(Wave(-11, -6, 4)).LeftArm(46, -90).RightArm(98, 62)
            .Legs(Wave(0, 13, 4), 0).Face(EyesClosed, MouthClosed).Emote(EmoteNote),

        // Winds up and brings both fists down.
        Move(BoyStates.CakeCrush, 1.3f).Arms(Keys(20, 115, 125, -5, -5, 10), Keys(0, 40, 55, -40, -40, -10))
            .Scale(Joint.Figure, Keys(1, 0.96f, 0.94f, 1.14f, 0.98f, 1), Keys(1, 1.06f, 1.1f, 0.84f, 1.02f, 1))
            .Lift(Joint.Hat, Keys(0, 0, 0, 36, 0, 0)).Show(Joint.Eyes, EyesWide, EyesClosed, EyesOpen)
            .Show(Joint.Mouth, MouthOh, MouthLaugh),

        Move(BoyStates.Hint, 1.8f).Lean(Wave(6, 10, 3)).Glance(-8).LeftArm(Wave(66, 54, 3), Wave(20, 0, 3))
            .RightArm(46, -90).Face(EyesAside, MouthOh, MouthSmile).Emote(EmoteIdea),
    ];
}
