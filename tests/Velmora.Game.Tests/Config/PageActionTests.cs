/*
 * Checks what running a page action sets off: interstitials, the update offer, the rating prompt
 * and the install reports. The tests start on the map and call runActions themselves, so that they
 * alone decide when a page runs. A counting advert takes the place of the native one before the
 * scene starts.
 */
using Velmora.Game.Config;
using Velmora.Game.Config.Native;
using Velmora.StandIn;
using Velmora.StandIn.Services;

namespace Velmora.Game.Tests.Config;

public sealed class PageActionTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so host and counters start
    /// afresh.
    /// </summary>
    readonly StandInHost host = StandInHost.Start(new StoreService(), new ReportService());
    readonly CountingInterstitial advert = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Failures come 16 seconds apart and the gap is 30, so every second one may show an advert:
    /// six failures make three. Bought-off adverts bring the count to zero, yet the failures are
    /// still counted.
    /// </summary>
    [Theory]
    [InlineData("0_0_4", "false", 3)]
    [InlineData("0_0_4r", "false", 2)]
    [InlineData("0_44_3", "false", 0)]
    [InlineData("0_0_4", "true", 0)]
    public void Listed_pages_show_an_interstitial_at_most_once_in_each_gap(string codes, string advertsRemoved, int shown)
    {
        host.Configuration.Set("g1", "st", codes).Set("g1", "adtoaddelay", "30");
        using var game = Start(new Setup().WithSaved(gameConfigs.NoAdsDone, advertsRemoved));

        for (var failure = 0; failure < 6; failure++)
        {
            gameConfigs.mee!.runActions(gameConfigs.LEVELFAIL_page, 7);
            game.Wait(16);
        }

        Assert.Equal((shown, shown, 6), (advert.Shown, advert.Loaded, gameConfigs.FailuresOf(7)));
    }

    /// <summary>
    /// Only 1.1 counts as newer here; 2.0.1, with its three parts, brings no offer.
    /// </summary>
    [Theory]
    [InlineData("1.1", true)]
    [InlineData("1.0", false)]
    [InlineData("2.0.1", false)]
    public void The_first_menu_page_alone_offers_a_newer_version_and_requests_an_advert(string onSale, bool offered)
    {
        host.Configuration.Set("skip", "gameversion", onSale);
        using var game = Start();
        var popup = gameConfigs.mee!.updatePopup = new SceneObject("Update");

        foreach (var expected in new[] { offered, false })
        {
            // Hiding the popup before each round shows whether that very run opened it; the second
            // run must neither open it nor load another advert.
            popup.SetActive(false);
            gameConfigs.mee.runActions(gameConfigs.MENU_page, 1);
            Assert.Equal((expected, 1), (popup.IsActive, advert.Loaded));
        }
    }

    [Fact]
    public void The_timed_rating_prompt_leads_to_the_store_and_then_stays_away()
    {
        host.Configuration.Set("g1", "st", "0_0_4");
        using var game = Start(new Setup().WithSaved(gameConfigs.NoAdsDone, "true"));
        gameConfigs.mee!.ratingTimeInSec = 5;

        // The waits add up: 2 seconds lie below the limit of 5, and 2 + 4 = 6 lie above it.
        Assert.False(IsAskedAfter(2));
        Assert.True(IsAskedAfter(4));
        game.Click("Rate now");
        Assert.Equal([new(host.AddressOf("/store?id=games.velmora"))], game.Host.Platform.OpenedLinks);
        Assert.False(IsAskedAfter(20));

        // Lets time pass and then runs the page, since the test looks for the prompt upon a page
        // action.
        bool IsAskedAfter(float seconds)
        {
            game.Wait(seconds);
            gameConfigs.mee!.runActions(gameConfigs.LEVELFAIL_page, 1);
            return RatingPrompt.Instance.IsOpen;
        }
    }

    [Fact]
    public void The_install_and_the_referrer_are_each_reported_once()
    {
        // The text before the underscore becomes the source and the rest the type; the "&" has to
        // be escaped to stay inside its value.
        host.Settings["installReferrer"] = "a&b_2lives";
        using var game = Start();
        gameConfigs.mee!.runActions(gameConfigs.MENU_page, 1);
        game.Wait(1);
        // The second launch runs the same page again, so two requests in all prove that both
        // reports are remembered across a restart.
        game.Restart();
        game.UntilScene(SceneNames.Menu);
        gameConfigs.mee.runActions(gameConfigs.MENU_page, 1);

        Assert.Equal(
            ["gamesid=games.velmora", "download_from=a%26b&download_to=games.velmora&d_type=2lives"],
            host.Requests(ReportService.Path).Select(request => request.Query));
    }

    /// <summary>On the map, which runs no page of its own.</summary>
    GameDriver Start(Setup? setup = null) =>
        Play.Scene(SceneNames.LevelSelection, host.Wire(setup), before: () => NativeSide.Interstitial = advert);

    /// <summary>
    /// Reports each showing as successful, so the count equals the number of times the game asked
    /// for one.
    /// </summary>
    sealed class CountingInterstitial : INativeInterstitial
    {
        public int Loaded { get; private set; }
        public int Shown { get; private set; }

        public void Load(string advertId) => Loaded++;

        public bool Show()
        {
            Shown++;
            return true;
        }
    }
}
