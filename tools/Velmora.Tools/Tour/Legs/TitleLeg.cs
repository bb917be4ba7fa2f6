/*
 * Takes one canvas title game through its states in a single run, closing each popup before the
 * next step.
 */
using Velmora.Game.Config;

namespace Velmora.Tools.Tour.Legs;

/// <summary>The canvas title, its popups and its curtain.</summary>
sealed class TitleLeg() : Leg("title")
{
    public override bool Visits(ScreenSet screens) => screens == ScreenSet.Canvas;

    protected override void Walk()
    {
        using var game = Play.Title(Setup);
        game.Wait(0.2f);
        Shot("1-glide");
        game.Wait(3.5f);
        Shot("2-menu");

        game.Back();
        game.Wait(1);
        Shot("3-exit");
        game.Click("Stay");

        // No click opens this popup; the walk switches its object on directly.
        gameConfigs.mee!.updatePopup!.SetActive(true);
        game.Wait(1.5f);
        Shot("4-update");
        game.Click("Close");

        game.Click("Play");
        // The two waits add up, so the shots come 0.78 and 1.13 after the click.
        game.Wait(0.78f);
        Shot("5-curtain-closing");
        game.Wait(0.35f);
        Shot("6-curtain");
    }
}
