using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Scenes.Economy;

namespace Velmora.Game.Scenes.PathMap;

/// <summary>The path map's offer of a pre-level booster, and the page that confirms its purchase.</summary>
static class BoosterSheets
{
    public static void Build(SceneObject pages, TargetBoard hub)
    {
        var sheet = pages.Group(nameof(BoosterPanel)).Framed("", BoosterPopups.Size);
        var card = BoosterPopups.Card(sheet, PreLevelSlots.Pictures, rosette: $"x{StoreManager.MAX_BOOSTERS}");
        sheet.PriceButton("Buy", (0, -168), null, BoosterPanel.Price);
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

        hub.Buy_succesPage = pages.MovingPart("Buy_succesPage", (0, TargetBoard.BelowY), PathMapScene.Unit, art =>
        {
            var plate = art.Picture(Art.Ui.Plate, (0, 60), (380, 130)).Owner;
            plate.Picture(Art.Rewards.GiftOpen, (-118, 16), 130);
            plate.Label("It's yours!", (52, 4), 42, TextStyle.Reward);
        }).Hidden();
    }
}
