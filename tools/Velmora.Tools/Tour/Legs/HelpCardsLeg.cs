/*
 * Pages through the 38 help cards in a single game, shooting each one and then clicking Continue.
 * The first 16 are demonstrations and get a second shot once their effect has begun.
 */
using Velmora.Game.Tutorial;

namespace Velmora.Tools.Tour.Legs;

/// <summary>Every help card, and each demonstration both as its piece slides and as its effect plays.</summary>
sealed class HelpCardsLeg() : Leg("cards")
{
    const int Demonstrations = 16, Cards = 38;

    public override bool Visits(ScreenSet screens) => screens == ScreenSet.Canvas;

    protected override void Walk()
    {
        using var game = Play.Level(9, Setup);
        // The cards are asked for as one string of numbers, "1#2#3" and so on up to 38.
        HelpManager.Instance!.StartHelp(string.Join('#', Enumerable.Range(1, Cards)), needHelpBG: true);
        game.Wait(0.5f);
        for (var card = 1; card <= Cards; card++)
        {
            game.Wait(card <= Demonstrations ? 0.2f : 1.4f);
            Shot($"{card:00}");
            if (card <= Demonstrations)
            {
                // Cards 10, 14, 15 and 16 get the longer wait before the effect shot.
                game.Wait(card is 10 or >= 14 ? 1.6f : 0.5f);
                Shot($"{card:00}-effect");
            }

            game.Click("Continue");
        }
    }
}
