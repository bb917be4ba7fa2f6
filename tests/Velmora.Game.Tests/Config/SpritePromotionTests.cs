using Velmora.Game.Config;
using Velmora.Game.Config.Adverts;
using Velmora.Game.Config.Adverts.Layer;
using Velmora.Game.Config.OtherGames;
using Velmora.Game.Economy;
using Velmora.Game.Scenes.Promotion;
using Velmora.Game.Tests.Screens;
using Velmora.StandIn;
using Velmora.StandIn.Services;

namespace Velmora.Game.Tests.Config;

public class SpritePromotionTests
{
    [Fact]
    public void The_strip_follows_a_drag_to_its_last_game_and_only_a_tap_opens_one()
    {
        using var host = Wire.PromotionHost();
        using var game = Play.Title(host.Wire());
        var strip = Place(canvas => canvas.MoreGamesStrip(0)).GetInChildren<MoreGamesList>()!;

        var start = game.PlaceOf("0");
        // Even a drag of only 8 units that starts on a tile must not pass for a tap.
        game.Drag(start, start + new Vector2(0, 8));
        game.Wait(2);
        Assert.Null(game.Opened);

        game.Drag(start, start + new Vector2(0, 200));
        game.Wait(2);
        // Tile names count from zero, so "5" is the sixth and last tile, which has to be within
        // reach after the long drag.
        Assert.Equal((-15, 6), (strip.Owner.LocalPosition.Y, Stage.FindAll<TryitButton>().Count));
        game.Click("5");
        game.Wait(0.3f);
        Assert.Equal("?id=games.example.parcelpanic", game.Opened?.Query);
    }

    [Fact]
    public void Free_lives_are_paid_once_and_only_after_the_game_was_installed()
    {
        using var host = Wire.PromotionHost();
        var setup = new Setup().WithSaved(SETTINGUTILS.LIVES_KEY, 1);
        using (var game = Play.Title(host.Wire(setup)))
        {
            ShowFreeLives();
            game.Click("freeLivesDownload");
            // The game is not installed yet, so the claim shows the message and opens the same
            // store link as the download did, which makes two equal links.
            game.Click("freeLivesClaim");
            game.UntilShown("Install Game to claim Lives.");
            game.Wait(1.5f);

            var links = game.Host.Platform.OpenedLinks.Select(link => link.Query);
            Assert.Equal(Enumerable.Repeat("?id=games.example.tinycrowns&referrer=quindle_2lives", 2), links);
            // The second game starts from this setup and not from what the first one stored, so
            // the pending claim has to be carried over.
            setup = setup.WithSaved("CClaiming", Preferences.GetString("CClaiming"));
        }

        host.Settings["installedGames"] = "games.example.tinycrowns";
        using var later = Play.Title(host.Wire(setup));
        var page = ShowFreeLives();
        // One saved life and two from the claim make 3; if the second click paid as well, there
        // would be 5.
        later.DoubleClick("freeLivesClaim");
        later.Wait(1);
        Assert.Equal((3, false), (CountTimer.StoredLives, page.IsActive));

        // With the first game installed, the page has to move on to the next one.
        page.SetActive(true);
        later.Click("freeLivesDownload");
        later.Wait(0.5f);
        Assert.StartsWith("?id=games.example.parcelpanic", later.Opened?.Query);
    }

    [Fact]
    public void The_video_button_rests_after_its_life()
    {
        using var host = Wire.AdvertHost();
        using var game = Play.Title(host.Wire(new Setup().WithSaved(SETTINGUTILS.LIVES_KEY, 1)));
        var button = Place(canvas => canvas.VideoButton(0));

        game.Click(button);
        game.Wait(AdvertScreen.WatchTime + 1);
        PakoBridge.CloseFullScreenAdvert();
        game.Wait(19);
        Assert.Equal((2, false), (CountTimer.StoredLives, game.CanReach(button)));
        // The click may wait up to 2 seconds for the button, so its rest has to end about 19 to 21
        // seconds after the advert closed.
        game.Click(button, limit: 2);
    }

    [Fact]
    public void A_store_page_that_does_not_open_is_told_and_leaves_the_free_lives_on_offer()
    {
        using var host = Wire.PromotionHost();
        using var game = Play.Title(host.Wire(new Setup().WithSaved(SETTINGUTILS.LIVES_KEY, 1)));
        game.Host.Platform.HandlesLinks = false;
        ShowFreeLives();
        game.Click("freeLivesDownload");
        game.UntilShown("That page could not be opened.");
        // A link that failed to open must leave no claim pending, or the player could be paid for
        // a game never offered; the second try does record it.
        Assert.Equal(("", ""), (Preferences.GetString("newgames"), Preferences.GetString("CClaiming")));

        game.Host.Platform.HandlesLinks = true;
        game.Click("freeLivesDownload");
        game.Wait(1);
        Assert.Equal("games.example.tinycrowns", Preferences.GetString("CClaiming"));
    }

    [Fact]
    public void Without_a_game_to_offer_neither_the_download_nor_the_claim_opens_anything()
    {
        // Only the store answers here, so there is no promotion to offer.
        using var host = StandInHost.Start(new StoreService());
        using var game = Play.Title(host.Wire());
        GameConfigs2015.OfferFreeLives();
        GameConfigs2015.downLoadNewGame();
        Assert.False(GameConfigs2015.cliamNow() || FreeLivesPage.HasOffer || MoreGames.AreListed);
        game.Wait(2);
        Assert.Equal((null, false), (game.Opened, Preferences.HasKey("newgames")));
    }

    [Theory]
    [InlineData("5", true)]
    [InlineData("6", false)]
    [InlineData("-1", false)]
    [InlineData("Tile", false)]
    public void A_tile_stays_only_if_its_name_is_the_number_of_a_game(string name, bool stays)
    {
        using var host = Wire.PromotionHost();
        using var game = Play.Title(host.Wire());
        var tile = new SceneObject(name);
        // The image is added before the button, because the initializer runs before the outer Add.
        // Six games are numbered 0 to 5, so "5" is the last valid name and "6" is one too many.
        tile.Add(new TryitButton { Picture = tile.Add<Image>() });
        Assert.Equal(stays, tile.IsActive);
    }

    [Fact]
    public void Out_of_lives_the_path_map_opens_on_the_free_game_and_gives_the_map_back()
    {
        using var host = Wire.PromotionHost();
        host.Configuration.Set("DownLoadFreegame", "FreegameLink", "market://details?id=a.b.c");
        using var game = Play.PathMap(host.Wire(new Setup().WithSaved(SETTINGUTILS.LIVES_KEY, 0)));
        game.Dispatch("DownlaodFreeGame");
        Assert.Equal("?id=a.b.c", game.Opened?.Query);

        game.Dispatch("FreeDownloadClose");
        // The closing steps assert nothing themselves: the click succeeds only if the map takes
        // input again.
        game.Click("Free Lives");
        game.Dispatch("FreeLivesClose");
        game.Dispatch("Setting_Btn");
    }

    static SceneObject ShowFreeLives()
    {
        // The callback looks the page up when it runs, since the local variable is not yet
        // assigned while the page is being built.
        var page = Place(canvas => canvas.FreeLivesSheet(hide: () => FreeLivesPage.Existing!.Owner.SetActive(false)));
        page.SetActive(true);
        return page;
    }

    /// <summary>
    /// Needs a started game, because the "Popups" object is looked up on the current stage.
    /// </summary>
    static SceneObject Place(Func<SceneObject, SceneObject?> build) => build(Stage.Find("Popups")!)!;
}
