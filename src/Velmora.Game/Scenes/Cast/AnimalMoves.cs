/*
 * Builds the clips of the dog, the feeding fox, the fox's head and the pets by chaining gestures,
 * each of which adds curves or sprites for named joints of the rigs in Figures. Characters gives
 * the dog, feeding and fox head lists to numbered animators, so a clip's place in its list matters
 * and must stay in step with its states. Clips made from a state raise Finished, which the
 * character's controller answers; visits raise VisitEnded instead. The fox head's clips skip Move,
 * since that rig has no Emote joint to hide.
 */
using Velmora.Engine.Animation;
using Velmora.Game.Goals.Characters;
using static Velmora.Engine.Animation.Curve;
using static Velmora.Game.Scenes.Art.Cast;
using static Velmora.Game.Scenes.Cast.Gestures;

namespace Velmora.Game.Scenes.Cast;

/// <summary>The clips of the four-legged cast, whose front paws are their arms.</summary>
static class AnimalMoves
{
    /// <summary>Raised when a pet's visit is over.</summary>
    public const string VisitEnded = nameof(VisitEnded);

    /// <summary>In the order of <see cref="DogStates"/>.</summary>
    public static readonly ImmutableArray<AnimationClip> Dog =
    [
        Move(DogStates.Idle01, 2.4f).Breathe(6).Wag(16, 6).Ears(Wave(0, 6, 6)).Show(Joint.Mouth, MuzzlePant)
            .Blink(EyesOpen, EyesClosed),

        // Cocks his head one way, then the other.
        Move(DogStates.Idle02, 2.6f).Tilt(Keys(0, 17, 17, -17, -17, 0)).Wag(7, 2).Face(EyesWide, MuzzleSmile)
            .Turn(Joint.EarLeft, Keys(0, -30, -30, 8, 8, 0)).Turn(Joint.EarRight, Keys(0, -8, -8, 30, 30, 0)),

        // Offers a paw.
        Move(DogStates.Idle03, 2.2f).Lean(4).Tilt(8).Wag(20, 7).Paws(0, Wave(70, 110, 4)).Face(EyesWink, MuzzlePant)
            .Emote(EmoteHeart),

        Move(DogStates.Jump, 1.4f).Hop(90, 2).Ears(Wave(0, 75, 2)).Paws(Wave(0, 55, 2), Wave(0, 55, 2)).Wag(22, 5)
            .Face(EyesHappy, MuzzleOpen),
    ];

    /// <summary>In the order of <see cref="FeedStates"/>.</summary>
    public static readonly ImmutableArray<AnimationClip> Feeding =
    [
        Move(FeedStates.Idle01, 3).Breathe(2).Tilt(Wave(-4, 4)).Wag(8, 2).Ears(Keys(0, 0, 0, -12, 0, -12, 0, 0, 0))
            .Show(Joint.Mouth, MuzzleSmile).Blink(EyesOpen, EyesClosed),

        Frolic(Move(FeedStates.Dance, 2.4f)).Emote(EmoteNote),

        Move(FeedStates.Eat, 1.2f).Nod(Wave(0, -16, 3)).Scale(Joint.Head, Wave(1, 1.09f, 3), Wave(1, 0.93f, 3))
            .Paws(-32, -32).Wag(16, 4).Ears(Wave(0, -14, 3))
            .Face(EyesHappy, MuzzleOpen, MuzzleSmile, MuzzleOpen, MuzzleSmile, MuzzleOpen, MuzzleSmile).Emote(EmoteHeart),

        // Full to the brim, and sorry that the meal is over.
        Move(FeedStates.SadLoop, 3).Scale(Joint.Body, Wave(1.12f, 1.17f, 2), 0.95f).Nod(-10).Tilt(Wave(6, 11, 2))
            .Ears(-42).Turn(Joint.Tail, -22).Paws(-18, Wave(-12, -34, 3)).Face(EyesSad, MuzzleSad),
    ];

    /// <summary>The fox's head on the rescue bar.</summary>
    public static readonly ImmutableArray<AnimationClip> FoxHead =
    [
        new AnimationClip("Wait", 3).Tilt(Wave(-3, 3)).Show(Joint.Mouth, MuzzleSmile).Blink(EyesOpen, EyesClosed),
        new AnimationClip("LookAbout", 3).Glance(Keys(0, -10, -10, 10, 10, 0)).Ears(Wave(8, -8, 2)).Face(EyesWide, MuzzleSmile),
        new AnimationClip("Beg", 2).Tilt(Wave(8, 14)).Ears(-30).Face(EyesSad, MuzzleSmile),
        new AnimationClip("LickLips", 2).Nod(Wave(0, 8, 2)).Face(EyesHappy, MuzzlePant, MuzzleSmile, MuzzlePant, MuzzleOpen),
    ];

    /// <summary>
    /// The right paw waves six times while the left stays at rest. VisitingPet plays this clip for
    /// a cat and the bunny's for the other kind.
    /// </summary>
    public static readonly AnimationClip CatVisit =
        Visit().Tilt(Wave(-9, 9, 2)).Wag(14, 3).Paws(0, Wave(95, 135, 6))
            .Face(EyesWink, MuzzleSmile, MuzzleOpen, MuzzleSmile).Emote(EmoteHeart);

    /// <summary>
    /// Frolic sets no scale, so the popping in and out that Visit puts on the figure stays in force
    /// during the dance.
    /// </summary>
    public static readonly AnimationClip BunnyVisit = Frolic(Visit()).Emote(EmoteNote);

    /// <summary>A pet that stays where it is put.</summary>
    public static readonly AnimationClip Lounging =
        Move("Lounge", 3.4f).Breathe(2).Tilt(Wave(-5, 5)).Wag(10, 2).Ears(Wave(0, -9, 2)).Show(Joint.Mouth, MuzzleSmile)
            .Blink(EyesOpen, EyesClosed);

    /// <summary>
    /// Uses the Move that takes a plain name, which does not raise Finished; VisitEnded is what
    /// runs the callback given to VisitingPet.
    /// </summary>
    static AnimationClip Visit()
    {
        // Grows from nothing to 1.12, settles at 1, and mirrors this at the end; the run of ones
        // keeps the pet at full size in between.
        var popInAndOut = Keys(0, 1.12f, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1.12f, 0);
        // The shadow is the figure's sibling, not its child, so it needs the same curve to appear
        // and vanish with it.
        return Move("Visit", 4).Scale(Joint.Figure, popInAndOut).Scale(Joint.Shadow, popInAndOut).Raises(VisitEnded);
    }

    /// <summary>
    /// The figure lifts six times to three sways, which gives two bounces to a sway, and the paws
    /// swing between 10 and 100 degrees in opposite phase.
    /// </summary>
    static AnimationClip Frolic(AnimationClip clip) => clip
        .Lift(Joint.Figure, Wave(0, 24, 6)).Turn(Joint.Figure, Wave(8, -8, 3)).Tilt(Wave(8, -8, 3)).Ears(Wave(6, -20, 6))
        .Wag(16, 6)
        .Paws(Wave(100, 10, 3), Wave(10, 100, 3)).Face(EyesHappy, MuzzleOpen);

    /// <summary>
    /// Negates the left side so that one sign means the same for both paws: Paws(-32, -32) turns
    /// ArmLeft by 32 and ArmRight by -32. Animal rigs have no forearm joints, which the Arms
    /// gesture would also turn.
    /// </summary>
    static AnimationClip Paws(this AnimationClip clip, Curve left, Curve right) =>
        clip.Turn(Joint.ArmLeft, -left).Turn(Joint.ArmRight, right);
}
