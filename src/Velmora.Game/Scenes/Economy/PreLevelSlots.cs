/*
 * Builds the three slots that offer a booster before a level, one for each entry in Pictures. A
 * slot's index sets its place, its picture and its BoosterIndex, so the order of Pictures must
 * match the names and descriptions in BoosterPopups.
 */
using Velmora.Game.Economy.Boosters;

namespace Velmora.Game.Scenes.Economy;

/// <summary>The three boosters of the level-start popup.</summary>
static class PreLevelSlots
{
    const float Spacing = 110;

    public static readonly ImmutableArray<Sprite> Pictures =
        [Art.Boosters.StartColorBomb, Art.Boosters.StartColumn, Art.Boosters.StartRow];

    public static BoosterStatus[] Build(SceneObject well) => [.. Pictures.Select((picture, index) => Slot(well, picture, index))];

    static BoosterStatus Slot(SceneObject well, Sprite picture, int index)
    {
        // Index 0, 1 and 2 give x = -110, 0 and 110.
        var button = well.Pressable($"Booster {index + 1}", ((index - 1) * Spacing, 0), 96, null);
        var face = button.Face!;
        face.Picture(Art.Ui.RoundCream, size: 94);
        var icon = face.Picture(picture, (0, 2), 70);

        var stock = face.Group("Unlock");
        var count = stock.StockBadge((32, -28));
        // The tick covers the same spot as the stock badge and starts hidden.
        var tick = face.Picture(Art.Ui.RoundGreen, (32, -28), 44).Hidden().Owner;
        tick.Picture(Art.Icons.Check, (0, 1), 30);

        var slot = button.Owner.Add(new BoosterStatus
        {
            BoosterIndex = index,
            button = button,
            Icon = icon,
            Unlock = stock,
            BoostersHaveText = count,
            Tick = tick,
        });
        // Joined last, since the slot itself needs the button.
        button.Clicked += slot.BoosterClick;
        return slot;
    }
}
