/*
 * Runs small presentation scripts one at a time on a Studio's Floor and compares what they do over
 * time with exact values. Most tests add a component, then use Watch, which steps frames and lists
 * each change, so a list with one entry means that nothing moved. Watch also fails on any logged
 * error, which makes every wait a check in itself. The registry test creates its two EventManagers
 * outside the Floor, since it is about which of them survives.
 */
using Velmora.Game.Scenes;
using Velmora.Game.Screens;
using Velmora.Game.Services.Presentation;
using Pulser = Velmora.Game.Services.Presentation.Tweens;

namespace Velmora.Game.Tests.Presentation;

public class ScriptTests
{
    readonly Studio studio = new();

    [Fact]
    public void A_frame_loop_run_by_another_component_cycles_until_it_is_stopped()
    {
        var frames = Art.Scenery.Cloud;
        var picture = studio.Floor.Sprite(frames[0]);
        var loop = picture.Owner.Add(new CustomAnimator { Speed = 0.5f, SpriteImages = frames });
        // The routine belongs to the AudioClipManager that Studio puts on the Floor, so StopAnim
        // has to end a loop that its own component did not start.
        AudioClipManager.Instance.StartRoutine(loop.StartAnim(0));

        // At half a second a frame, changes fall at about 0.5, 1 and 1.5 seconds, so 1.8 seconds
        // show three frames and the first again.
        Assert.Equal([frames[0], frames[1], frames[2], frames[0]], studio.Watch(1.8f, () => picture.Sprite));
        loop.StopAnim();
        Assert.Equal([frames[0]], studio.Watch(2, () => picture.Sprite));
    }

    [Fact]
    public void A_spark_visits_its_corners_in_order()
    {
        Pair[] places = [(0, 0), (2.3f, 0), (2.3f, 1.1f), (0, 1.1f)];
        SceneObject[] corners = [.. places.Select(at => studio.Floor.Group("Corner", at))];
        var spark = studio.Floor.Group("Spark").Add(new rotateInARect { poses = corners });

        // Targ is the index of the corner being headed for. The spark starts on corner 0, so the
        // first value is 1, and after 3 it wraps to 0.
        Assert.Equal([1, 2, 3, 0, 1], studio.Watch(4, () => spark.Targ));
    }

    [Fact]
    public void A_flash_that_was_cut_short_reaches_its_full_size_next_time()
    {
        var flash = studio.Floor.Group("Flash", scale: 3).Add<ScaleOnEnable>().Owner;
        studio.Wait(0.1f);
        // Hidden while still growing. A script that took the scale of this moment for its full
        // size would end below 3 the next time.
        flash.SetActive(false);
        flash.SetActive(true);
        studio.Wait(1);

        Assert.Equal((3, 0), (flash.LocalScale.X, flash.Alpha));
    }

    [Fact]
    public void A_slide_ends_on_time_and_a_tilt_stays_within_its_bounds()
    {
        var slider = studio.Floor.Group("Slider").Add(new Anims { Speed = 0.1f, TimetoTravel = 2 }).Owner;
        var tilted = studio.Floor.Group("Tilted").Add(new AccelerometerInput { Min = -1, Max = 2 }).Owner;
        studio.Input.Move(Screen.Size);
        studio.Wait(5);

        // The travel lasts 2 of the 5 seconds, so the remaining 3 must add nothing. The pointer in
        // the far corner pushes the tilt to its Max of 2.
        Assert.Equal(12, slider.LocalPosition.X, tolerance: 0.01);
        Assert.Equal(2, tilted.LocalPosition.X);
    }

    [Fact]
    public void A_pulse_repeats_after_its_pause_and_never_turns_inside_out()
    {
        var button = studio.Floor.Group("Button");
        button.Add(new Pulser { ChangeAmount = 1.5f, TotalTime = 0.2f, WaitAtLoop = 1, LoopOn = true, IsDefault = true });

        var heights = studio.Watch(3.6f, () => button.LocalScale.Y);

        Assert.Equal(0, heights.Min());
        // One turn is 0.2 seconds of pulse and 1 of pause, so 3.6 seconds hold three. An amount of
        // 1.5 would carry a scale of 1 below zero; held at zero, each pulse adds a single 0 to the
        // list.
        Assert.Equal(3, heights.Count(height => height == 0));
    }

    [Theory]
    [InlineData(AnimType.ZOOMINOUT)]
    [InlineData(AnimType.UPDOWN)]
    [InlineData(AnimType.LEFTRIGHT)]
    [InlineData(AnimType.BOUNCE)]
    [InlineData(AnimType.ROTATE)]
    [InlineData(AnimType.POPUPEFFECT)]
    public void A_single_turn_of_a_looping_part_ends_where_it_began(AnimType motion)
    {
        var limb = studio.Floor.Group("Limb", (1, 2));
        limb.Add(new ButtonAnims { TargetAnim = motion, Amount = 0.5f, TargetTime = 1, IsDefault = true, SingleShot = true });
        var rest = Pose();

        // The part rests for the first quarter second, moves within the next 1.5, and must then
        // equal its starting pose exactly, without tolerance.
        Assert.Equal([rest], studio.Watch(0.25f, Pose));
        Assert.True(studio.Watch(1.5f, Pose).Count > 10);
        Assert.Equal([rest], studio.Watch(3, Pose));

        (Vector3, Vector3, float) Pose() => (limb.LocalPosition, limb.LocalScale, limb.LocalRotation);
    }

    [Fact]
    public void A_character_stopped_in_mid_bob_comes_to_rest_and_can_start_again()
    {
        var character = studio.Floor.Group("Character").Add<MainCharacter>();
        var limb = character.Owner.Group("Limb")
            .Add(new ButtonAnims { TargetAnim = AnimType.UPDOWN, Amount = 1, TargetTime = 1 }).Owner;
        studio.Wait(0.1f);
        character.StartAnimation();
        studio.Wait(1.3f);
        character.StopAnimation();
        // The stop falls in the middle of a bob; this wait leaves time to settle before the height
        // has to stay at exactly 0.
        studio.Wait(1.5f);
        Assert.Equal([0], studio.Watch(2, () => limb.LocalPosition.Y));

        character.StartAnimation();
        Assert.Contains(1, studio.Watch(1, () => limb.LocalPosition.Y));
    }

    [Fact]
    public void The_registry_calls_each_active_listener_once_and_admits_no_rival()
    {
        var registry = new SceneObject("Registry").Add<EventManager>();
        var rival = new SceneObject("Rival").Add<EventManager>();
        var (leaver, stayer) = (studio.Floor.Group("Leaver"), studio.Floor.Group("Stayer"));
        var sleeper = studio.Floor.Group("Sleeper").Hidden();
        List<string> heard = [];
        // The first listener removes itself while the event is being sent out. The stayer,
        // registered later, must still be reached.
        registry.addEventListener("bell", leaver, _ => registry.removeAllEventListeners(leaver));
        registry.addEventListener("bell", sleeper, _ => heard.Add("sleeper"));
        registry.addEventListener("bell", stayer, _ => heard.Add("stayer"));
        // A second registration of the same event for the same object is refused with false, and
        // its handler never runs.
        Assert.False(registry.addEventListener("bell", stayer, _ => heard.Add("again")));

        registry.dispatchEvent(new CustomEvent("bell"));
        studio.Wait(0.1f);

        Assert.Equal(["stayer"], heard);
        Assert.False(registry.checkForListener("bell", leaver));
        Assert.Same(registry, EventManager.instance);
        Assert.False(rival.Exists());
    }
}
