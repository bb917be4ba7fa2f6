/*
 * Builds the board and returns its GameManager, which holds references to most of what is made
 * here. Build creates the pools, then the manager, and lets the options tune it before the
 * selection marker is chosen from its board type. Piece kinds, panel kinds and effects come last,
 * as they are attached to objects that must exist by then. Looks, Border and Picture describe
 * templates, while Selection, Dimmer and RescueBar create their objects straight away.
 */
using Velmora.Game.Boards;
using Velmora.Game.Boards.Views;
using Velmora.Game.Scenes.Cast;
namespace Velmora.Game.Scenes.Level;

/// <summary>The board of the game scene: its controller, its pools and the looks of its cells. It has room for 9 x 9.</summary>
static class BoardScene
{
    /// <summary>
    /// World units: nine cells span 21.6. The grid, the border offsets and the backing glow all
    /// scale with it, but the score label's width of 2.3 is set by hand.
    /// </summary>
    public const float CellSize = 2.4f;

    static readonly Vector3 Middle = new(0, -4.29f, 0);

    public static GameManager Build(Scene scene, Camera camera)
    {
        foreach (var pool in (string[])[DravUtils.piecePoolName, DravUtils.panelPoolName, DravUtils.particlePoolName])
            scene.Root(pool).Add<Pool>();

        var root = scene.Root(DravUtils.gmPanelName);
        root.LocalPosition = Middle;
        var gm = root.Add(new GameManager
        {
            usingObjectPools = true,
            size = CellSize,
            paddingPercentage = 0,

            // Brisk falls: an average move comes to rest in two seconds. The timer levels' goals depend on this pace.
            gravityDropSpeed = 0.12f,
            gravityDelayTime = 0.05f,

            pieceManager = scene.Root("PieceManager"),
            panelManager = scene.Root("PanelManager"),
            GamePlayCam = camera.Owner,
            FindingCandies = [Picture("HiddenPair", Art.Tiles.HiddenPair), Picture("HiddenFour", Art.Tiles.HiddenFour)],
        });
        // The lambda reads the board type when it runs, not here, so it sees a type that the
        // tuning below has set.
        root.Add(new BoardLayout { gm = gm, BorderPanal = new("BorderPanal", border => Border(border, gm.boardType)) });
        // Comes after the defaults, so that it can override them, and before Selection, which
        // reads the board type at once.
        VelmoraGame.Options.TuneBoard?.Invoke(gm);

        gm.selecetedcandyobj = Selection(root, gm.boardType);
        gm.transparentBg = Dimmer(camera);
        RescueBar(scene, gm);
        root.Add(Looks());
        root.Add(new AudioPlayer
        {
            player = root.Add<AudioSource>(),
            bgmPlayer = root.Add<AudioSource>(),
            bgm = SoundTables.LevelMusic,
        });
        root.Group("Grid", z: -20).Add(new VisualizedGrid { gm = gm, Ink = Art.Ui.White });
        // At 14 cells, or 33.6 units, the glow reaches 6 units past each side of a full 21.6
        // board; z 28 keeps it behind everything.
        root.Sprite(Art.Effects.Glow, size: 14 * CellSize, z: 28).Tinted(Palette.Night.WithAlpha(0.45f))
            .Owner.Add(new BoarderPannel { pannels = [Art.Effects.Glow] });

        PieceKinds.Build(gm.pieceManager);
        PanelKinds.Build(gm.panelManager);
        BoardEffects.Build(root);
        return gm;
    }

    static VisualManager Looks() => new()
    {
        defaultSquareBackPanel = Picture("Cell", Art.Tiles.Cell[0]),
        defaultSquareBackPanel2 = Picture("OtherCell", Art.Tiles.Cell[1]),
        defaultHexBackPanel = Picture("HexagonCell", Art.Tiles.CellHex),
        displayScoreHUD = true,
        scoreHUD = new("Points", popup => popup.Add(new HUDPopUp
        {
            // Long scores shrink to the width of the cell, so that the usual short ones can be large.
            myLabel = popup.Label("", size: 1, style: TextStyle.Reward, width: 2.3f),
        })),
    };

    static SceneObject Selection(SceneObject root, BoardType shape)
    {
        var look = shape == BoardType.Hexagon ? Art.Tiles.SelectionHex : Art.Tiles.Selection;
        // With the board's root at z 0, -2 is nearer than the dimmer's -1.5, so the marker stays
        // visible above the shade.
        var marker = root.Sprite(look, z: -2).Named("Selection").Owner;
        marker.Add<SelectionMarker>();
        return marker;
    }

    /// <summary>It lies over the pieces and the ordinary front panels, and takes no presses.</summary>
    static SceneObject Dimmer(Camera camera)
    {
        var shade = Color.Black.WithAlpha(0.6f);
        // Hangs on the camera's object, so the shade follows the camera and its size is taken from
        // the camera's.
        var dimmer = camera.Owner.Group("transparentBg", z: -1.5f);
        dimmer.Add(new SpriteRenderer { Sprite = Art.Ui.White, Size = new(4 * camera.Size), Color = shade, IsShade = true });
        return dimmer.Hidden();
    }

    /// <summary>How well fed the animal is. It stands above the board, beside the animal.</summary>
    static void RescueBar(Scene scene, GameManager gm)
    {
        // The bar is laid out in canvas units and scaled down into the world: 180 / 24 makes the
        // fill 7.5 units wide.
        const float width = 180, canvasUnit = 1 / 24f;
        gm.FoxThings = scene.Root("FoxThings");
        gm.FoxThings.LocalPosition = new(-3.6f, 8.8f, -0.2f);

        var track = gm.FoxThings.Group("Bar", scale: canvasUnit).Picture(Art.Ui.BarTrack, size: (width + 8, 34)).Owner;
        // This group is the fill's left edge, and the picture sits half a width to its right.
        // Scaling the group in x therefore grows the fill rightward: at 0.5 it covers -90 to 0 of
        // the track.
        gm.FoxHealthProgress = track.Group("Health", (-width / 2, 0));
        gm.FoxHealthProgress.Picture(Art.Ui.BarFill, (width / 2, 0), (width, 26));
        // Starts empty, in step with the "0%" label; y stays 1 so that only the length changes.
        gm.FoxHealthProgress.LocalScale = new(0, 1, 1);
        gm.Fox_txt_health = track.Label("0%", (8, 1), 22);
        gm.FoxThings.FoxBadge(at: (-4.5f, 0), scale: 0.7f).Order = 1;
    }

    static void Border(SceneObject border, BoardType shape)
    {
        const float half = CellSize / 2;
        // Cancels the layout's BorderScale, so that everything beneath can be placed in world
        // units, such as half a cell.
        var frame = border.Group("Frame", scale: 1 / BoardLayout.BorderScale);

        // Each layer lies over the one before it on every cell, so that the boxes melt into one outline.
        var box = frame.Group("Boxx");
        foreach (var (layer, sprite) in (shape == BoardType.Hexagon ? Art.Tiles.BorderHex : Art.Tiles.BorderBox).Index())
            box.Sprite(sprite, z: -0.1f * layer);

        border.Add(new BorderController
        {
            BoarderBox = box,
            boader_top = Edge("Border_top", 0),
            boader_left = Edge("Border_left", 90),
            boader_down = Edge("Border_down", 180),
            boader_right = Edge("Border_right", 270),
            top_left_curve = Curve("BORDER_top_left", 0),
            bottom_left_curve = Curve("BORDER_bottom_left", 90),
            bottom_right_curve = Curve("BORDER_bottom_right", 180),
            top_right_curve = Curve("BORDER_top_right", 270),
        });

        // The picture sits 1.2 above the cell's centre and the turn carries it round: 90 degrees
        // takes (0, 1.2) to (-1.2, 0), the left edge.
        SceneObject Edge(string name, float turn) => Turned(name, turn, Art.Tiles.BorderEdge, (0, half));

        // Starts from the top left corner, so 90 degrees takes (-1.2, 1.2) to (-1.2, -1.2), the
        // bottom left.
        SceneObject Curve(string name, float turn) => Turned(name, turn, Art.Tiles.BorderOuter, (-half, half));

        SceneObject Turned(string name, float turn, Sprite picture, Pair at)
        {
            var part = frame.Group(name);
            // Turns the group and not the sprite, so the offset swings about the cell's centre
            // along with the picture.
            part.LocalRotation = turn;
            part.Sprite(picture, at);
            return part;
        }
    }

    static Template Picture(string name, Sprite sprite) => new(name, obj => obj.Add(new SpriteRenderer { Sprite = sprite }));
}
