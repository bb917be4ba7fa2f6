/*
 * Builds the page for a lost level and hands its moving parts to the LFAnim on its root. Build
 * makes the parts while filling LFAnim's properties, and Verdict draws the main board as the
 * callback of one of them. The buttons get no click handlers here, only the names that they are
 * dispatched under.
 */
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Scenes.Startup;
using Velmora.Game.Screens;

namespace Velmora.Game.Scenes.Level.Ending;

/// <summary>The sprite set's level-fail page.</summary>
static class FailPage
{
    /// <summary>Canvas units to one of the page's.</summary>
    const float Unit = 21;

    public static SceneObject Build(SceneObject parent)
    {
        var root = parent.Group(nameof(LFAnim)).Hidden();
        root.Tint(0.5f);
        root.SoftGlow((0, 120));

        // The two boards are placed in units of 21, so 1.6 puts Board2 33.6 canvas units above the
        // root. The other parts have a unit of 1, so their places are plain canvas units.
        root.Add(new LFAnim
        {
            Board2 = root.MovingPart("Buttons", (0, 1.6f), Unit, art => art.Picture(Art.Ui.Panel, (0, 40), (400, 250))),
            Board1 = root.MovingPart("Verdict", (0, 3.2f), Unit, Verdict),
            RetryBtn = root.MovingPart("Retry", (0, -222), 1, fullScale: 3.36f,
                draw: art => art.Button("Retry", ButtonStyle.Go, 0, null, 230, 72, Art.Icons.Replay).Dispatched("LF_Replay")),
            FbButton = root.MovingPart("Connect", (0, -350), 1, fullScale: 2.8f, draw: SharingControls.Connect),
            Cake = root.MovingPart("Cake", (-190, -250), 1, fullScale: 2.8f,
                draw: art => art.Picture(Art.Pieces.Treasure[1], size: 112)),
        });
        return root;
    }

    static void Verdict(SceneObject board)
    {
        // The frame's title starts blank. LevelOverlays passes what Title() finds on this page to
        // the navigator as LEVELNO.
        board.Framed("", (440, 450)).CloseButton(null).Dispatched("LF_Close");
        var window = TitlePopups.Window(board, (0, 42), (350, 256));
        window.Picture(Art.Cast.GirlSad, (-70, -2), 222);
        window.Picture(Art.Rewards.HeartBigBroken, (86, 4), 126).Owner.Pulsing();
        board.Label("Not this time...", (0, -118), 32, Celebration.Verdict);
        board.Label("The next try may be the one!", (0, -158), 22, TextStyle.Body);
    }
}
