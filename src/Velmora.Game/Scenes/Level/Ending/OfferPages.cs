using Velmora.Game.Economy;
using Velmora.Game.Scenes.Economy;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Screens;

namespace Velmora.Game.Scenes.Level.Ending;

/// <summary>The sprite pages that ask for coins or hand them out. Each begins hidden.</summary>
static class OfferPages
{
    public static SpriteOffer OutOfMoves(SceneObject parent) =>
        Offer(parent, "Out of Moves", Art.Icons.Moves, (5, "Moves", StoreManager.moves_amt), ("keepmoving", "SkipMoveLevel"));

    public static SpriteOffer OutOfTime(SceneObject parent) =>
        Offer(parent, "Out of Time", Art.Icons.Clock, (15, "Seconds", StoreManager.time_amt), ("Time_keepmoving", "SkipTimeLevel"));

    public static (SceneObject Page, Text Price, Text Coins) SkipBoard(SceneObject parent)
    {
        // The navigator's dim background leaves with the offer, so this board brings its own.
        var page = parent.Group("SkipBoard").Hidden();
        page.Tint(0).Tinted(Palette.Night.WithAlpha(0.75f));
        var board = Sheet(page, "Skip Level", (440, 540));
        Prize(board, Art.Icons.Trophy, y: 135);
        board.Paragraph("Count this level as won and move on?", (0, 28), (340, 60));
        var price = board.Counter(Art.Icons.Coin, (0, -38), 150);
        var coins = board.Label("", (0, -88), 22, TextStyle.Body, width: 340);
        board.Button("Give Up", ButtonStyle.Plain, (-92, -175), null, width: 176).Dispatched("Skip_Level_No");
        board.Button("Skip", ButtonStyle.Go, (92, -175), null, width: 176, icon: Art.Icons.Skip).Dispatched("Skip_Level_Yes");
        return (page, price, coins);
    }

    /// <summary>The six coin packs. The event relay keeps the total up to date, by its name.</summary>
    public static (SceneObject Page, Text Coins) CoinPage(SceneObject parent, string closeName)
    {
        var page = Sheet(parent, "Coin Store", (480, 610)).Hidden();
        page.CloseButton(null).Dispatched(closeName);
        var coins = page.Counter(Art.Icons.Coin, (6, 232), width: 160).Named(ListenerClass.CoinCounterName);
        foreach (var (index, pack) in InAppPurchaseManager.Packs.Index())
        {
            var price = StorePopups.Pack(page, index);
            price.Value = "Buy";
            price.Owner.GetInParents<Button>()!.Dispatched(pack.Button);
        }

        return (page, coins);
    }

    static SpriteOffer Offer(
        SceneObject parent, string title, Sprite icon, (int Count, string Unit, int Price) deal, (string Keep, string Skip) names)
    {
        var page = Sheet(parent, title, (440, 520)).Hidden();
        page.CloseButton(null).Dispatched("endgame");
        Prize(page, icon, y: 115).Label($"+{deal.Count}", (62, -42), 56, TextStyle.Reward);
        page.Paragraph($"Add {deal.Count} {deal.Unit} for {deal.Price} coins", (0, -12), (360, 40));
        var coins = page.Counter(Art.Icons.Coin, (0, -72), 150);
        page.Button("Keep Playing", ButtonStyle.Go, (0, -165), null, width: 300, height: 72).Dispatched(names.Keep);
        var skip = page.Button("Skip Level", ButtonStyle.Reward, (0, -300), null, icon: Art.Icons.Skip).Dispatched(names.Skip);
        return new(page, coins, skip);
    }

    /// <summary>A framed page that swings in whenever it is shown.</summary>
    static SceneObject Sheet(SceneObject parent, string title, Pair size) =>
        parent.Group(title).Framed(title, size).Add<SwingOnEnable>().Owner;

    static SceneObject Prize(SceneObject page, Sprite picture, float y)
    {
        page.TurningRays((0, y), 250);
        return page.Picture(picture, (0, y), 130).Owner.Pulsing();
    }
}
