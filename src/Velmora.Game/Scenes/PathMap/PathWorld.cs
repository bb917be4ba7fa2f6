/*
 * Builds the scrolling world of the path map and the clouds that open it. Build sets up the
 * player's marker and the first piece of road, then hands them to an LController together with the
 * themes and the camera's limits. A theme is a template that lays three paintings side by side,
 * each with four nodes, and adds a pet, a signpost and a balloon. Opening adds the cloud banks and
 * the weather on layers of their own, just under the HUD.
 */
using Velmora.Engine.Animation;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Scenes.Cast;
using Velmora.Game.Scenes.Map;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Social;
using static Velmora.Game.Scenes.PathMap.PathMapScene;

namespace Velmora.Game.Scenes.PathMap;

/// <summary>All that scrolls on the path map, and the clouds and the weather over it.</summary>
static class PathWorld
{
    const float PaintingWidth = 540;
    const int PaintingsPerPiece = 3;
    /// <summary>
    /// Three paintings of 540 canvas units make 1620, turned here into world units.
    /// </summary>
    const float PieceWidth = PaintingsPerPiece * PaintingWidth / Unit;
    const float GroundZ = 2, PropsZ = 1;

    /// <summary>Where the four nodes lie on every painting.</summary>
    static readonly ImmutableArray<Pair> NodePlaces = [(-202, -75), (-68, -190), (68, -65), (202, -170)];

    /// <summary>
    /// The numbers pick pictures from Art.Trail.Piece, from left to right. Each theme needs as many
    /// as PaintingsPerPiece, because PieceWidth is worked out from that and a fourth painting would
    /// reach into the next piece.
    /// </summary>
    static readonly ImmutableArray<Template> Themes =
    [
        Theme("Bakery Lane", PetKind.Cat, 0, 1, 2),
        Theme("Teapot Terrace", PetKind.Bunny, 0, 2, 1),
        Theme("Potion Marsh", PetKind.Cat, 0, 1, 2),
        Theme("Castle Road", PetKind.Bunny, 0, 2, 1),
    ];

    static readonly AnimationClip Blink = new AnimationClip("Blink", 1).Blink(Art.Cast.EyesOpen, Art.Cast.EyesClosed);

    public static void Build(Scene scene, SceneObject camera, SceneObject hud, SceneObject challenges)
    {
        var map = scene.Root("Map");
        var icon = map.Group("MovingIcon1");
        // Marker has to run before the controller is made, which requires the
        // FBFriendLevelSelection that Marker adds. The bobbing goes on the pin, so it leaves the
        // icon's own position free for its walk.
        Marker(icon, Art.Cast.GirlFace).Add(new Animator(MapWorld.Bob));
        camera.Add(new Move_Lspointer { pointer = icon });

        // A wide screen sees more than one painting, so its camera stops sooner at both ends.
        var margin = (Screen.Width - PaintingWidth) / 2 / Unit;
        // MinVal and CameraOccupancy are the camera places at which the screen's edges meet the
        // ends of one piece. In canvas units, a screen 720 wide has a margin of 90, so they are 90
        // and 1620 - 540 - 90 = 990; at 540 they are 0 and 1080.
        map.Add(new LController
        {
            pieces = [Themes[0].Create(parent: map)],
            Themes = Themes,
            DaillyLevels = [challenges],
            Header = hud,
            levelCam = camera,
            MovingIcon1 = icon.Require<FBFriendLevelSelection>(),
            PathStartVal = PieceWidth,
            PathDistance = PieceWidth,
            MinVal = margin,
            CameraOccupancy = PieceWidth - PaintingWidth / Unit - margin,
        });
        map.Add(Opening(scene));
    }

    /// <summary>The clouds begin a little apart, so that the icon's walk is seen between them.</summary>
    static LsCam Opening(Scene scene)
    {
        var clouds = scene.Root("Clouds");
        clouds.Add(new Camera { IsOverlay = true, Size = Screen.Top / Unit, Depth = Depths.Hud - 1 });
        var weather = scene.Canvas("Weather", Depths.Hud - 1).Hidden();
        weather.Weather().FadeFrom(0, 2);
        // The lower bank fills downwards from -3.6 and the upper one upwards from 1.2, which
        // leaves a gap of 4.8 world units.
        return new()
        {
            cam1 = clouds,
            cam2 = weather,
            Cloud1 = clouds.CloudBank("Cloud1", y: -3.6f, Unit, isBelow: true),
            Cloud2 = clouds.CloudBank("Cloud2", y: 1.2f, Unit, isBelow: false),
            CustomProfile = new("Friend", marker => Marker(marker, Art.Icons.Portrait)),
        };
    }

    /// <returns>The pin.</returns>
    static SceneObject Marker(SceneObject marker, Sprite portrait)
    {
        var art = marker.Easel(Unit);
        var pin = MapWorld.Pin(art, portrait, order: 0);
        // The FBProfile comes with the pin, so this must follow the call to Pin.
        marker.Add(new FBFriendLevelSelection { ProfilePic = art.Require<FBProfile>().ProfileImage });
        return pin;
    }

    static Template Theme(string name, PetKind pet, params int[] paintings) => new(name, piece =>
    {
        var art = piece.Easel(Unit);
        // The paintings are centred on 0, 540 and 1080, so a piece's origin is the middle of its
        // first painting and not its left edge.
        foreach (var (place, painting) in paintings.Index()) Stretch(art.Group("Stretch", (place * PaintingWidth, 0)), painting);
        Resident(art.Group("Resident", (PaintingWidth + 72, -222), z: PropsZ), pet);

        var signpost = art.Group("LeftCave", (-172, -352), z: PropsZ).Picture(Art.MapProps.Signpost).Owner;
        signpost.Paragraph(name, (0, 80), (128, 46), 24, TextStyle.Ink);

        // It waits underground, and is raised only on the last piece of its theme.
        var balloon = piece.Group("RightCave", (PieceWidth - PaintingWidth / Unit, -20), z: PropsZ).Easel(Unit);
        balloon.Picture(Art.Scenery.Balloon, (110, 270), 130).Owner.Add(new Animator(MapWorld.Bob) { Speed = 0.3f });
    });

    static void Stretch(SceneObject stretch, int painting)
    {
        // A little too wide, so that no hairline shows between two paintings.
        stretch.Group("Ground", z: GroundZ).AsScenery().Picture(Art.Trail.Piece[painting]).Size += 2 * Vector2.UnitX;
        foreach (var at in NodePlaces) PathNodes.Level(stretch, at);
    }

    static void Resident(SceneObject place, PetKind kind)
    {
        // The pet's own animator is switched off, so that the Blink animator on its place, which
        // LS_CharAnim receives, has the pet to itself.
        place.Pet(kind, 0, 0.55f).Require<Animator>().Enabled = false;
        place.Add(new LS_CharAnim { Char = place.Add(new Animator(Blink)) });
    }
}
