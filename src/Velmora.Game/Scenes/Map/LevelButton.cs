/*
 * Makes one level's button on the map and gives its parts to a LoadLevel component. MapBlocks
 * calls Build once for each point of a block's path. The lock, the passed mark, the hidden ring
 * mark, the number and the three stars are all children of the button's face, and LoadLevel keeps
 * references to them and to the Flourish template. A click goes to LoadLevel.ShowLevelData.
 */
using Velmora.Game.Frontend.Map;

namespace Velmora.Game.Scenes.Map;

/// <summary>A level's tart on the map's path.</summary>
static class LevelButton
{
    public static readonly Template Flourish = new(nameof(Flourish), burst =>
    {
        burst.Add(new AudioSource { Clip = Clips.Sfx.Unlock, PlayOnEnable = true, Mute = !SETTINGUTILS.sound });
        burst.Add(new ParticleEmitter
        {
            Sprites = [Art.Effects.Star, Art.Effects.Spark],
            Colors = [Palette.Gold, Color.White, Palette.Pink],
            Burst = 36,
            Life = (0.6f, 1.1f),
            Radius = 26,
            Speed = (120, 340),
            Drag = 3,
            Size = (14, 30),
            Spin = (-240, 240),
        });
        // Outlasts the slowest particles, which live up to 1.1.
        burst.Destroy(2);
    });

    public static void Build(SceneObject block, Pair at)
    {
        // The button starts without an action because its handler belongs to the LoadLevel made
        // below, which itself needs the button and its face.
        var button = block.Group("Level", at).Pressable("LevelButton", 0, 82, null);
        var face = button.Face!;
        var level = new LoadLevel
        {
            Button = button,
            Face = face.Picture(Art.MapProps.NodeLocked),
            PassedMark = face.Picture(Art.MapProps.NodeDone).Owner,
            TopMark = Beacon(face),
            levelText = face.Label("", (0, 1), 31, width: 48),
            Stars = Stars(face),
            Flourish = Flourish,
        };
        button.Clicked += button.Owner.Add(level).ShowLevelData;
    }

    /// <summary>
    /// Listed from left to right. The middle star hangs 8 units lower than the outer two, so the
    /// row curves along the tart's lower edge.
    /// </summary>
    public static SceneObject[] Stars(SceneObject face) =>
        [Star(face, -25, -30, tilt: -18), Star(face, 0, -38, tilt: 0), Star(face, 25, -30, tilt: 18)];

    /// <summary>The pink tart, sending out rings.</summary>
    static SceneObject Beacon(SceneObject face)
    {
        // About two rings are in flight at once: 1.1 a second, each living 1.8 seconds.
        var beacon = face.Group("Beacon").Hidden();
        beacon.Add(new ParticleEmitter
        {
            Sprites = [Art.Effects.Ring],
            Colors = [Palette.Gold],
            Rate = 1.1f,
            Prewarm = true,
            Life = 1.8f,
            Size = 76,
            Growth = 2.3f,
            FadeOut = 0.8f,
        });
        beacon.Picture(Art.MapProps.NodeCurrent);
        return beacon;
    }

    static SceneObject Star(SceneObject face, float x, float y, float tilt)
    {
        var star = face.Picture(Art.Icons.Star, (x, y), 33).Owner;
        star.LocalRotation = tilt;
        return star;
    }
}
