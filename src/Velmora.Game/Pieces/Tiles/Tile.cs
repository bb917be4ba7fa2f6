/*
 * Answers the board's questions about a panel from a set of flags fixed at construction, so that a
 * concrete tile need only pass its traits. The answers ignore the panel asked about; of those
 * given here, gravity's alone can still be overridden.
 */
using Velmora.Game.Boards;
using Velmora.Game.Goals;

namespace Velmora.Game.Pieces.Tiles;

/// <summary>A kind of panel whose answers follow from its traits.</summary>
public abstract class Tile(TileTraits traits) : PanelDefinition
{
    protected static WinningConditions wc => WinningConditions.obj;

    public TileTraits Traits => traits;

    public override bool allowsGravity(BoardPanel bp) => Has(TileTraits.Gravity);

    public sealed override bool isMatchable(BoardPanel bp) => Has(TileTraits.Matchable);

    public sealed override bool isSwitchable(BoardPanel bp) => Has(TileTraits.Switchable);

    public sealed override bool isDestructible(BoardPanel bp) => Has(TileTraits.Destructible);

    public sealed override bool isStealable(BoardPanel bp) => Has(TileTraits.Stealable);

    public sealed override bool isFillable(BoardPanel bp) => Has(TileTraits.Fillable);

    public sealed override bool isSolid(BoardPanel bp) => Has(TileTraits.Solid);

    /// <summary>
    /// One shared bit is enough, so ask about single traits: Open would pass for a tile that has
    /// only Gravity.
    /// </summary>
    bool Has(TileTraits trait) => (traits & trait) != 0;
}
