namespace Velmora.Game.Boards;

/// <summary>What a level counts of a tile kind: how many of its tiles the board starts with, all to be cleared.</summary>
/// <param name="Name">What the level tools call the goal. Kinds that share a name are one sort of goal.</param>
/// <param name="Place">Where the goal panel lists it among all goals, by <see cref="GoalPlaces"/>.</param>
/// <param name="OverviewPlace">Where the level's opening lists it among all goals.</param>
public sealed record TileGoal(string Name, int Place, int OverviewPlace)
{
    /// <summary>Hidden candies lie under such tiles; on a level that hides candies they are no goal of their own.</summary>
    public bool HidesCandies { get; init; }

    /// <summary>A tile is counted when it goes, however it went, rather than when a hit breaks it.</summary>
    public bool CountedWhenGone { get; init; }

    /// <summary>A broken tile flies to the goal's icon.</summary>
    public bool Flies { get; init; }

    /// <summary>The icon stands as large as the pieces' icons, and among the icons that pieces fly to.</summary>
    public bool AmongPieces { get; init; }

    /// <summary>The icon's size in the level's opening.</summary>
    public float OverviewSize { get; init; } = 2;
}
