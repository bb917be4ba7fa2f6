using Velmora.Game.Config.Adverts;
using Velmora.Game.Config.PromotionKit;
using Velmora.Game.Config.PromotionKit.Records;
using Velmora.StandIn.Pictures;
using Velmora.StandIn.Services;

namespace Velmora.Game.Tests.Config;

public class PromotionKitTests
{
    /// <summary>
    /// Adverts are off when their visibility is zero, or when the running version is listed as
    /// disabled even though visibility is 1. The values come as strings in one reply and as a
    /// number in the other, and both forms must be read.
    /// </summary>
    [Theory]
    [InlineData("""[{"sno":"4","adsVisibility":"0"}]""")]
    [InlineData("""[{"adsVisibility":1,"disableAdsVersions":"1.0","bigAd":"games.example.hattricks"}]""")]
    public void The_kits_settings_can_switch_all_adverts_off(string reply)
    {
        using var host = Wire.AdvertHost();
        host.Service<KitService>().Reply = reply;
        using var game = Play.Map(host.Wire());

        PakoBridge.ShowBigAd();
        // The reward callback fails the test, so an unavailable video must not pay.
        PakoBridge.ShowRewardedVideo(() => Assert.Fail("Paid."), checkDisableAds: true);
        game.Step();
        Assert.True(game.Shows("Rewarded ad is not ready yet.") && !PakoBridge.IsBigAdVisible());
        Assert.All(host.Requests(AdvertService.Path), request => Assert.Contains("channel=video", request.Query));
        Assert.Empty(host.Requests(KitService.PicturePath));
    }

    /// <summary>
    /// "Not Found" is announced as a success and the other replies are not, but none of them may
    /// replace the settings in force, whose delay stays at 60.
    /// </summary>
    [Theory]
    [InlineData("Not Found", true)]
    [InlineData("<html>", false)]
    [InlineData("[]", false)]
    [InlineData("null", false)]
    public void A_reply_without_a_record_is_announced_and_leaves_the_one_in_force(string reply, bool success)
    {
        using var host = Wire.AdvertHost();
        using var game = Play.Title(host.Wire());
        List<string> heard = [];
        // Subscribed after the title has started, so that the list holds the outcome of the fetch
        // below; Single then demands exactly one announcement.
        PakoSettings.GameSettingsFetchNotifies += heard.Add;

        host.Service<KitService>().Reply = reply;
        Stage.Find<PakoSettings>()!.FetchGameData("a.b.c");
        game.Step(3);

        Assert.Equal((success, 60), (heard.Single() == "Success", PakoSettings.basicSettings.delayInAds));
        var form = host.Requests(KitService.Path)[^1].Form;
        Assert.Equal(("basicsettings", "a.b.c"), (form["tablename"], form["packageName"]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_games_list_of_millions_of_empty_games_is_refused_at_little_cost(bool isFlood)
    {
        using var host = Wire.PromotionHost();
        // Each empty game takes three characters with its comma, so the reply is about 8.4 million
        // characters long.
        if (isFlood) host.Service<KitService>().GamesReply = $"[{string.Join(',', Enumerable.Repeat("{}", 2_796_000))}]";

        var before = GC.GetAllocatedBytesForCurrentThread();
        using var game = Play.Title(host.Wire());
        game.Step(3);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Spread over the 2,796,000 games, the limit leaves about 35 bytes for each, and it has to
        // cover the whole start of the title too.
        Assert.InRange(allocated, 0, 100_000_000);
        Assert.Equal(isFlood ? 0 : SampleGame.All.Length, PakoGames.gamesList.gamesdata.Count);
    }

    [Fact]
    public void The_titles_grid_holds_the_games_whose_pictures_arrived_and_reports_a_click()
    {
        using var host = Wire.PromotionHost();
        // Two ids separated by "||". The first has no picture to fetch, so the grid must hold a
        // single game.
        host.Service<KitService>().Record.moregamesAd = "../../x?y||games.example.hattricks";
        using var game = Play.Title(host.Wire());

        game.Click("MoreGames");
        game.Wait(1);
        game.Click(game.Controls.Single(control => control.Name == "Game"));

        Assert.Equal("?id=games.example.hattricks", game.Opened?.Query);
        Assert.Equal("click_from=games.velmora&click_to=games.example.hattricks&click_type=moregames",
            host.Requests("/reports/gamedownload/click.php").Single().Query);
        // The slashes and the question mark of the id are escaped, which keeps it one segment of
        // the path instead of leading to another folder or starting a query.
        Assert.Contains(game.Host.Web.Sent, query => query.Address.AbsolutePath.EndsWith("/moregames/..%2F..%2Fx%3Fy.jpg"));
        Assert.Equal(("hattricks", ""),
            (PakoGames.gamesList.GetAppStoreId("games.example.hattricks"), PakoGames.gamesList.GetAppStoreId("x")));
    }

    /// <summary>
    /// A screen narrower than it is high gets the portrait panel, a wider one the landscape panel.
    /// </summary>
    [Theory]
    [InlineData(0.5625f, "BigAdPortrait")]
    [InlineData(1.5f, "BigAdLandscape")]
    public void The_in_house_advert_suits_the_screen_until_adverts_are_bought_off(float aspect, string panel)
    {
        using var host = Wire.AdvertHost();
        using var game = Play.Title(host.Wire(new() { Aspect = aspect }));
        PakoBridge.ShowBigAd();
        Assert.NotNull(Stage.Find(panel));

        game.Click("CloseBigAd");
        PakoBridge.CallBackPurchase(1);
        game.UntilShown("Successfully Removed Ads");
        PakoBridge.ShowBigAd();
        PakoBridge.ShowInterstitialAd(checkDisableAds: true);
        // Returning from a pause is another occasion for an advert; the false below shows that
        // none was up after the purchase.
        game.Run.SetPaused(false);
        Assert.False(PakoBridge.CloseFullScreenAdvert());
    }

    [Fact]
    public void A_record_comes_back_from_a_file_of_either_kind()
    {
        using var game = Play.Title();
        // The angle brackets test the escaping in XML, and the null must come back as null and not
        // as an empty text.
        var list = new PakoGamesList { gamesdata = [new("a.b.c", "<1>"), new("d.e.f", null)] };
        var settings = new PakoBasicGameSettings { basicSettings = new() { delayInAds = 7, bigAd = "12" } };
        var (fromJson, fromXml, settingsFromXml) = (new PakoGamesList(), new PakoGamesList(), new PakoBasicGameSettings());

        JsonXmlHelper.SetToJson(list, "games");
        JsonXmlHelper.SetToXml(list, "games");
        JsonXmlHelper.SetToXml(settings, "settings");
        JsonXmlHelper.LoadFromJson(ref fromJson, "games");
        // Loading a file that does not exist must leave the object passed by reference as it was,
        // so the games loaded just before are still expected.
        JsonXmlHelper.LoadFromJson(ref fromJson, "missing");
        JsonXmlHelper.LoadFromXml(ref fromXml, "games");
        JsonXmlHelper.LoadFromXml(ref settingsFromXml, "settings");

        Assert.Equal(list.gamesdata, fromJson.gamesdata);
        Assert.Equal(list.gamesdata, fromXml.gamesdata);
        Assert.Equal(settings.basicSettings, settingsFromXml.basicSettings);
    }

    /// <summary>
    /// The referrer is split at its underscores: the first part is the source, the second the type,
    /// and a third is dropped. Without an underscore the type is left out of the query.
    /// </summary>
    [Theory]
    [InlineData("quindle_2 lives_x", "download_from=quindle&download_to=games.velmora&d_type=2%20lives")]
    [InlineData("a&b=c", "download_from=a%26b%3Dc&download_to=games.velmora")]
    public void The_install_is_counted_once_and_the_referrer_until_its_report_arrives(string referrer, string query)
    {
        const string Download = "/reports/gamedownload/download.php";
        using var host = StandIn.StandInHost.Start(new ReportService());
        host.Settings["installReferrer"] = referrer;
        // Only the referrer's report fails, so the install count still arrives at the first
        // launch.
        host.Faults.Set(StandIn.Fault.Fail, Download);
        using var game = Play.Title(host.Wire());
        game.Wait(4);
        host.Faults.Clear();

        for (var launch = 0; launch < 2; launch++)
        {
            game.Restart();
            game.UntilScene(SceneNames.Menu);
            game.Wait(4);
        }

        // The failed try and the first relaunch make two requests; the second relaunch adds none,
        // because the report has arrived by then. The install count appears once over all three
        // launches.
        Assert.Equal([query, query], host.Requests(Download).Select(request => request.Query));
        Assert.Equal("gamesid=games.velmora", host.Requests("/reports/gamedownload/installcount.php").Single().Query);
    }
}
