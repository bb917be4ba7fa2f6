/*
 * Photographs the sprite set's pages over the game scene, in five games that don't share any
 * state. ExitFan plays against the clock, and the others begin at a level's last move, which is
 * set to win or to lose. Most shots wait first for a page or a text to appear and then for a fixed
 * time, so only the page's own animation has to be timed.
 */
using Velmora.Game.Screens;

namespace Velmora.Tools.Tour.Legs;

/// <summary>The sprite set's pages in the game scene: the exit fan, the offers and the two end pages.</summary>
sealed class SpriteEndLeg() : Leg("pages")
{
    public override bool Visits(ScreenSet screens) => screens == ScreenSet.Sprite;

    protected override void Walk()
    {
        ExitFan();
        Offers();
        Win();
        Challenge();
        Sharing();
    }

    void ExitFan()
    {
        var rows = string.Join('/', Enumerable.Repeat("?????????", 9));
        // The small time limit is what ends this scene: once leaving is refused with Quit_No, the
        // clock is left to run out.
        using var game = Play.Board(rows, Fixture.With("timebase", 6));
        game.Click("FX Button on");
        Pose(game, 0.5f, "sound-buttons");
        game.Click("FX Button off");
        game.Click("Fan");
        game.Click("iMusic_On");
        Pose(game, 1, "fan");
        game.Click("Exit");
        Pose(game, 1.5f, "quit");
        game.Click("Quit_No");
        game.UntilShown("Out of Time");
        Pose(game, 1.2f, "out-of-time");
    }

    void Offers()
    {
        // A lost last move with skipping allowed, so that the out-of-moves page offers to skip the
        // level.
        using var game = Play.LastMove(wins: false, Setup, number: 12, maySkip: true);
        game.UntilShown("Out of Moves");
        Pose(game, 1.2f, "out-of-moves");
        game.Click("SkipMoveLevel");
        Pose(game, 1.5f, "skip");
        // Accepting the skip leads to the coins page. Closing that returns to the offer, which is
        // then declined so that the fail page comes.
        game.Click("Skip_Level_Yes");
        Pose(game, 1.5f, "coins");
        game.Click("PUR_Close");
        game.Click("Skip_Level_No");
        game.UntilShown("Retry");
        Pose(game, 1, "fail");
    }

    void Win()
    {
        using var game = Play.LastMove(wins: true, Setup.WithProgress(10), number: 10, score: Play.FullBar);
        game.Until(() => LcAnim.Obj!.Owner.IsActive);
        Pose(game, 1.1f, "well-done");
        // Follows the same animation without a new condition, so the waits add up: 1.1, 1.55 and
        // 6.05 seconds after the page became active.
        Pose(game, 0.45f, "star-bar");
        Pose(game, 4.5f, "booster-banner");
        // Calls the unlock check directly, to move on from the booster banner to the complete
        // page.
        LcAnim.Obj!.checkUnlock();
        Pose(game, 4, "complete");
        Pose(game, 2.5f, "power-news");
    }

    void Challenge()
    {
        using var game = Play.LastMove(wins: true, Setup, number: 1011, score: Play.FullBar / 2);
        game.UntilShown("Tap to open");
        Pose(game, 0.3f, "gold-box");
        // The box waits for a tap, so the open box and the challenge page come only after this
        // click.
        game.Click("GoldBoxCLose");
        Pose(game, 1.5f, "gold-box-open");
        Pose(game, 9, "challenge");
    }

    void Sharing()
    {
        // Sharing needs services named in the settings. These replace the ones in a copy of Setup,
        // so the other scenes keep theirs.
        var services = BuildSettings.Parse("""
            { "socialAddress": "https://social.test", "socialPageId": "maker", "shortLinkAddress": "https://short.test" }
            """);
        using var game = Play.LastMove(wins: true, Setup with { Settings = services }, score: Play.FullBar);
        game.Until(() => LcAnim.Obj!.LcPage.IsActive);
        Pose(game, 3, "sharing");
    }
}
