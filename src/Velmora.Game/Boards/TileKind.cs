using Velmora.Game.Social;

namespace Velmora.Game.Boards;

/// <summary>What the rules and the level file know of a tile kind. Its class and looks are in the scene's table.</summary>
/// <param name="Id">Its place in the tables.</param>
/// <param name="Code">The character that a board row's "panels" writes it with.</param>
/// <param name="Goal">What a level counts of it, if anything.</param>
/// <param name="Statistic">The lifetime count that a tile of this kind adds to when it goes.</param>
public sealed record TileKind(PanelKind Id, char Code, TileGoal? Goal = null, Collected? Statistic = null)
{
    /// <summary>A second character for the kind. No goal counts the tiles written with it.</summary>
    public char? Alias { get; init; }
}
