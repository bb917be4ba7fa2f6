/*
 * Photographs the booster shelf of level 12 and the popups reached from it, all in one running
 * game. The saved stocks, 80 coins and a hint count of 0 are set before the level starts, and each
 * click needs the popup that the step before left on the screen.
 */
using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;

namespace Velmora.Tools.Tour.Legs;

/// <summary>The booster shelf of a level, and the popups that it leads to.</summary>
sealed class BoosterLeg() : Leg("boosters")
{
    public override bool Visits(ScreenSet screens) => screens == ScreenSet.Canvas;

    protected override void Walk()
    {
        int[] stocks = [2, 1, 0, 0, 2, 2, 0, 0];
        using var game = Play.Level(12, Setup.WithProgress(12).WithCoins(80).WithSaved(StoreManager.inboosterkey, stocks)
            .WithSaved(SETTINGUTILS.HintKEY, 0));
        game.Click(StoreManager.CHOCO_PLUS_PWR);
        Rest(game, "shelf");

        game.Click(StoreManager.FREESWITCH);
        Rest(game, "locked");
        game.Click("OK");

        game.Click(StoreManager.CHOCOGRID);
        Rest(game, "buy");
        game.Click("Buy");
        game.Click("buy_4.99");
        game.Wait(0.4f);
        Shot("store");
        game.Click("Close");
        game.Click("Buy");

        // Opens the offer directly by running its coroutine with no waiting time, so the shot
        // doesn't depend on what would bring the offer up in play.
        BoosterStrip.obj.StartRoutine(DiscountStore.Instance.Open(waitTime: 0));
        Rest(game, "offer");
    }

    void Rest(GameDriver game, string shot)
    {
        game.Wait(2);
        Shot(shot);
    }
}
