/*
 * Builds the fixed table of clips that animate the mascot. Each entry starts from a name and a
 * length, chains poses and curves for joints, face and emotes, and finishes by naming the event it
 * raises. Idle raises the local Bored name, while the other clips raise names taken with nameof
 * from BofincharAnim, so renaming a member there breaks the build here instead of silently
 * breaking the link.
 */
using Velmora.Engine.Animation;
using Velmora.Game.Services.Presentation;
using static Velmora.Engine.Animation.Curve;
using static Velmora.Game.Scenes.Art.Cast;
using static Velmora.Game.Scenes.Cast.Gestures;

namespace Velmora.Game.Scenes.Cast;

/// <summary>The gingerbread mascot's clips, each at the number that selects it.</summary>
static class MascotMoves
{
    /// <summary>Raised when he has stood idle for a while.</summary>
    public const string Bored = nameof(Bored);

    /// <summary>
    /// Position in this array is the clip's number: Idle is 0, Clap 1, Watch 2, and so on up to
    /// Hello at 8. Inserting or reordering an entry shifts the numbers after it, so a new clip
    /// belongs at the end unless the callers' numbers change too. Keep exactly one closing event
    /// per clip.
    /// </summary>
    public static readonly ImmutableArray<AnimationClip> All =
    [
        Move("Idle", 4).Breathe(3).Tilt(Wave(-3, 3, 2)).Arms(Wave(28, 36, 3), 4).Show(Joint.Mouth, MouthSmile)
            .Blink(EyesOpen, EyesClosed).Raises(Bored),

        Move("Clap", 1.6f).Clap(5).Breathe(5).Tilt(Wave(-5, 5, 2)).Face(EyesHappy, MouthSmile)
            .Raises(nameof(BofincharAnim.ClapEnded)),

        // Shades his eyes and looks about.
        Move("Watch", 2.8f).RightArm(125, 85).LeftArm(46, -80).Lean(Keys(0, 8, 8, -8, -8, 0))
            .Glance(Keys(0, -13, -13, 13, 13, 0)).Face(EyesWide, MouthOh).Raises(nameof(BofincharAnim.WatchEnded)),

        Move("Dance", 2.8f).Dance(4).Face(EyesHappy, MouthLaugh).Emote(EmoteNote).Raises(nameof(BofincharAnim.BalleBalleEnd)),

        Move("Hint", 1.8f).Lean(Wave(6, 11, 3)).Glance(-9).LeftArm(Wave(70, 56, 3), Wave(20, 0, 3)).RightArm(46, -80)
            .Face(EyesAside, MouthSmile).Emote(EmoteIdea).Raises(nameof(BofincharAnim.HintAnimEnded)),

        Move("HappyJump", 1.6f).Hop(70, 2).Arms(Wave(40, 115, 2), 15).Legs(Wave(0, 34, 2), Wave(0, 34, 2))
            .Face(EyesHappy, MouthLaugh).Emote(EmoteHeart).Raises(nameof(BofincharAnim.HappyJumpEnd)),

        Move("JumpAndClap", 2.1f).Hop(46, 3).Clap(6).Face(EyesWink, MouthLaugh).Emote(EmoteSparkle)
            .Raises(nameof(BofincharAnim.JumpAndClapEnded)),

        // Glides one way while he looks the other.
        Move("MoonWalk", 2.4f).Lean(8).Tilt(Wave(-3, 5, 6)).Glance(-12).Turn(Joint.Hat, 14).LeftArm(Wave(30, 55, 3), -70)
            .RightArm(Wave(60, 35, 3), 30).Slide(Joint.LegLeft, Wave(-8, 26, 3)).Slide(Joint.LegRight, Wave(8, -26, 3))
            .Legs(Wave(16, -14, 3), Wave(16, -14, 3)).Lift(Joint.Figure, Wave(0, 7, 6)).Face(EyesClosed, MouthSmile)
            .Emote(EmoteNote).Raises(nameof(BofincharAnim.MoonWalkEnded)),

        Move("Hello", 1.8f).Lean(4).Tilt(Wave(8, 3, 2)).LeftArm(28, 4).Greet(4).Face(EyesOpen, MouthLaugh)
            .Raises(nameof(BofincharAnim.HelloEnded)),
    ];
}
