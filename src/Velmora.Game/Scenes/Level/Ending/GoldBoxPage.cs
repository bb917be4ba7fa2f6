/*
 * Builds the chest page and gives its pieces to a GoldCoinBox on the root: the closed chest that
 * takes the tap, the hint, and the hidden open chest and coin prizes. The caller's callback goes
 * to the same component as Admired. The root itself is not hidden, so a caller who wants the page
 * to wait must hide what this returns.
 */
using Velmora.Game.Economy;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Screens;

namespace Velmora.Game.Scenes.Level.Ending;

/// <summary>The chest that a path-map challenge's coins come in.</summary>
static class GoldBoxPage
{
    /// <summary>Canvas units to one of the box's.</summary>
    const float Unit = 46;

    const float ChestSize = 270;

    public static SceneObject Build(SceneObject parent, Action admired)
    {
        var root = parent.Group("GoldBox");
        root.TurningRays(0, 640);
        root.Label("Challenge complete!", (0, 345), 46, TextStyle.Reward);

        var closed = root.Pressable("Chest", 0, ChestSize, null);
        // Only the picture on the chest's face is tilted; the pressable object around it stays
        // upright.
        closed.Face!.Picture(Art.Rewards.ChestClosed, size: ChestSize).Owner.LocalRotation = 10;
        var hint = root.Group("Hint", (0, -200));
        hint.Label("Tap to open", size: 38);
        hint.Picture(Art.Icons.Hand, (70, 130), 100).Owner.Pulsing(amount: 0.15f, pause: 0.3f);

        root.Add<BeforeLc>();
        return root.Add(new GoldCoinBox
        {
            GbClose = closed.Dispatched("GoldBoxCLose"),
            GbOPen = root.MovingPart("Open", 0, Unit, art => art.Picture(Art.Rewards.ChestOpen, size: ChestSize)).Hidden(),
            Coins50 = Prize(root, Art.Rewards.Coins[1], 50),
            coins100 = Prize(root, Art.Rewards.Coins[2], 100),
            TapImg = hint,
            Admired = admired,
        }).Owner;
    }

    static SceneObject Prize(SceneObject root, Sprite picture, int coins)
    {
        var prize = root.MovingPart($"Coins{coins}", 0, Unit, art =>
        {
            art.Picture(picture, (-62, 14), 150);
            art.Label($"+{coins}", (84, 10), 64, TextStyle.Reward);
        });
        // A scale of (0, 0, 1) leaves the prize without width or height, so unhiding it is not
        // enough: it must also be scaled up to be seen.
        prize.LocalScale = Vector3.UnitZ;
        return prize.Hidden();
    }
}
