/*
 * Builds the sheet that sells a pre-level booster and the page shown after the purchase. The
 * sheet's buttons have no actions of their own: their clicks are routed by dispatch names, and the
 * BoosterPanel holds the hub, the card and the coin counter. Both the offer and the gift print
 * StoreManager.MAX_BOOSTERS, so they promise and confirm the same number.
 */
using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Scenes.Economy;
using Velmora.Game.Scenes.Scenery;

namespace Velmora.Game.Scenes.PathMap;

/// <summary>The path map's offer of a pre-level booster, and the page that confirms its purchase.</summary>
static class BoosterSheets
{
    public static void Build(SceneObject pages, TargetBoard hub)
    {
        var sheet = pages.Group(nameof(BoosterPanel)).Framed("", BoosterPopups.Size);
        var card = BoosterPopups.Card(sheet, PreLevelSlots.Pictures, rosette: $"x{StoreManager.MAX_BOOSTERS}");
        sheet.PriceButton("Buy", (0, -168), null, BoosterPanel.Price);
        // Finds the price button by the name given above, so the two strings must change together.
        sheet.Dispatch("Buy", "BOOSTER_BUY");
        sheet.CloseButton(null).Dispatched("BPClose");
        sheet.Button("Back to map", ButtonStyle.Neutral, (0, -330), null, 250, 56, Art.Icons.Map).Dispatched("SPClose");
        sheet.Add(new BoosterPanel
        {
            Hub = hub,
            Card = card,
            Descriptions = BoosterPopups.PreLevelDescriptions,
            TotalCoins = sheet.Counter(Art.Icons.Coin, (6, -BoosterPopups.Size.Y / 2 + 8), width: 150),
            PurchaseSound = Clips.Sfx.Purchase,
        });

        // Waits hidden at TargetBoard.BelowY, with its art scaled by PathMapScene.Unit, until the
        // hub brings it in.
        hub.Buy_succesPage = pages.MovingPart("Buy_succesPage", (0, TargetBoard.BelowY), PathMapScene.Unit, Bought).Hidden();
    }

    /// <summary>An open gift that bobs in turning rays, a burst of stars each time it shows, and a ribbon.</summary>
    static void Bought(SceneObject art)
    {
        const float GiftY = 130;

        art.TurningRays((0, GiftY), 440);
        art.Group("Twinkles", (0, GiftY)).Twinkles(area: (380, 260));
        art.Group("Burst", (0, GiftY + 20)).Shower([Art.Effects.Star, Art.Effects.Spark], unit: 20, Palette.Gold, Palette.Pink, Color.White);

        var gift = art.Group("Gift", (0, GiftY));
        // Only the gift moves. The rosette is its child and bobs along, while the rays and
        // twinkles stay centred on GiftY.
        gift.MoveBy(Axes.Y(10), 0.9f, Ease.InOutSine, local: true, loop: Loop.PingPong);
        gift.Picture(Art.Rewards.GiftOpen, size: 210);
        gift.Rosette($"x{StoreManager.MAX_BOOSTERS}", (92, 62), 76);

        var ribbon = art.Picture(Art.Ui.Ribbon, (0, -12), (420, 96)).Owner;
        ribbon.Label("It's yours!", (0, 8), 44, ButtonStyle.Accent.Text, width: 300);
    }
}
