/*
 * Lays out the star bar and hands its pieces to two components on one group: PetAnimation gets the
 * pets, bar gets the fill, slots, stars and ring. Slots and flying stars are both made from Marks,
 * so the same index in either list means the same star.
 */
using Velmora.Game.Scenes.Cast;
using Velmora.Game.Screens;

namespace Velmora.Game.Scenes.Level.Ending;

/// <summary>The foot of the sprite level-complete page: the star bar, with a pet at either end.</summary>
static class StarBarFoot
{
    const float Width = 320;
    const float StarSize = 34;

    /// <summary>How far along the bar each star is earned.</summary>
    static readonly ImmutableArray<float> Marks = [0.4f, 0.5f, 1];

    public static void Build(SceneObject page)
    {
        var foot = page.Group("StarBar", (0, -428));
        foot.Picture(Art.Ui.Pill, (4, 0), (Width + 44, 54));
        foot.Add(new PetAnimation
        {
            Pet_One = foot.VisitingPet(PetKind.Cat, (-214, -34), 0.6f, AfterAnimation.AnimDone),
            Pet_Two = foot.VisitingPet(PetKind.Bunny, (220, -34), 0.6f, AfterAnimation.AnimDone),
        });
        foot.Add(new bar
        {
            bars = foot.Bar(0, Width).Named("Barscale"),
            starposi = [.. Marks.Select(mark => Slot(foot, mark))],
            Stars = [.. Marks.Select(_ => FlyingStar(foot))],
            YellowCircle = foot.Picture(Art.Effects.Ring, size: 28).Tinted(Palette.Gold).Owner,
        });
    }

    /// <summary>
    /// Turns a share of the bar into a place measured from its middle: 0.4 gives -31.2, 0.5 gives 0
    /// and 1 gives 156, which is 4 short of the bar's end.
    /// </summary>
    static SceneObject Slot(SceneObject foot, float mark) =>
        foot.Picture(Art.Icons.StarEmpty, ((mark - 0.5f) * (Width - 8), 0), StarSize).Owner;

    /// <summary>
    /// Starts at scale 0, 170 above the bar. Its size is divided by StarScaleval, so at that scale
    /// it measures 34, just like its slot.
    /// </summary>
    static SceneObject FlyingStar(SceneObject foot) => foot.Group("Star", (0, 170), scale: 0)
        .Add(new Image { Sprite = Art.Rewards.StarBig, Size = new(StarSize / bar.StarScaleval) }).Owner;
}
