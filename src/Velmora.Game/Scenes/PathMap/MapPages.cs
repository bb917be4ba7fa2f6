/*
 * Builds the coin store, the lives page and the optional promotion pages. Store and Lives return
 * their page for the caller to wire up, while Promotions writes straight into the hub and leaves a
 * property untouched when there is nothing to offer. PathMapScene tests one of those properties
 * afterwards, so Promotions has to run before its header is built.
 */
using Velmora.Game.Config;
using Velmora.Game.Config.Native;
using Velmora.Game.Config.OtherGames;
using Velmora.Game.Economy;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Scenes.Economy;
using Velmora.Game.Scenes.Level.Ending;
using Velmora.Game.Scenes.Promotion;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Screens;

namespace Velmora.Game.Scenes.PathMap;

/// <summary>The path map's pages of coins and lives. Each begins hidden.</summary>
static class MapPages
{
    public static SceneObject Store(SceneObject pages)
    {
        var holder = pages.Group("Storepage").Hidden();
        var (page, coins) = OfferPages.CoinPage(holder, closeName: "LS_PUR_Close");
        // Only the holder stays hidden, so showing the holder is enough to reveal the page.
        page.SetActive(true);
        return holder.Add(new StorePageAnim { TotalCoins = coins }).Owner;
    }

    public static SceneObject Lives(SceneObject pages)
    {
        var page = pages.Group("GetMoreLifes").Hidden().Framed("More Lives", (440, 520));
        StorePopups.LivesInHand(page, isText: false);
        // Made before the refill button, whose RefillLives needs this object.
        var close = page.CloseButton(null).Named("LivesClose").Owner.Driven(new Closeit());
        page.PriceButton("Refill", (0, -170), null, StoreManager.life_amt);
        // Relies on PriceButton naming its object after the label "Refill".
        page.FindChild("Refill")!.Driven(new RefillLives { CloseButton = close, PurchaseSound = Clips.Sfx.Purchase });
        page.VideoButton((0, -304));
        return page;
    }

    /// <summary>Gives the hub those pages of other games that have something to offer.</summary>
    public static void Promotions(SceneObject pages, TargetBoard hub)
    {
        if (FreeLivesPage.HasOffer)
        {
            // The sheet may come back null, hence the conditional call. As in the store, the outer
            // part alone is hidden.
            hub.FreeLivesPopup = pages
                .MovingPart("FreeLives", 0, PathMapScene.Unit, art => art.FreeLivesSheet(hub.HideFreeLivesPage)?.SetActive(true))
                .Hidden();
        }

        // Ends the method when the game's link can't be opened, so anything that doesn't depend on
        // that link belongs above this line.
        if (!Links.CanOpen(GameConfigs2015.DownLoadFreegameData)) return;

        var page = hub.FreeDownloadGames = pages.Group("FreeDownloadGames").Hidden().Framed("Free Game", (450, 520));
        page.TurningRays((0, 92), 460);
        page.FreeGameTile((0, 92), width: 370);
        page.Paragraph("Out of lives? Try this game while your hearts come back.", (0, -80), (340, 70), 25);
        var download = page.Button("Download", ButtonStyle.Go, (0, -168), null, 280, icon: Art.Icons.Down);
        download.Face!.RunningSpark(268, 53);
        download.Dispatched("DownlaodFreeGame");
        page.CloseButton(null).Dispatched("FreeDownloadClose");
    }
}
