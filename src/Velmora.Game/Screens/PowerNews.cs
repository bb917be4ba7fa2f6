using Velmora.Game.Economy;

namespace Velmora.Game.Screens;

/// <summary>The sprite page that presents a newly unlocked in-level booster.</summary>
/// <param name="Icons">The boosters' pictures, in the order in which they unlock.</param>
public sealed record PowerNews(
    SceneObject Page, IReadOnlyList<SceneObject> Icons, Text boostername, Text boosternametxt, Text boosternametxt2)
{
    static readonly ImmutableArray<(string Name, string Line1, string Line2)> Wording =
    [
        ("Pastry Popper", "Pops one pastry ", "from the board"),
        ("Criss Cross Cutters", "Clears one row and", "one column full of pastries"),
        ("Flavour Bomb ", "Explodes to clear !", "nearby pastries"),
        ("Rainbow Potion", "Removes all potions of", "one color from the board"),
        ("Oven Mittens", "Helps to make", "one free swap"),
    ];

    /// <summary>Stores a booster as unlocked and fills the page with it. False when it is no news.</summary>
    public bool TryAnnounce(int power)
    {
        var key = StoreManager.BoosterUnlockStrings[power];
        if (Preferences.GetInt(key) != 0) return false;

        Preferences.SetInt(key, 1);
        (boostername.Value, boosternametxt.Value, boosternametxt2.Value) = Wording[power];
        foreach (var (index, icon) in Icons.Index()) icon.SetActive(index == power);
        return true;
    }
}
