/*
 * Builds the pages where coins are spent or bought, and returns with each the texts and buttons
 * that the navigator needs. The two out-of-something offers share one layout in Offer, while the
 * skip board and the coin page have their own; all of them are framed by Sheet. Amounts the player
 * owns are left for others to write, and button clicks leave by dispatched names.
 */
using Velmora.Game.Economy;
using Velmora.Game.Scenes.Economy;
using Velmora.Game.Screens;

namespace Velmora.Game.Scenes.Level.Ending;

/// <summary>The sprite pages that ask for coins or hand them out. Each begins hidden.</summary>
static class OfferPages
{
    /// <summary>
    /// The deal gives both the picture's "+5" and the sentence "Add 5 Moves for ... coins", with
    /// the price from StoreManager, so the two cannot disagree on the count.
    /// </summary>
    public static (SceneObject Page, Text Coins, SceneObject Skip) OutOfMoves(SceneObject parent) => Offer(
        parent, "Out of Moves", Art.Icons.Moves, (5, "Moves", StoreManager.moves_amt), ("keepmoving", "SkipMoveLevel"));

    public static (SceneObject Page, Text Coins, SceneObject Skip) OutOfTime(SceneObject parent) => Offer(
        parent, "Out of Time", Art.Icons.Clock, (15, "Seconds", StoreManager.time_amt), ("Time_keepmoving", "SkipTimeLevel"));

    public static (SceneObject Page, Text Price, Text Coins) SkipBoard(SceneObject parent)
    {
        // The navigator's dim background leaves with the offer, so this board brings its own.
        var page = parent.Group("SkipBoard").Hidden();
        // The tint covers the page behind the board, and being a part of the page it is shown and
        // hidden with it.
        page.Tint(0).Tinted(Palette.Night.WithAlpha(0.75f));
        var board = Sheet(page, "Skip Level", (440, 540));
        board.Showcase((0, 112)).Picture(Art.Icons.Trophy, size: 140);
        board.Paragraph("Count this level as won?", (0, -18), (350, 40), 26);
        var price = board.Counter(Art.Icons.Coin, (6, -70), 150);
        var coins = board.Label("", (0, -114), 22, TextStyle.Body, width: 340);
        board.Button("Give Up", ButtonStyle.Plain, (-92, -182), null, width: 176).Dispatched("Skip_Level_No");
        board.Button("Skip", ButtonStyle.Go, (92, -182), null, width: 176, icon: Art.Icons.Skip).Dispatched("Skip_Level_Yes");
        return (page, price, coins);
    }

    /// <summary>The six coin packs. The event relay keeps the total up to date, by its name.</summary>
    public static (SceneObject Page, Text Coins) CoinPage(SceneObject parent, string closeName)
    {
        var page = Sheet(parent, "Coin Store", StorePopups.CoinStoreSize).Hidden();
        var (coins, prices) = StorePopups.Packs(page);
        // Labels and packs are paired by position, so their orders must agree. Zip stops at the
        // shorter list: a label without a pack would keep its text and get no dispatch name.
        foreach (var (price, pack) in prices.Zip(InAppPurchaseManager.Packs))
        {
            price.Value = "Buy";
            // The label has to lie within its pack's button, since the button is found by walking
            // up from it.
            price.Owner.GetInParents<Button>()!.Dispatched(pack.Button);
        }

        page.CloseButton(null).Dispatched(closeName);
        return (page, coins.Named(ListenerClass.CoinCounterName));
    }

    static (SceneObject Page, Text Coins, SceneObject Skip) Offer(
        SceneObject parent, string title, Sprite icon, (int Count, string Unit, int Price) deal, (string Keep, string Skip) names)
    {
        var page = Sheet(parent, title, (440, 520)).Hidden();
        page.CloseButton(null).Dispatched("endgame");
        var prize = page.Showcase((0, 104));
        prize.Picture(icon, (48, 8), 120);
        prize.Label($"+{deal.Count}", (100, -42), 56, TextStyle.Reward);
        // The girl goes on the showcase's parent, so her place is not measured from the showcase
        // as the icon's and the count's are.
        prize.Parent!.Picture(Art.Cast.GirlSad, (-100, -2), 176);
        page.Paragraph($"Add {deal.Count} {deal.Unit} for {deal.Price} coins", (0, -28), (360, 40), 26);
        var coins = page.Counter(Art.Icons.Coin, (6, -84), 150);
        page.Button("Keep Playing", ButtonStyle.Go, (0, -168), null, width: 300, height: 72).Dispatched(names.Keep);
        // Returned as well as dispatched, so that the navigator can get at the button itself.
        var skip = page.Button("Skip Level", ButtonStyle.Reward, (0, -300), null, icon: Art.Icons.Skip).Dispatched(names.Skip);
        return (page, coins, skip);
    }

    /// <summary>A framed page that swings in whenever it is shown.</summary>
    static SceneObject Sheet(SceneObject parent, string title, Pair size) =>
        parent.Group(title).Framed(title, size).Add<SwingOnEnable>().Owner;
}
