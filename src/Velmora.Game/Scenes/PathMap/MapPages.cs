using Velmora.Game.Economy;
using Velmora.Game.Scenes.Economy;
using Velmora.Game.Scenes.Level.Ending;
using Velmora.Game.Screens;

namespace Velmora.Game.Scenes.PathMap;

/// <summary>The path map's pages of coins and lives. Each begins hidden.</summary>
static class MapPages
{
    public static SceneObject Store(SceneObject pages)
    {
        var holder = pages.Group("Storepage").Hidden();
        var (page, coins) = OfferPages.CoinPage(holder, closeName: "LS_PUR_Close");
        page.SetActive(true);
        return holder.Add(new StorePageAnim { TotalCoins = coins }).Owner;
    }

    public static SceneObject Lives(SceneObject pages)
    {
        var page = pages.Group("GetMoreLifes").Hidden().Framed("More Lives", (440, 520));
        StorePopups.LivesInHand(page, isText: false);
        var close = page.CloseButton(null).Named("LivesClose").Owner.Driven(new Closeit());
        page.PriceButton("Refill", (0, -170), null, StoreManager.life_amt);
        page.FindChild("Refill")!.Driven(new RefillLives { CloseButton = close, PurchaseSound = Clips.Sfx.Purchase });
        return page;
    }
}
