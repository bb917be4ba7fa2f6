using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Tiles;

/// <summary>A hole in the board. Pieces fall through it while a cell beyond needs one.</summary>
public sealed class EmptyPanel() : LastingTile(TileTraits.Matchable | TileTraits.Destructible | TileTraits.Stealable)
{
    public override bool allowsGravity(BoardPanel bp) => gm.countBlockedUnfilled(bp.master.X, bp.master.Y, true) > 0;
}
