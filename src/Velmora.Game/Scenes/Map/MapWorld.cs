using Velmora.Engine.Animation;
using Velmora.Game.Frontend;
using Velmora.Game.Frontend.Map;
using Velmora.Game.Scenes.Scenery;

namespace Velmora.Game.Scenes.Map;

/// <summary>All that scrolls on the map: the camera, the layers of blocks, the avatar and the clouds at the top.</summary>
static class MapWorld
{
    /// <summary>A block's height on the screen.</summary>
    public const float BlockPixels = 600;

    /// <summary>Map units to a pixel of the screen.</summary>
    public const float UnitsPerPixel = LevelsController.blockHeight / BlockPixels;

    const float PaintingWidth = 720;
    const float GroundZ = 3, LightZ = 2, SceneryZ = 1, SkyZ = -1;

    static readonly AnimationClip Bob = new AnimationClip("Bob", 1.4f)
        .Lift(AnimationClip.Self, Curve.Wave(0, 9)).Scale(AnimationClip.Self, Curve.Wave(1.03f, 0.98f), Curve.Wave(0.96f, 1.03f));

    public static LevelsController Build(Scene scene)
    {
        // A pixel of drag moves the camera by the controller's gain, so a pixel of screen is made just that large: one to one.
        var map = scene.Root("Map");
        map.Add<Canvas>();
        map.LocalScale = new(new Vector2(LevelsController.smoothFactor / UnitsPerPixel), 1);

        var camera = map.Group("Main Camera", (0, LevelsController.Min));
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera { Size = Screen.Top * LevelsController.smoothFactor, Background = Palette.Night });
        var view = camera.Group("View", scale: UnitsPerPixel);
        view.Group("Sky", z: SkyZ).Weather();

        // The path keeps clear of the side buttons, and the lowest block ends at the bottom of a screen of any height.
        var shift = new Vector2(Math.Min(30, (PaintingWidth - Screen.Width) / 2), Screen.DesignHeight / 2 - Screen.Top);
        var land = map.Group("Land", shift * UnitsPerPixel);
        Summit(land);

        return map.Add(new LevelsController
        {
            scrollViews =
            [
                Layer(land, "Ground", MapBlocks.Ground, GroundZ, switchOffChildren: true),
                Layer(land, "Scenery", MapBlocks.Scenery, SceneryZ),
                Layer(land, "Levels", MapBlocks.Buttons, z: 0, isLevelsParent: true),
            ],
            levelLock = [Art.MapProps.NodeOpen, Art.MapProps.NodeLocked],
            LoadingBG = scene.Curtain(drawn: true),
            ProfilePic = Avatar(land),
            LevelsCamera = camera,
            BG = view.Group("Light", z: LightZ).Add(new Image { Sprite = Art.MapProps.Vignette, Size = Screen.Size }),
            BGColors = [Color.Hex(0x2A1060).WithAlpha(0.75f), Color.Hex(0x8A1C62).WithAlpha(0.65f), Color.Hex(0x0E3A78).WithAlpha(0.7f)],
        });
    }

    /// <summary>A pin with a portrait in its window, standing just above its object. The portrait is named "Portrait".</summary>
    public static SceneObject Pin(SceneObject marker, Sprite portrait)
    {
        const float WindowHeight = 54.5f;
        var pin = marker.Group("Pin", (0, 24), 1.1f);
        pin.Picture(Art.Ui.RoundCream, (0, WindowHeight), 62);
        pin.Picture(Art.MapProps.AvatarPin);
        pin.Picture(portrait, (0, WindowHeight + 12), 84).Named("Portrait");
        return pin;
    }

    static CreateScrollElements Layer(SceneObject land, string name, IReadOnlyList<Template> blocks, float z,
        bool switchOffChildren = false, bool isLevelsParent = false)
    {
        var layer = land.Group(name, z: z);
        return layer.Add(new CreateScrollElements
        {
            ElementPrefabs = blocks,
            scrollParent = layer.Group("Blocks"),
            switchOffChildren = switchOffChildren,
            isLevelsParent = isLevelsParent,
        });
    }

    static SceneObject Avatar(SceneObject land)
    {
        var avatar = land.Group("Avatar");
        avatar.Order = 2;
        Pin(avatar, Art.Cast.GirlFace).Add(new Animator(Bob));
        return avatar;
    }

    /// <summary>Above the last block the path goes on into the clouds.</summary>
    static void Summit(SceneObject land)
    {
        var blocks = LevelsController.noOfScrollElements;
        var summit = land.Group("Summit", (0, blocks * LevelsController.blockHeight), UnitsPerPixel);
        summit.Group("Beyond", z: GroundZ).Picture(Art.Map.Block[blocks % Art.Map.Block.Length]);
        foreach (var y in (ReadOnlySpan<float>)[460, 190, -80]) summit.Picture(Art.MapProps.CloudBank, (0, y));
        summit.Balloon(at: (170, -20));
        MapBlocks.Signpost(summit, (-20, -150), "More levels\nare brewing!");
    }

    static void Balloon(this SceneObject summit, Pair at) => summit.Picture(Art.Scenery.Balloon, at, 150).Owner.Add(new Animator(Bob) { Speed = 0.3f });
}
