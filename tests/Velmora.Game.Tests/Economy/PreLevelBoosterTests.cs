/*
 * Checks the boosters chosen before a level starts: unlocking, buying a pack through the store,
 * and arming one for the board. The tests go through the level's popup on the map, and the stock
 * and the armed state are read back from StoreManager.
 */
using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Frontend;

namespace Velmora.Game.Tests.Economy;

public class PreLevelBoosterTests
{
    /// <summary>
    /// The three slots open at progress of 4, 11 and 12, and 3 is the last value with none.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(11, 2)]
    [InlineData(12, 3)]
    public void Slots_unlock_with_progress(int topLevel, int usable)
    {
        using var game = Saves.With(topLevel: topLevel).OnMap();
        game.OpenLevel(topLevel);
        Assert.Equal(usable, TargetPopup.Instance.Boosters.Count(slot => slot.button.Interactable));
    }

    [Fact]
    public void A_pack_is_bought_through_the_store_once_and_one_of_it_starts_on_the_board()
    {
        using var game = Saves.With(coins: 0, topLevel: 12).OnMap();
        game.OpenLevel(12);
        game.Click("Booster 1");
        game.Click("Buy");
        game.Click("buy_4.99");
        game.Click("Close");
        game.UntilPopup<BoosterPopup>();
        // The second click must not buy another pack: the slot has to show 3, and 110 coins must
        // remain.
        game.DoubleClick("Buy");

        game.UntilPopup<TargetPopup>();
        Assert.Equal((110, "3"), (Saves.Coins, TargetPopup.Instance.Boosters[0].BoostersHaveText.Value));
        game.Click("Booster 1");
        game.Click("Play");
        game.UntilScene(SceneNames.InGame);
        game.Step();

        Assert.Contains(game.Pieces, piece => piece.pd is SpecialFive);
        // Starting the level uses up one of the three.
        Assert.Equal(2, StoreManager.GET_BOOSTER1_SAVED());
    }

    [Fact]
    public void The_offer_can_be_left_at_once_and_reopening_the_level_disarms()
    {
        using var game = Saves.With(topLevel: 12).WithSaved(StoreManager.BOOSTER_KEY1, 2).OnMap();
        game.OpenLevel(12);
        game.Click("Booster 1");
        // None of this booster is in stock, so the click brings up the offer, which Back must
        // close after little more than half a second.
        game.Click("Booster 2");
        game.Wait(0.6f);
        game.Back();
        game.UntilPopup<TargetPopup>();
        Assert.Equal(2, StoreManager.GET_BOOSTER1_SELECTED());

        game.Back();
        game.OpenLevel(12);
        // Opening the level again must clear the choice, or a booster picked earlier would be
        // spent without the player asking.
        Assert.Equal(0, StoreManager.GET_BOOSTER1_SELECTED());
    }
}
