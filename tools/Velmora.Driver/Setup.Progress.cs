using Velmora.Game.Economy;

namespace Velmora.Driver;

public sealed partial record Setup
{
    /// <summary>A player who has won every level below <paramref name="topLevel"/>, and knows their boosters.</summary>
    /// <param name="stars">A digit for each level won; by default three, two and one stars in turn.</param>
    public Setup WithProgress(int topLevel, string? stars = null)
    {
        stars ??= string.Concat(Enumerable.Range(0, topLevel - 1).Select(level => 3 - level % 3));
        return StoreManager.BoosterUnlockStrings
            .Where((_, booster) => StoreManager.BoosterUnlockLevels[booster] < topLevel)
            .Aggregate(this, (setup, key) => setup.WithSaved(key, 1))
            .WithSaved(StoreManager.levelsUnlockedStr, topLevel)
            .WithSaved(StoreManager.levelstarsStr, stars);
    }
}
