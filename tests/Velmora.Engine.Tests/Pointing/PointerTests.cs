/*
 * Checks which object receives a press, drag or release. Each test places boxes 50 wide on an
 * overlay canvas, then Gesture queues a press and a release before the next step, so that both
 * fall into one frame. The witnesses on the boxes record what reached them.
 */
using Velmora.Engine.Widgets;

namespace Velmora.Engine.Tests.Pointing;

public class PointerTests
{
    readonly List<string> diary = [];
    readonly Sandbox box = new(scene => Canvas.MakeOverlay(scene.Root("Canvas"), depth: 0));

    [Fact]
    public void A_click_within_one_frame_lands_on_the_nearest_collider()
    {
        // A smaller z is nearer, so this box hides the one behind it.
        Box("near", x: 0, z: -1);
        Box("far", x: 0);
        Gesture(from: 0, to: 0);

        Assert.Equal(["near down", "near click", "near up"], diary);
    }

    [Fact]
    public void A_flick_enters_the_neighbour_before_any_farther_box()
    {
        Box("a", x: 0);
        Box("b", x: 50);
        Box("c", x: 100);
        // The pointer jumps from a to c within one frame, yet b, which lies between them, must be
        // entered first. The release goes to a, which took the press, and makes no click.
        Gesture(from: 0, to: 100);

        Assert.Equal(["a down", "b enter", "c enter", "a up"], diary);
    }

    [Fact]
    public void An_overlay_swallows_presses_meant_for_what_lies_under_it()
    {
        // Far nearer by z, yet on the canvas of depth 0. The overlay of depth 1 comes first
        // whatever the z, and its collider covers the whole screen.
        Box("under", x: 0, z: -100);
        var tint = new SceneObject("tint");
        Canvas.MakeOverlay(tint, depth: 1);
        tint.Add(new Collider { Size = Screen.Size });
        Gesture(from: 0, to: 0);

        Assert.Empty(diary);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_the_row_and_hidden_rows_take_no_press()
    {
        var window = new SceneObject("window", Stage.Find("Canvas")) { ClipSize = new(200, 50) };
        var list = window.Add(new ScrollList { Content = new SceneObject("content", window), Horizontal = true, Length = 230 });
        Box("row", x: 100).SetParent(list.Content, keepWorldPlace: false);
        var hidden = Box("hidden", x: 290);
        hidden.SetParent(list.Content, keepWorldPlace: false);
        Gesture(from: 0, to: -40);

        // The drag is 40 long, but the offset stops at 30: the length of 230 less the 200 that the
        // window shows.
        Assert.Equal(30, list.Offset);
        Assert.DoesNotContain("row click", diary);
        // The hidden row has a collider at this point, but it lies outside the window's clip and
        // so cannot be picked.
        Assert.Null(Input.Pick(hidden.Require<Collider>().ScreenPosition!.Value));
    }

    SceneObject Box(string name, float x, float z = 0)
    {
        var obj = new SceneObject(name, Stage.Find("Canvas")) { LocalPosition = new(x, 0, z) };
        obj.Add(new Collider { Size = new(50) });
        obj.Add(new Witness(diary));
        return obj;
    }

    void Gesture(float from, float to)
    {
        // Lets the new objects be created and started first; clearing the diary then leaves only
        // pointer events in it.
        box.Step();
        diary.Clear();
        // Both positions are offsets from the middle of the screen, where a box at x 0 lies.
        box.Run.Input.Press(Screen.Size / 2 + new Vector2(from, 0));
        box.Run.Input.Release(Screen.Size / 2 + new Vector2(to, 0));
        box.Step(3);
    }
}
