/*
 * Plays adverts from the request to the screen and the reward: interstitials, banners, rewarded
 * videos, the app-open advert and the in-house one. Most tests wire a game to a StandInHost, move
 * game time with Wait or Until, click controls by name, and compare the number of requests per
 * format with what is on show. A using declaration disposes in reverse order, so declaring the
 * host first keeps it running until the game has closed. Faults and configuration are set before
 * the game opens when they must affect its first requests.
 */
using Velmora.Game.Config;
using Velmora.Game.Config.Adverts;
using Velmora.Game.Config.Adverts.Layer;
using Velmora.Game.Economy;
using Velmora.Game.Goals;
using Velmora.Game.Screens;
using Velmora.StandIn;
using Velmora.StandIn.Services;

namespace Velmora.Game.Tests.Config;

public class AdvertTests
{
    [Fact]
    public void An_interstitial_is_replaced_as_it_closes_and_the_next_waits_for_the_gap()
    {
        using var host = Wire.AdvertHost();
        using var game = Play.Title(host.Wire());

        Assert.True(Interstitial());
        game.Back();
        // Two requests: the load that was shown and the replacement asked for at the close.
        Assert.Equal((false, false, 2),
            (AdvertScreen.IsShowing, gameConfigs.ismoreGamesShowing, game.Asked(AdvertFormat.Interstitial)));
        Assert.Null(AdvertScreen.Existing!.Picture.Sprite);

        // The gap is a minute: the call is refused after 59 seconds and accepted after 60.
        game.Wait(59);
        Assert.False(Interstitial());
        game.Wait(1);
        Assert.True(Interstitial());

        // ShowInterstitialAd may do nothing, so the screen's state is what tells whether the
        // advert opened.
        static bool Interstitial()
        {
            PakoBridge.ShowInterstitialAd(true);
            return AdvertScreen.IsShowing;
        }
    }

    /// <summary>
    /// An app-open advert is not asked for again even after a minute, hence its single request; the
    /// other formats retry once within the time tested.
    /// </summary>
    [Theory]
    [InlineData(AdvertFormat.Banner, 12, 2)]
    [InlineData(AdvertFormat.Interstitial, 12, 2)]
    [InlineData(AdvertFormat.Rewarded, 5, 2)]
    [InlineData(AdvertFormat.AppOpen, 60, 1)]
    public void A_failed_load_is_tried_again_after_its_wait(AdvertFormat format, float wait, int requests)
    {
        using var host = Wire.AdvertHost();
        host.Faults.Set(Fault.Rubbish, AdvertService.Path);
        using var game = Play.Title(host.Wire());
        PakoBridge.ShowBanner(true);

        // The two checks straddle the wait. For 12 seconds they fall at 11.7, with one request,
        // and at 12.2, with two.
        game.Wait(wait - 0.3f);
        Assert.Equal(1, game.Asked(format));
        game.Wait(0.5f);
        Assert.Equal(requests, game.Asked(format));
    }

    [Fact]
    public void A_closed_banner_rests_and_the_in_house_advert_takes_it_down_and_puts_it_back()
    {
        using var host = Wire.AdvertHost();
        using var game = Play.Title(host.Wire());
        PakoBridge.ShowBanner(true);

        game.Click("CloseBanner");
        game.Wait(BannerStrip.RestTime - 1);
        // The replacement is requested during the rest, but it is held back until RestTime has
        // passed.
        Assert.Equal((2, false), (game.Asked(AdvertFormat.Banner), game.HasBanner));
        game.Until(() => game.HasBanner, limit: 2);

        // The in-house advert hides the banner while it is open, and closing it must bring the
        // banner back without another ShowBanner.
        PakoBridge.ShowBanner(true);
        PakoBridge.ShowBigAd();
        Assert.False(PakoBridge.IsBannerVisible());
        game.Click("Download");
        Assert.Equal("?id=games.example.moonmuffins", game.Opened?.Query);
        game.Click("CloseBigAd");
        game.Until(() => game.HasBanner, limit: 1);
    }

    [Fact]
    public void A_banner_that_failed_on_the_map_does_not_turn_up_in_the_level()
    {
        using var host = Wire.AdvertHost();
        host.Faults.Set(Fault.Fail, AdvertService.Path);
        using var game = Play.Map(host.Wire(new Setup().WithProgress(9)));
        game.StartLevel(8);
        var asked = game.Asked(AdvertFormat.Banner);

        host.Faults.Clear();
        // A failed banner is retried after 12 seconds, so waiting 15 would reveal a retry left
        // over from the map.
        game.Wait(15);
        Assert.Equal((asked, false), (game.Asked(AdvertFormat.Banner), game.HasBanner));
    }

    [Fact]
    public void A_rewarded_advert_pays_once_and_is_replaced_at_the_reward_and_again_at_its_close()
    {
        using var host = Wire.AdvertHost();
        using var game = Play.Title(host.Wire(new Setup().WithSaved("RemoveAds", 1)));
        var paid = 0;

        // With RemoveAds saved, the call that checks for it shows nothing and pays nothing; the
        // one after it does not check and still plays.
        PakoBridge.ShowRewardedVideo(() => paid++, checkDisableAds: true);
        Assert.False(AdvertScreen.IsShowing);
        PakoBridge.ShowInterstitialRewardedVideo(() => paid++);
        // Waiting three times the watch time shows that the reward is not paid again while the
        // advert stays open.
        game.Wait(3 * AdvertScreen.WatchTime);
        Assert.Equal((1, 2), (paid, game.Asked(AdvertFormat.Rewarded)));
        game.Click("CloseAdvert");
        Assert.Equal((1, 3), (paid, game.Asked(AdvertFormat.Rewarded)));
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_gives_a_life()
    {
        using var host = Wire.AdvertHost();
        using var game = Play.Map(host.Wire(new Setup().WithSaved(SETTINGUTILS.LIVES_KEY, 2)));
        // An advert opens on arrival at the map and has to be closed before the lives can be
        // reached.
        game.Click("CloseAdvert");
        game.Click("Lives");

        // Closing one second early leaves two lives; watching to the end gives the third.
        foreach (var (seconds, lives) in new[] { (AdvertScreen.WatchTime - 1, 2), (AdvertScreen.WatchTime, 3) })
        {
            game.Click("+1 Life");
            game.Wait(seconds);
            game.Click("CloseAdvert");
            game.Wait(2);
            Assert.Equal(lives, CountTimer.StoredLives);
        }

        game.Click("+1 Life");
        Assert.False(AdvertScreen.IsShowing);
    }

    [Fact]
    public void The_app_open_advert_greets_only_the_first_return()
    {
        using var host = Wire.AdvertHost();
        using var game = Play.Title(host.Wire());

        // Ending a pause counts as a return to the game. The second return shows nothing, and the
        // request count stays at one because the advert is not replaced.
        game.Run.SetPaused(false);
        game.Click("CloseAdvert");
        game.Wait(1);
        game.Run.SetPaused(false);
        Assert.Equal((false, 1), (AdvertScreen.IsShowing, game.Asked(AdvertFormat.AppOpen)));
    }

    [Fact]
    public void Full_screen_slots_go_to_the_in_house_advert_every_third_time()
    {
        using var host = Wire.AdvertHost();
        // Without this the minimum gap between adverts would refuse the calls below, which come a
        // tenth of a second apart.
        host.Service<KitService>().Record.delayInAds = 0;
        using var game = Play.Title(host.Wire());

        // The in-house advert takes the first and fourth slots. Each kind has its own close
        // button, so clicking by name also checks which of them opened.
        foreach (var close in new[] { "CloseBigAd", "CloseAdvert", "CloseAdvert", "CloseBigAd", "CloseAdvert" })
        {
            game.Wait(0.1f);
            PakoBridge.ShowAdvanceAd();
            game.Click(close, limit: 1);
        }
    }

    [Fact]
    public void A_page_action_shows_the_native_interstitial_and_a_levels_clock_waits_for_it()
    {
        using var host = Wire.AdvertHost();
        host.Configuration.Set("g1", "st", "0_0_2");
        var options = new BoardOptions { Setup = host.Wire(), Before = () => gameConfigs.mee!.loadAdmobForMenu() };
        using var game = Play.Board("RR.R/..R.", options.With("timebase", 60));
        // The clock must read the same after five seconds under the advert, and then lose between
        // five and six once it is closed; the spare second allows for the steps that the click
        // takes.
        var left = WinningConditions.obj.TimeLeft;

        game.Wait(5);
        Assert.Equal(left, WinningConditions.obj.TimeLeft);
        game.Click("CloseAdvert");
        game.Wait(5);
        Assert.InRange(WinningConditions.obj.TimeLeft, left - 6, left - 5);
    }

    /// <summary>
    /// The null case runs with healthy servers, so the same path is proved with and without faults.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.Stall)]
    [InlineData(Fault.CutOff)]
    [InlineData(Fault.Rubbish)]
    public void Whatever_the_servers_do_a_player_gets_from_the_launch_into_a_level(Fault? fault)
    {
        using var host = StandInHost.StartAll();
        if (fault is { } broken) host.Faults.Set(broken);
        using var game = Play.Launch(host.Wire(new Setup().WithProgress(9)));
        // Adverts may open at different moments depending on the fault, so each step closes
        // whatever covers the screen.
        game.Stepped += () => PakoBridge.CloseFullScreenAdvert();

        game.Click("Play", limit: 25);
        game.UntilMap();
        game.StartLevel(8);
        game.Wait(20);
        Assert.False(game.HasBanner);
    }

    /// <summary>
    /// A stalled picture request holds the in-house advert back ten seconds longer, from 3.5 to
    /// 13.5, but does not stop it from appearing.
    /// </summary>
    [Theory]
    [InlineData(null, 3.5f)]
    [InlineData(Fault.Stall, 13.5f)]
    public void The_start_up_screen_waits_for_the_menu_advert_and_then_for_the_in_house_one(Fault? fault, float seconds)
    {
        using var host = StandInHost.Start(new AdvertService(), new KitService(), new PromotionService());
        if (fault is { } broken) host.Faults.Set(broken, PromotionService.Path);
        using var game = new GameDriver(host.Wire(), SceneNames.Loading);

        game.Until(PakoBridge.IsBigAdVisible);
        Assert.InRange(Time.Now, seconds - 0.6f, seconds);
        Assert.Contains(game.Host.Web.Sent, query => query.Address.AbsolutePath == "/promotions/Portrait/moonmuffins.jpg");
        // The loading scene must not move on by itself while the advert is open; only the close
        // below leads to the menu.
        game.Wait(8);
        Assert.Equal(SceneNames.Loading, Stage.SceneName);

        game.Click("CloseBigAd");
        game.UntilScene(SceneNames.Menu);
        Assert.False(game.TryUntil(PakoBridge.IsBigAdVisible, limit: 10));
    }

    /// <summary>
    /// The sizes give three aspect ratios, from tall to 3:4, and each is tried on both end screens,
    /// the lost one with the social service running.
    /// </summary>
    [Theory]
    [InlineData(540, 960, true, false)]
    [InlineData(540, 1170, true, false)]
    [InlineData(720, 960, true, false)]
    [InlineData(540, 960, false, true)]
    [InlineData(540, 1170, false, true)]
    [InlineData(720, 960, false, true)]
    public void An_end_screens_banner_meets_neither_the_girl_nor_the_strip(int width, int height, bool wins, bool friends)
    {
        using var host = friends
            ? StandInHost.Start(new StoreService(), new AdvertService(), new KitService(), new SocialService())
            : Wire.AdvertHost();
        host.Configuration.Set("g1", "st", "0_0_0");
        using var game = Play.LastMove(wins, host.Wire(new Setup { Aspect = (float)width / height }));
        if (!wins) game.Click("Give Up");
        game.Click("CloseAdvert", limit: 20);
        game.Until(() => game.HasBanner, limit: 5);
        game.Wait(3);

        var (girl, strip) = wins
            ? (LevelComplete.Instance.LevelCompleteAnimCharactor, LevelComplete.Instance.FBStrip)
            : (LevelFail.Instance.LevelFailAnimCharactor, LevelFail.Instance.FBStrip);
        var banner = Reach(BannerStrip.Existing!.Picture.Owner);
        Assert.InRange(banner.Min.Y, Screen.Bottom, Screen.Top);
        Assert.InRange(banner.Max.Y, Screen.Bottom, Screen.Top);
        Assert.False(banner.Overlaps(Reach(girl)), $"The banner {banner} meets the girl {Reach(girl)}.");
        Assert.False(banner.Overlaps(Reach(strip)), $"The banner {banner} meets the strip {Reach(strip)}.");

        // Measures what an object really draws: the corners of its running pictures are brought
        // into the space of its topmost parent, and the smallest and largest coordinates span the
        // rectangle. Aggregate throws on an empty list, so an object that draws nothing fails the
        // test instead of passing as no overlap.
        static Rect Reach(SceneObject obj)
        {
            var canvas = obj;
            while (canvas.Parent is { } parent) canvas = parent;
            var corners = obj.AllInChildren<SpriteRenderer>()
                .Where(picture => picture.IsRunning && picture.Sprite is not null)
                .SelectMany(picture => new[] { picture.Bounds.Min, picture.Bounds.Max }
                    .Select(corner => canvas.ToLocal(picture.Owner.ToWorld(new(corner, 0))).XY()))
                .ToList();
            return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }

    [Fact]
    public void A_build_without_addresses_has_no_advert_and_no_control_that_leads_to_one()
    {
        // Play.Title gets no host wiring here, so there are no server addresses, and the web log
        // must still be empty at the end.
        using var game = Play.Title();
        game.Wait(5);
        Assert.Equal(["Play"], game.Controls.Select(control => control.Name));

        game.Click("Play");
        game.UntilMap();
        Assert.Null(game.Control("MoreGames"));
        game.Click("Lives");
        game.Wait(2);
        Assert.Null(game.Control("+1 Life"));
        Assert.Empty(game.Host.Web.Sent);
    }
}
