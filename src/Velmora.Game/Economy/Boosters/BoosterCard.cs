namespace Velmora.Game.Economy.Boosters;

/// <summary>The part of a popup that presents one booster: its name, its picture and a few words.</summary>
/// <param name="BoosterSprites">The pictures, by the popup's booster index.</param>
public sealed record BoosterCard(
    IReadOnlyList<Sprite> BoosterSprites, Image BoosterIcon, Text BoosterTitle, Text BoosterDescription)
{
    public void Show(int index, string title, string description)
    {
        BoosterIcon.Sprite = BoosterSprites[index];
        BoosterTitle.Value = title;
        BoosterDescription.Value = description;
    }

    /// <summary>Presents an in-level booster, by its panel index.</summary>
    public void Show(int index) => Show(index, StoreManager.BoosterNames[index], StoreManager.BoosterDescriptions[index]);
}
