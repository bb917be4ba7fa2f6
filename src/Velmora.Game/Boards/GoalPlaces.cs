namespace Velmora.Game.Boards;

/// <summary>
/// Where the goals that are no tiles stand, on the goal panel and in the level's opening. A tile goal's places are given
/// with its kind in <see cref="TileKinds"/>, and fall in between.
/// </summary>
public static class GoalPlaces
{
    public const int Powerups = 1, Colours = 2, HiddenCandies = 4, Treasure = 11, Merges = 12, Characters = 13;

    public const int OverviewColours = 1, OverviewPowerups = 2, OverviewHiddenCandies = 3, OverviewTreasure = 6;
    public const int OverviewCharacters = 10, OverviewMerges = 11;
}
