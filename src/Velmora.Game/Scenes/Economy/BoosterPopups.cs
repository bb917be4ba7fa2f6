/*
 * Builds four booster popups: buy, locked, unlocked and pre-level. Each registers a callback that
 * receives an empty panel and its popup component, lays out the panel and ties the buttons to the
 * popup's own methods. All four get their picture, title and description from Card, whose
 * BoosterCard lets the popup change them later. Pictures and texts are matched by index, so their
 * arrays must keep the same order.
 */
using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;

namespace Velmora.Game.Scenes.Economy;

/// <summary>The popups about one booster.</summary>
static class BoosterPopups
{
    const float ButtonY = -168;

    public static readonly Pair Size = (440, 510);

    /// <summary>
    /// Same order as PreLevelSlots.Pictures and the names set in PreLevel: color, column, row.
    /// </summary>
    public static readonly ImmutableArray<string> PreLevelDescriptions =
    [
        "Start with a potion that\nclears a whole color.",
        "Start with a potion that\nclears a whole column.",
        "Start with a potion that\nclears a whole row.",
    ];

    /// <summary>The in-level boosters' pictures, by panel index.</summary>
    public static readonly ImmutableArray<Sprite> Pictures =
        [.. StoreManager.PanelKeys.Select(key => BoosterShelf.Pictures[StoreManager.SlotKeys.IndexOf(key)])];

    public static void Buy(SceneObject canvas) =>
        canvas.Popup<BoosterBuyPanel>("", Size, (panel, popup) =>
        {
            popup.Card = Card(panel, Pictures, rosette: $"x{Extrapack_btns.PackSize}");
            popup.BoosterCost = panel.PriceButton("Buy", (0, ButtonY), popup.BoosterPurchase);
            // Half the height of 510 plus 36 puts the counter at -291, just below the panel's
            // lower edge at -255.
            popup.CoinsText = panel.Counter(Art.Icons.Coin, (6, -Size.Y / 2 - 36), width: 150);
            panel.CloseButton(popup.Close);
        });

    public static void Locked(SceneObject canvas) =>
        canvas.Popup<BoosterLockPopup>("", Size, (panel, popup) =>
        {
            popup.Card = Card(panel, Pictures, style: TextStyle.Ink);
            // Hung on the booster's icon, not on the panel, so the lock moves with the bobbing
            // prize.
            popup.Card.BoosterIcon.Owner.Picture(Art.Icons.Lock, (62, -38), 84);
            panel.Button("OK", ButtonStyle.Neutral, (0, ButtonY), popup.HideBoosterLockpopup);
            panel.CloseButton(popup.HideBoosterLockpopup);
        });

    public static void Unlocked(SceneObject canvas) =>
        canvas.Popup<BoosterUnlockPanel>("", Size, (panel, popup) =>
        {
            popup.Card = Card(panel, Pictures, rosette: "New!");
            popup.Fanfare = Clips.Sfx.Unlock;
            panel.Button("Great!", ButtonStyle.Go, (0, ButtonY), popup.Close);
            panel.CloseButton(popup.Close);
            panel.Group("Confetti", (0, 120)).Shower(Art.Effects.Confetti, unit: 24, Palette.Gold, Palette.Pink, Color.White);
        });

    public static void PreLevel(SceneObject canvas) =>
        canvas.Popup<BoosterPopup>("", Size, (panel, popup) =>
        {
            popup.Card = Card(panel, PreLevelSlots.Pictures, rosette: $"x{StoreManager.MAX_BOOSTERS}");
            popup.BoosterNames = ["Rainbow Potion", "Vertical Power", "Horizontal Power"];
            popup.BoostersDescriptions = PreLevelDescriptions;
            popup.BoosterCost = panel.PriceButton("Buy", (0, ButtonY), popup.PurchaseBooster);
            panel.CloseButton(popup.Close);
        });

    /// <summary>
    /// Needs at least one picture, because the first one fills the icon at the start.
    /// </summary>
    public static BoosterCard Card(
        SceneObject panel, IReadOnlyList<Sprite> pictures, string? rosette = null, TextStyle? style = null)
    {
        var prize = panel.Showcase((0, 92));
        // The rosette goes on the showcase window, the prize's parent, so it stays still while the
        // prize bobs.
        if (rosette is not null) prize.Parent!.Rosette(rosette, (142, 62));

        // The title is found by name, so the panel must have its Title child before Card runs.
        var title = panel.FindChild("Title")!.Require<Text>();
        var description = panel.Paragraph("", (0, -70), (350, 84), 26, style);
        return new(pictures, prize.Picture(pictures[0], size: 150), title, description);
    }
}
