using Velmora.Game.Config.Adverts;
using Velmora.Game.Config.Adverts.Layer;
using Velmora.StandIn;
using Velmora.StandIn.Services;

namespace Velmora.Tools.Tour.Legs;

/// <summary>
/// The adverts that a player meets from the launch to the map, and after a level: a won one, and a lost one with the
/// friends network's buttons under its panel.
/// </summary>
sealed class AdvertLeg() : Leg("advert")
{
    public override bool Visits(ScreenSet screens) => screens == ScreenSet.Canvas;

    protected override void Walk()
    {
        using (var host = Hosted(new StoreService(), new AdvertService(), new KitService()))
        {
            ToTheMap(host);
            AfterTheLevel(host, wins: true, "level-complete");
        }

        using (var host = Hosted(new StoreService(), new AdvertService(), new KitService(), new SocialService()))
            AfterTheLevel(host, wins: false, "level-fail");
    }

    /// <summary>
    /// The caller owns the host and has to dispose it.
    /// </summary>
    static StandInHost Hosted(params IService[] services)
    {
        var host = StandInHost.Start(services);
        host.Configuration.Set("g1", "st", "0_0_0");
        return host;
    }

    void AfterTheLevel(StandInHost host, bool wins, string name)
    {
        using var game = Play.LastMove(wins, score: wins ? Play.FullBar : 0, setup: host.Wire(Setup));
        // Only the lost game is given up by hand, before its advert can be closed.
        if (!wins) game.Click("Give Up");
        game.Click("CloseAdvert", limit: 40);
        game.Wait(4);
        Shot(name);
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
        // Each advert is closed before the next shot, as the steps below go on in the same game.
        game.Click("CloseAdvert");
        game.Wait(1);
        Shot("banner");

        game.Click("Lives");
        game.Wait(2);
        Shot("lives");
        game.Click("+1 Life");
        // Half the watch time, so that the shot catches the video while it still plays.
        game.Wait(AdvertScreen.WatchTime / 2f);
        Shot("video");
    }
}
