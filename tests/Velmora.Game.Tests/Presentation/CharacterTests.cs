/*
 * Plays the figures of the scenes through their controllers and checks which state their Animator
 * reaches and which voices are heard. The tests share one Studio per test instance, except where
 * the scene's name matters and a new one is built. Time moves only through Wait and Watch, so a
 * request made between them takes effect before the next frame.
 */
using Velmora.Engine.Animation;
using Velmora.Game.Goals.Characters;
using Velmora.Game.Scenes;
using Velmora.Game.Scenes.Cast;

namespace Velmora.Game.Tests.Presentation;

public class CharacterTests
{
    readonly Studio studio = new();

    [Fact]
    public void Every_state_plays_the_clip_of_its_name_in_a_pose_of_its_own()
    {
        AssertDistinct<GirlStates>(() => studio.Floor.Girl(default));
        AssertDistinct<BoyStates>(() => studio.Floor.Boy(default));
        AssertDistinct<DogStates>(() => studio.Floor.Dog(default));
        AssertDistinct<FeedStates>(() => studio.Floor.FeedingAnimal(default));
    }

    [Fact]
    public void The_girl_reacts_as_soon_as_she_is_shown_and_then_only_idles()
    {
        var girl = studio.Floor.Girl(default).Hidden();
        girl.SetActive(true);
        // No frame passes between showing her and asking for Win, so the request has to hold from
        // the very first frame.
        girl.Require<GirlAnimController>().PlayAnim(GirlStates.Win);

        var states = studio.Watch(200, () => girl.Require<Animator>().State);

        // False sorts before true, so Win comes first and the idle states follow by name.
        Assert.Equal(["Win", "IdleNorm", "IdleTwo"], states.Distinct().OrderBy(state => state != "Win").ThenBy(state => state));
        Assert.Equal(1, studio.Host.Audio.TimesHeard(Clips.Voices.GirlWin));
    }

    [Theory]
    [InlineData(SceneNames.InGame, 30, 70)]
    [InlineData(SceneNames.LevelSelection, 100, 100)]
    public void The_girl_cheers_aloud_only_half_the_time_during_a_level(string scene, int least, int most)
    {
        var set = new Studio(scene);
        var girl = set.Floor.Girl(default).Require<GirlAnimController>();
        for (var i = 0; i < 100; i++)
        {
            girl.PlayAnim(GirlStates.Happy);
            set.Wait(2);
        }

        // In the level about half of the 100 cheers should be voiced, hence the wide range; on the
        // map all 100 must be.
        Assert.InRange(set.Host.Audio.TimesHeard(Clips.Voices.GirlHappy), least, most);
    }

    [Fact]
    public void Neither_a_jump_nor_a_meal_is_cut_short()
    {
        var dog = studio.Floor.Dog(default).Require<DogAnimController>();
        var fox = studio.Floor.FeedingAnimal(default).Require<FeedAnimController>();
        dog.PlayAnim(DogStates.Jump);
        fox.PlayAnim(FeedStates.Eat);
        studio.Wait(1);

        dog.PlayAnim(DogStates.Idle02);
        fox.PlayAnim(FeedStates.Eat);
        Assert.Equal(DogStates.Jump, dog.currentState);

        // After 1 second the jump still holds against Idle02, and by 1.5 seconds it has ended. One
        // munch shows that the second Eat did not start the meal again.
        studio.Wait(0.5f);
        Assert.NotEqual(DogStates.Jump, dog.currentState);
        Assert.Equal(1, studio.Host.Audio.TimesHeard(Clips.Voices.FeedMunch));
    }

    [Fact]
    public void The_mascot_amuses_himself_and_always_comes_back_to_rest()
    {
        var mascot = studio.Floor.Mascot(default).Require<Animator>();

        var states = studio.Watch(200, () => mascot.State);

        // Watch drops repeats, so the list is cut into pairs of a rest and what follows it. Two
        // amusements in a row would put something other than Idle at the head of a pair.
        Assert.All(states.Chunk(2), turn => Assert.Equal("Idle", turn[0]));
        Assert.Equal(["Clap", "Hello", "Idle", "Watch"], states.Distinct().Order());
    }

    void AssertDistinct<TState>(Func<SceneObject> build) where TState : struct, Enum
    {
        // The query is lazy: figures are built and time passes only when ToList runs below. The
        // number passed to the animator is the state's position in the enum, which must select the
        // clip of the same name.
        var poses = Enum.GetValues<TState>().Select((state, number) =>
        {
            var figure = build();
            figure.Require<Animator>().SetInteger(CharacterAnimController.Parameter, number);
            studio.Wait(0.6f);
            Assert.Equal(state.ToString(), figure.Require<Animator>().State);
            // Rotations are cut to steps of ten degrees, so 14 and 19 both give 1. Poses that
            // differ by less than a step may count as equal and fail the test.
            return string.Join(' ', figure.Descendants().Select(part => (int)(part.LocalRotation / 10)));
        });

        Assert.Distinct(poses.ToList());
    }
}
