using Velmora.Engine.Animation;
using Velmora.Game.Goals.Characters;
using static Velmora.Engine.Animation.Curve;
using static Velmora.Game.Scenes.Art.Cast;
using static Velmora.Game.Scenes.Cast.Gestures;

namespace Velmora.Game.Scenes.Cast;

/// <summary>The girl's clips, in the order of <see cref="GirlStates"/>.</summary>
static class GirlMoves
{
    /// <summary>Between her reactions she holds the spoon up like a wand.</summary>
    public static readonly ImmutableArray<AnimationClip> Standing =
        All(clip => clip.LeftArm(Wave(34, 42, 2), Wave(40, 52, 2)).Turn(Joint.Spoon, -65));

    /// <summary>Between her reactions she stirs the cauldron on her left.</summary>
    public static readonly ImmutableArray<AnimationClip> Brewing =
        All(clip => clip.LeftArm(Wave(92, 66, 2), Wave(8, 52, 2)).Turn(Joint.Spoon, Wave(68, 108, 2)));

    static ImmutableArray<AnimationClip> All(Func<AnimationClip, AnimationClip> spoonArm) =>
    [
        spoonArm(Move(GirlStates.IdleNorm, 3)).Breathe(2).Lean(Wave(2, -1, 2)).Tilt(Wave(3, -3)).Ears(Wave(0, 6, 2))
            .RightArm(Wave(42, 48, 2), -88).Show(Joint.Mouth, MouthSmile).Blink(GirlEyesOpen, GirlEyesClosed),

        // Looks down at the board and thinks, a finger on her chin.
        spoonArm(Move(GirlStates.IdleTwo, 2.6f)).Breathe(2).Lean(5).Tilt(Keys(6, 10, 10, 2, -5))
            .Glance(Keys(-6, -9, -9, 4, 0)).RightArm(-12, Wave(-142, -152, 4)).Legs(0, Wave(0, 12, 4)).Emote(EmoteIdea)
            .Show(Joint.Eyes, GirlEyesAside, GirlEyesAside, GirlEyesOpen)
            .Show(Joint.Mouth, MouthClosed, MouthOh, MouthSmile),

        Move(GirlStates.Happy, 1.5f).Hop(34, 2).Tilt(Wave(-5, 5, 2)).Ears(Wave(0, 26, 2))
            .Legs(Wave(0, 14, 2), Wave(0, 14, 2)).Arms(Wave(70, 100, 2), Wave(55, 30, 2)).Turn(Joint.Spoon, -25)
            .Face(GirlEyesHappy, MouthLaugh).Emote(EmoteHeart),

        Move(GirlStates.Cheerup, 2.2f).Breathe(3).Lean(Wave(4, 1, 2)).Tilt(Wave(8, 3, 2)).Ears(Wave(4, 14, 4)).Legs(0, 24)
            .LeftArm(40, 50).Turn(Joint.Spoon, -60).Greet(4).Face(GirlEyesWink, MouthLaugh).Emote(EmoteSparkle),

        // Sobs, and wipes her eye.
        Move(GirlStates.Sad, 5).Scale(Joint.Body, 1.02f, Wave(0.95f, 0.975f, 8)).Nod(Wave(-12, -7, 8))
            .Tilt(Wave(-4, -9, 2)).Ears(-12).Turn(Joint.Hat, 9).LeftArm(14, -4).Turn(Joint.Spoon, -52)
            .RightArm(Wave(104, 112, 5), Wave(100, 118, 5)).Face(GirlEyesSad, MouthSad, MouthOh, MouthSad, MouthSad)
            .Emote(EmoteRain).Lift(Joint.Emote, 30),

        // Dances, twirling the spoon.
        Move(GirlStates.Win, 3.6f).Dance(4).Hop(48, 4).Ears(Wave(0, 32, 8)).Turn(Joint.Hat, Wave(-6, 6, 4))
            .LeftArm(Wave(105, 70, 4), 30).Turn(Joint.Spoon, Wave(-50, 20, 8))
            .Show(Joint.Eyes, GirlEyesHappy, GirlEyesWink, GirlEyesHappy, GirlEyesOpen).Show(Joint.Mouth, MouthLaugh)
            .Emote(EmoteSparkle),

        // Starts, so that her hat jumps, and shakes her head.
        Move(GirlStates.WrongMove, 1.2f).Lean(-6).Glance(Keys(0, -11, 11, -11, 11, -6, 0))
            .Tilt(Keys(0, 4, -4, 4, -4, 2, 0)).Lift(Joint.Hat, Keys(0, 38, 0, 6, 0, 0, 0)).Ears(Keys(0, 40, 10, 0))
            .Arms(38, 85).Face(GirlEyesWide, MouthOh),

        // Explains, her open hand raised beside her face and turning as she talks.
        spoonArm(Move(GirlStates.IdleHelp, 2.4f)).Breathe(2).Lean(Wave(-4, -7, 2)).Tilt(Wave(-9, -3, 2))
            .Nod(Wave(0, -6, 4)).Glance(6).RightArm(Wave(64, 74, 2), Wave(70, 96, 4))
            .Show(Joint.Mouth, MouthSmile, MouthOh, MouthLaugh, MouthClosed, MouthOh, MouthSmile, MouthLaugh, MouthClosed)
            .Blink(GirlEyesOpen, GirlEyesClosed),

        // Points with the spoon.
        Move(GirlStates.Hint, 1.8f).Lean(Wave(7, 11, 3)).Tilt(6).Glance(-8).Legs(0, 18)
            .LeftArm(Wave(98, 90, 3), Wave(18, -2, 3)).RightArm(46, -90).Face(GirlEyesWink, MouthSmile).Emote(EmoteIdea),
    ];
}
