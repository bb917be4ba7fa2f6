/*
 * Goes round the canvas map's extras in one game: three pages, the booster popups, the wheel and
 * last the play-time gift. The saved values prepare it all, so a page's look depends on the setup
 * as much as on the clicks. Each stop must close what it opened, because the next one clicks on
 * the map again. ShootAndClose does so with Back.
 */
using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Economy.Wheel;

namespace Velmora.Tools.Tour.Legs;

/// <summary>What the canvas map offers beside its levels: coins, lives, challenges, boosters, the wheel and the gift.</summary>
sealed class ShopLeg() : Leg("shop")
{
    public override bool Visits(ScreenSet screens) => screens == ScreenSet.Canvas;

    protected override void Walk()
    {
        // Both play times are saved as 19, so that the gift falls due while the walk is running;
        // the wait at its end relies on this.
        using var game = Play.Map(Setup.WithProgress(11).WithCoins(240)
            .WithSaved(SETTINGUTILS.LIVES_KEY, 3)
            .WithSaved(StoreManager.levelsUnlockedDaillyChallenge, 5)
            .WithSaved(StoreManager.BOOSTER_KEY1, 2)
            .WithSaved(PlayTimeGift.PlayTimeKey, 19)
            .WithSaved(PlayTimeGift.TotalPlayTimeKey, 19));
        game.Wait(1);
        Shot("map");

        foreach (var button in (string[])["Store", "Lives", "Challenges"])
        {
            game.Click(button);
            ShootAndClose(game, button.ToLowerInvariant());
        }

        // Opened by a direct call, so that no level has to be won to unlock the booster.
        BoosterUnlockPanel.Instance.Open(1);
        ShootAndClose(game, "booster-unlocked");
        PreLevelBoosters(game);
        Wheel(game);

        game.UntilShown("Get Coins", limit: 60);
        Shot("gift");
    }

    void PreLevelBoosters(GameDriver game)
    {
        game.OpenLevel(11);
        game.Click("Booster 1");
        game.Wait(1);
        Shot("boosters");
        game.Click("Booster 2");
        ShootAndClose(game, "booster-pack");
        // The booster pack is closed already; this leaves the level popup under it.
        game.Back();
    }

    void Wheel(GameDriver game)
    {
        game.Click("SpinWheelBtn");
        game.Wait(2);
        Shot("wheel");
        game.Click("Spin!");
        // Asks the wheel itself when it has stopped, then leaves 0.8 seconds for the prize to
        // show.
        game.Until(() => !SpinWheelAnim.obj.Wheel.IsSpinning);
        game.Wait(0.8f);
        Shot("wheel-prize");
        game.Click("Spin_Close");
    }

    void ShootAndClose(GameDriver game, string name)
    {
        game.Wait(2);
        Shot(name);
        game.Back();
        game.Wait(1);
    }
}
