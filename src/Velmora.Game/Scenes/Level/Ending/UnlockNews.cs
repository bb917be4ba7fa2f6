/*
 * Builds a small banner and a full panel, and returns the texts and pictures for the caller to
 * fill and show. Both draw inside a MovingPart callback and keep what it made in a local variable,
 * so they rely on the callback running before MovingPart returns.
 */
using Velmora.Game.Scenes.Economy;
using Velmora.Game.Screens;

namespace Velmora.Game.Scenes.Level.Ending;

/// <summary>The sprite set's news of unlocked boosters. Each begins hidden, and moves in the units given.</summary>
static class UnlockNews
{
    /// <summary>
    /// The place is multiplied by the unit: with a unit of 20, the banner would lie 200 canvas
    /// units left and 131 down.
    /// </summary>
    public static (SceneObject Banner, Text Words) Banner(SceneObject parent, float unit)
    {
        Text words = null!;
        var banner = parent.MovingPart("BoosterBanner", (-10, -6.55f), unit, art =>
        {
            art.Picture(Art.Ui.Plate, size: (400, 116));
            art.Picture(Art.Icons.Gift, (-136, 4), 76);
            words = art.Paragraph("", (36, 4), (270, 80), 28, TextStyle.Ink);
        });
        return (banner.Hidden(), words);
    }

    /// <param name="y">Where it waits, out of sight.</param>
    public static PowerNews Panel(SceneObject parent, float unit, float y)
    {
        SceneObject sheet = null!;
        var page = parent.MovingPart("PowerNews", (0, y), unit, art => sheet = art.Framed("Booster Unlocked!", (440, 480)));
        // The pictures all lie in one spot, in the order of BoosterPopups.Pictures, so one should
        // be shown at a time.
        var prize = sheet.Showcase((0, 78));
        return new(
            page.Hidden(),
            [.. BoosterPopups.Pictures.Select(picture => prize.Picture(picture, size: 150).Owner)],
            sheet.Label("", (0, -72), 36, Celebration.Verdict, width: 360),
            sheet.Label("", (0, -124), 25, TextStyle.Body, width: 360),
            sheet.Label("", (0, -158), 25, TextStyle.Body, width: 360));
    }
}
