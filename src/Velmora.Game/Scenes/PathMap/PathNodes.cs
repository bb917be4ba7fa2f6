/*
 * Draws the ordinary and the challenge nodes of the path map. Both kinds start in Tart, which
 * makes a touchable group with a dark plate, a face and an empty number label, and hands back the
 * parts that its callers need. Each caller adds its own extras and then gives the node a
 * LoadThisLevel that holds references to all these parts.
 */
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Scenes.Map;

namespace Velmora.Game.Scenes.PathMap;

/// <summary>The tarts that stand for levels on the path map and on its challenge panel.</summary>
static class PathNodes
{
    /// <summary>Depths behind a node's number.</summary>
    const float PlateZ = 0.3f, FaceZ = 0.2f, PassedZ = 0.1f;

    public static void Level(SceneObject parent, Pair at)
    {
        var (node, icon, number) = Tart(parent, at, Art.MapProps.NodeOpen, size: 96);
        var stars = LevelButton.Stars(node);

        // With its first star a tart turns green.
        var passed = node.Group("Star1");
        passed.Group("Passed", z: PassedZ).Picture(Art.MapProps.NodeDone, size: 96);
        // The star joins the green face in one group, and that group takes the first place in
        // Stars below, so whatever shows or hides the first star does the same to the face.
        stars[0].SetParent(passed, keepWorldPlace: false);

        node.Add(new LoadThisLevel
        {
            Lev_No = number,
            Level_Icon = icon,
            Lock = node.Picture(Art.Icons.Lock, (28, -26), 36).Owner,
            Stars = [passed, .. stars[1..]],
            Flourish = LevelButton.Flourish,
            PressSound = Clips.Sfx.Button,
        });
    }

    public static void Challenge(SceneObject parent, Pair at)
    {
        var (node, icon, number) = Tart(parent, at, Art.MapProps.NodeChallenge, size: 112);
        var reward = node.Counter(Art.Icons.Coin, (8, -74), width: 110);
        reward.Owner.Parent!.LocalScale = new(0.8f, 0.8f, 1);
        node.Add(new LoadThisLevel
        {
            IsChallengeMode = true,
            Lev_No = number,
            Level_Icon = icon,
            Lock = node.Picture(Art.Icons.Lock, (34, -26), 44).Owner,
            Coins = reward,
            PressSound = Clips.Sfx.Button,
        });
    }

    static (SceneObject Node, SceneObject Icon, Text Number) Tart(SceneObject parent, Pair at, Sprite face, float size)
    {
        var node = parent.Group("Level", at);
        node.Add(new Collider { Size = new(size) });

        // A locked face is half transparent; over this it looks dim instead.
        node.Group("Plate", z: PlateZ).Picture(Art.Ui.RoundDark, (0, -1), size * 0.81f);
        // The plate hangs on the node and not in this group, so fading Level_Icon leaves the plate
        // solid.
        var icon = node.Group("Level_Icon");
        icon.Group("Face", z: FaceZ).Picture(face, size: size);
        // The number grows with the tart: about 33 high in a width of 52 at size 96, and 38 in 60
        // at size 112.
        return (node, icon, icon.Label("", (0, 1), size * 0.34f, width: size * 0.54f).Named("Lev_No"));
    }
}
