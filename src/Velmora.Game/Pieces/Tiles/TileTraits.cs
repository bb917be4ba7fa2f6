using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Tiles;

/// <summary>What a tile lets happen on its cell; see the questions of <see cref="PanelDefinition"/>.</summary>
[Flags]
public enum TileTraits
{
    Gravity = 1,
    Matchable = 2,
    Switchable = 4,
    Destructible = 8,
    Stealable = 16,
    Fillable = 32,
    Solid = 64,

    /// <summary>The piece behaves as on a plain tile.</summary>
    Open = Gravity | Matchable | Switchable | Destructible | Stealable | Fillable,
}
