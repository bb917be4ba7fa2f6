/*
 * Sets up a column of map blocks that LevelSelection builds from one template, and a balloon that
 * floats over it in a world with its own overlay camera and scale.
 */
using Velmora.Game.Frontend.Prototypes;
using Velmora.Game.Scenes.Map;

namespace Velmora.Game.Scenes.PathMap;

/// <summary>A workbench for map layouts, to which no road of the game leads.</summary>
static class PrototypeScene
{
    /// <summary>
    /// At six buttons a block, 25 levels need five blocks, the last with one level in it. Block
    /// makes a button for each point of MapBlocks.Paths[1], so ButtonsPerBlock has to agree with
    /// that list.
    /// </summary>
    const int Levels = 25, ButtonsPerBlock = 6, Blocks = 5;

    /// <summary>Canvas units to one of the balloon's.</summary>
    const float BalloonUnit = 30;

    static readonly Template Block = new("Block", block =>
    {
        // One unit taller than the step between blocks, so that neighbours overlap and no seam
        // shows.
        block.Add(new Image { Sprite = Art.Map.Block[1], Size = new(720, MapWorld.BlockPixels + 1) });
        foreach (var point in MapBlocks.Paths[1])
        {
            var button = block.Picture(Art.MapProps.NodeOpen, (Vector2)point / Canvas.PixelsPerUnit).Owner;
            button.Add(new NameLabel { Label = button.Label("", (0, 1), 31) });
        }
    });

    public static void Build(Scene scene)
    {
        // A block is placed by its middle, so half its height above the bottom edge makes the
        // first one stand on that edge.
        var start = new Vector3(0, Screen.Bottom + MapWorld.BlockPixels / 2, 0);
        scene.Canvas("Map", depth: 0).Group("Blocks", start.XY()).Add(new LevelSelection
        {
            obj = Block,
            totallevels = Levels,
            totalobjectsinprefab = ButtonsPerBlock,
            reqdisttootherprefab = MapWorld.BlockPixels,
            pos = start,
            finalval = (int)((Blocks - 0.5f) * MapWorld.BlockPixels - Screen.Top) / Blocks,
            speed = 1,
        });

        var sky = scene.Root("Sky");
        sky.Add(new Camera { IsOverlay = true, Size = Screen.Top / BalloonUnit, Depth = Depths.Hud });
        sky.Group("Balloon", (6, Lunet.Lowest)).Add<Lunet>().Owner.Easel(BalloonUnit).Picture(Art.Scenery.Balloon);
    }
}
