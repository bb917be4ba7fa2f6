using Velmora.Game.Frontend.Map;
using Velmora.Game.Scenes.Cast;

namespace Velmora.Game.Scenes.Map;

/// <summary>The templates of the map's fifteen places, layer by layer, in pixels of the screen from a block's middle.</summary>
static class MapBlocks
{
    /// <summary>Where the six buttons lie on each painting's path, from the bottom, in pixels of art.</summary>
    public static readonly ImmutableArray<ImmutableArray<Pair>> Paths =
    [
        [(160, -400), (340, -220), (140, -70), (-120, 0), (-310, 180), (-160, 410)], // Bakery square
        [(180, -410), (290, -210), (40, -140), (-220, -100), (-330, 130), (-180, 380)], // Cupcake hills
        [(-160, -410), (-350, -250), (-350, 30), (-180, 190), (60, 240), (120, 450)], // Chocolate river
        [(180, -410), (350, -250), (360, 30), (170, 190), (-70, 240), (-140, 450)], // Jam lake
        [(-180, -410), (-300, -210), (-50, -140), (220, -100), (330, 130), (180, 380)], // Sugar-frost peaks
        [(-160, -400), (-330, -220), (-130, -70), (120, 0), (300, 180), (160, 410)], // Gingerbread town
        [(-170, -410), (-350, -250), (-350, 30), (-180, 190), (50, 240), (130, 450)], // Macaron gardens
        [(170, -410), (290, -210), (50, -140), (-210, -100), (-340, 130), (-170, 380)], // Potion marsh
        [(160, -400), (320, -220), (140, -70), (-110, 0), (-320, 180), (-180, 410)], // Honey meadow
        [(-180, -410), (-300, -210), (-40, -140), (210, -100), (340, 130), (170, 380)], // Lollipop forest
        [(170, -410), (340, -250), (360, 30), (180, 190), (-50, 240), (-140, 450)], // Ice-cream bay
        [(-170, -400), (-330, -220), (-120, -70), (120, 0), (310, 180), (170, 410)], // Mushroom hollow
        [(160, -410), (310, -210), (30, -140), (-210, -100), (-350, 130), (-170, 380)], // Teapot terrace
        [(-160, -410), (-360, -250), (-360, 30), (-180, 190), (60, 240), (130, 450)], // Caramel crater
        [(-160, -400), (-340, -220), (-120, -70), (110, 0), (310, 180), (160, 410)], // Wedding-cake castle
    ];

    public static readonly ImmutableArray<Template> Ground = Each(nameof(Ground), Painting);
    public static readonly ImmutableArray<Template> Scenery = Each(nameof(Scenery), FloatingScenery);

    // The map numbers a block's buttons from the top.
    public static readonly ImmutableArray<Template> Buttons = Each(nameof(Buttons), (block, place) =>
    {
        foreach (var point in Paths[place].Reverse()) LevelButton.Build(block, (Vector2)point / Canvas.PixelsPerUnit);
    });

    static ImmutableArray<Template> Each(string layer, Action<SceneObject, int> fill) =>
    [
        .. Enumerable.Range(0, Paths.Length).Select(place => new Template($"{layer}{place}", block =>
            fill(block.Group("Content", scale: MapWorld.UnitsPerPixel), place))),
    ];

    static void Painting(SceneObject block, int place)
    {
        // A little too tall, so that no hairline shows between two paintings.
        var painting = block.Picture(Art.Map.Block[place]);
        painting.Size += Vector2.UnitY;
        if (place > 0) return;

        var start = block.Group("Start", z: -2);
        start.Pet(PetKind.Cat, (-12, -240), 0.42f);
        start.Mascot((176, -268), 0.42f);
        block.Parent!.Add(new DeactiveChildren { Children = [start] });
    }

    /// <summary>
    /// Where two places meet the path is central, which leaves room for a clump or a sweet on a cloud. They keep to the right,
    /// away from the side buttons.
    /// </summary>
    static void FloatingScenery(SceneObject block, int place)
    {
        var (edge, turn) = (Screen.Right - MapWorld.PathShift, place / 2);
        if (place % 2 == 0)
        {
            Float(block, (edge - 24, 330), nearness: 0.15f).Picture(Art.Scenery.Edge[turn % Art.Scenery.Edge.Length], size: 250);
            return;
        }

        var raft = Float(block, (edge - 60, 300), nearness: 0.45f);
        raft.Picture(Art.Scenery.Sweet[turn % Art.Scenery.Sweet.Length], (-20, 30), 66);
        raft.Picture(Art.Scenery.Cloud[turn % Art.Scenery.Cloud.Length], size: 190);
    }

    static SceneObject Float(SceneObject block, Pair at, float nearness) =>
        block.Group("Floating", at).Add(new Parallax { Nearness = nearness }).Owner;
}
