/*
 * Loses a board to bring up the discount offer, then opens the offer again to check that its panel
 * returns upright and at full size.
 */
using Velmora.Game.Economy;
using Velmora.Game.Goals;
using Velmora.Game.Screens;

namespace Velmora.Game.Tests.Economy;

public class DiscountTests
{
    [Fact]
    public void The_third_loss_in_a_row_brings_the_offer_which_sells_nothing()
    {
        var options = new BoardOptions { Setup = Saves.With(coins: 7), Moves = 1 };
        using var game = Play.Board("RR.R/..../....", options);
        // Two losses are set beforehand, so using up the single move makes the third.
        WinningConditions.ConsecutiveFailures = 2;
        game.Swap((3, 2), (2, 2));
        game.Click("Close", limit: 30);

        game.UntilPopup<DiscountStore>();
        game.Click("Got it");
        game.UntilPopup<LevelFail>();
        // The coins are untouched, one life is gone and the count of losses starts over.
        Assert.Equal((7, 4, 0), (Saves.Coins, Saves.Lives, WinningConditions.ConsecutiveFailures));

        var offer = DiscountStore.Instance;
        game.Manager.StartRoutine(offer.Open(0));
        game.UntilPopup<DiscountStore>();
        Assert.Equal((Vector3.One, 0), (offer.Panel.LocalScale, offer.Panel.LocalRotation));
    }
}
