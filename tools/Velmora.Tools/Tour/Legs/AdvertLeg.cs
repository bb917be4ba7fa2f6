using Velmora.Game.Config.Adverts;
using Velmora.Game.Config.Adverts.Layer;
using Velmora.StandIn;
using Velmora.StandIn.Services;

namespace Velmora.Tools.Tour.Legs;

/// <summary>The adverts that a player meets from the launch to the map, and after a level.</summary>
sealed class AdvertLeg() : Leg("advert")
{
    public override bool Visits(ScreenSet screens) => screens == ScreenSet.Canvas;

    protected override void Walk()
    {
        using var host = StandInHost.Start(new StoreService(), new AdvertService(), new KitService());
        host.Configuration.Set("g1", "st", "0_0_0");
        ToTheMap(host);

        using var game = Play.LastMove(wins: true, score: Play.FullBar, setup: host.Wire(Setup));
        game.Click("CloseAdvert", limit: 40);
        game.Wait(4);
        Shot("level-complete");
    }

    void ToTheMap(StandInHost host)
    {
        using var game = Play.Launch(host.Wire(Setup.WithSaved(SETTINGUTILS.LIVES_KEY, 2).WithProgress(4)));
        game.Until(PakoBridge.IsBigAdVisible);
        Shot("in-house");
        game.Click("CloseBigAd");
        game.Click("Play");

        game.UntilMap();
        Shot("interstitial");
        game.Click("CloseAdvert");
        game.Wait(1);
        Shot("banner");

        game.Click("Lives");
        game.Wait(2);
        Shot("lives");
        game.Click("+1 Life");
        game.Wait(AdvertScreen.WatchTime / 2f);
        Shot("video");
    }
}
