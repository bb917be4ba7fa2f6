namespace Velmora.Game.Goals;

// What may fall in when the board refills.
public sealed partial class WinningConditions
{
    /// <summary>The chance of a treasure at a refill, in percent.</summary>
    public int chanceToSpawn { get; init; } = 10;

    /// <summary>The chance of a new climbing character after a move, in percent.</summary>
    public int chanceToSpawnClimbing { get; init; } = 100;

    /// <summary>Grants a special of that kind id its fall: once between two settlings, and only on its moves.</summary>
    public bool canSpawnPower(int powerNo)
    {
        var period = PowerupSpawnedPercentage[powerNo];
        var isDue = period == 0 ? gm.moves == 0 : gm.moves % period == 0;
        if (PowerupSpawned[powerNo] <= 0 || !isDue || PowerupSpawnedAlready[powerNo]) return false;

        PowerupSpawnedAlready[powerNo] = true;
        return true;
    }

    public bool canSpawnTreasure(int column) =>
        isTreasureGame && treasuresCollected + treasureList.Count < numOfTreasures && treasureList.Count < maxOnScreen
        && CanSpawnTreasureColumns.Contains(column) && Draw(chanceToSpawn);

    /// <summary>Climbing characters never come from a refill.</summary>
    public bool canSpawnClimbing() => false;

    /// <summary>Whether a new climbing character may be placed.</summary>
    public bool canGenerateClimbing() =>
        isCharGame && charsOnBoard < Level.MaxCharsOnBoard && charsOnBoard + charsCollected < numOfChar
        && Draw(chanceToSpawnClimbing);

    /// <summary>The odds are rounded to one in a whole number, so any chance above 50 always wins.</summary>
    static bool Draw(int percent) => percent > 0 && Dice.Range(0, 100 / percent) == 0;
}
