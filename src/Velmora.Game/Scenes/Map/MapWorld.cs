using Velmora.Engine.Animation;
using Velmora.Game.Frontend;
using Velmora.Game.Frontend.Map;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Social;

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

    static readonly Color Dusk = Color.Hex(0x2A1060).WithAlpha(0.6f);
    static readonly Color Sunset = Color.Hex(0x8A1C62).WithAlpha(0.5f);
    static readonly Color Midnight = Color.Hex(0x0E3A78).WithAlpha(0.55f);

    public static readonly AnimationClip Bob = new AnimationClip("Bob", 1.4f)
        .Lift(AnimationClip.Self, Curve.Wave(0, 9)).Scale(AnimationClip.Self, Curve.Wave(1.03f, 0.98f), Curve.Wave(0.96f, 1.03f));

    /// <summary>How far to the right the land lies, so that the path keeps clear of the side buttons.</summary>
    public static float PathShift => Math.Clamp((PaintingWidth - Screen.Width) / 2, 0, 30);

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

        // The lowest block ends at the bottom of a screen of any height.
        var shift = new Vector2(PathShift, Screen.DesignHeight / 2 - Screen.Top);
        var land = map.Group("Land", shift * UnitsPerPixel);
        Summit(land);

        return map.Add(new LevelsController
        {
            scrollViews =
            [
                Layer(land, "Ground", MapBlocks.Ground, GroundZ, switchOffChildren: true, isScenery: true),
                Layer(land, "Scenery", MapBlocks.Scenery, SceneryZ),
                Layer(land, "Levels", MapBlocks.Buttons, z: 0, isLevelsParent: true),
            ],
            levelLock = [Art.MapProps.NodeOpen, Art.MapProps.NodeLocked],
            LoadingBG = scene.Curtain(drawn: true),
            ProfilePic = Avatar(land),
            FriendProfile = new("Friend", marker => Pin(marker, Art.Icons.Portrait, order: 1)),
            LevelsCamera = camera,
            BG = view.Group("Light", z: LightZ).Add(new Image { Sprite = Art.MapProps.Vignette, Size = Screen.Size }),
            BGColors = [Dusk, Sunset, Midnight],
        });
    }

    static CreateScrollElements Layer(SceneObject land, string name, IReadOnlyList<Template> blocks, float z,
        bool switchOffChildren = false, bool isLevelsParent = false, bool isScenery = false)
    {
        var layer = land.Group(name, z: z);
        layer.IsScenery = isScenery;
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
        Pin(avatar, Art.Cast.GirlFace, order: 2).Add(new Animator(Bob));
        return avatar;
    }

    /// <summary>Makes an object a marker: a pin that stands just above it, with a portrait in its window.</summary>
    public static SceneObject Pin(SceneObject marker, Sprite portrait, int order)
    {
        const float WindowHeight = 54.5f;
        var pin = marker.Group("Pin", (0, 24), 1.2f);
        pin.Order = order;
        pin.Picture(Art.Ui.RoundBlue, (0, WindowHeight), 62);
        marker.Add(new FBProfile { ProfileImage = pin.Picture(portrait, (0, WindowHeight + 2), 60) });
        pin.Picture(Art.MapProps.AvatarPin);
        return pin;
    }

    /// <summary>Above the last block the path goes on into the clouds.</summary>
    static void Summit(SceneObject land)
    {
        var blocks = LevelsController.noOfScrollElements;
        var summit = land.Group("Summit", (0, blocks * LevelsController.blockHeight), UnitsPerPixel);
        summit.Group("Beyond", z: GroundZ).AsScenery().Picture(Art.Map.Block[blocks % Art.Map.Block.Length]);
        foreach (var y in (ReadOnlySpan<float>)[460, 190, -80]) summit.Picture(Art.MapProps.CloudBank, (0, y));
        summit.Picture(Art.Scenery.Balloon, (150, -20), 150).Owner.Add(new Animator(Bob) { Speed = 0.3f });
        var signpost = summit.Picture(Art.MapProps.Signpost, (-30, -184)).Owner;
        signpost.Paragraph("More levels are brewing!", (0, 80), (128, 46), 22, TextStyle.Ink);
    }
}
