/*
 * Draws small scenes into a DrawList and checks the batches, vertices, scenery and shade that come
 * out. The sandbox makes a canvas named Canvas, the helpers hang pictures or shades beneath it,
 * and box.Run.Draw fills the one list, which is used again by later draws in a test. A batch is
 * written as its texture, the index of its first picture and the number of pictures.
 */
using Velmora.Engine.Widgets;

namespace Velmora.Engine.Tests.Drawing;

public class DrawListTests
{
    static readonly Sprite Red = Sprite.Of(new Texture("red", 200, 200));
    static readonly Sprite Blue = Sprite.Of(new Texture("blue", 200, 200));

    readonly Sandbox box = new(scene => Canvas.MakeOverlay(scene.Root("Canvas"), depth: 0));
    readonly DrawList list = new();

    [Fact]
    public void Pictures_are_sorted_from_far_to_near_and_batched_without_allocating()
    {
        Show(Red, z: -1);
        Show(Blue, z: 5);
        Show(Red, z: 0);
        box.Run.Draw(list);
        // Blue at 5 is farthest and comes first. The reds at 0 and -1 follow each other and share
        // a texture, so they make one batch of two from index 1.
        Assert.Equal([new(Blue.Texture, 0, 1), new Batch(Red.Texture, 1, 2)], list.Batches.ToArray());

        // The draw above has already grown the list's buffers, so this measures only a repeated
        // draw.
        var before = GC.GetAllocatedBytesForCurrentThread();
        box.Run.Draw(list);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_clipped_picture_is_cut_together_with_its_texture()
    {
        Stage.Find("Canvas")!.ClipSize = new(50, 500);
        Show(Red, z: 0);
        box.Run.Draw(list);

        // The uncut picture is 100 wide, from 220 to 320. Cut to 50 it runs from 245 to 295, and
        // (245 - 220) / 100 gives the texture edge 0.25. Distinct folds together corners on the
        // same side.
        var edges = list.Vertices.ToArray().Select(v => (v.Position.X, MathF.Round(v.Uv.X, 4))).Distinct().Order();
        Assert.Equal([(245, 0.25f), (295, 0.75f)], edges);
    }

    [Fact]
    public void What_lies_beneath_scenery_is_listed_again_as_scenery_in_its_place_among_the_batches()
    {
        var scenery = new SceneObject("scenery", Stage.Find("Canvas")) { IsScenery = true, LocalPosition = new(0, 0, 5) };
        new SceneObject("painting", scenery).Add(new Image { Sprite = Blue });
        new SceneObject("stars", scenery) { LocalPosition = new(0, 0, -1) }.Add(new Image { Sprite = Red });
        Show(Red, z: 0);
        Show(Blue, z: -2);
        box.Run.Draw(list);

        // Depths add up through the parent: painting 5, stars 5 - 1 = 4, then 0 and -2. The stars
        // thus share a batch with the plain red picture.
        Assert.Equal([new(Blue.Texture, 0, 1), new Batch(Red.Texture, 1, 2), new Batch(Blue.Texture, 3, 1)],
            list.Batches.ToArray());
        // The scenery list leaves out the plain red picture, so its red batch counts one, not two.
        Assert.Equal([new(Blue.Texture, 0, 1), new Batch(Red.Texture, 1, 1)], list.Scenery.ToArray());
    }

    [Fact]
    public void Shades_over_the_whole_screen_add_up_to_one_colour_and_a_smaller_one_counts_for_nothing()
    {
        Shade(Screen.Size, alpha: 0.5f);
        Shade(Screen.Size / 2, alpha: 0.9f);
        box.Run.Draw(list);
        // Half of 255 rounds to 0x80. The darker shade covers only part of the screen and adds
        // nothing.
        Assert.Equal(0x80000000u, list.Shade);

        Shade(Screen.Size + new Vector2(40), alpha: 0.5f);
        box.Run.Draw(list);
        // The second full shade takes half of what the first lets through, so about three quarters
        // are covered: 0xC0. Being larger than the screen does not rule it out.
        Assert.Equal(0xC0000000u, list.Shade);
    }

    static void Shade(Vector2 size, float alpha) => new SceneObject("shade", Stage.Find("Canvas")).Add(new Image
    {
        Sprite = Red, Size = size, Color = Color.Black.WithAlpha(alpha), IsShade = true,
    });

    static void Show(Sprite sprite, float z) =>
        new SceneObject("picture", Stage.Find("Canvas")) { LocalPosition = new(0, 0, z) }.Add(new Image { Sprite = sprite });
}
