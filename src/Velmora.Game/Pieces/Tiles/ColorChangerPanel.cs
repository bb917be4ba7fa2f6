using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Tiles;

/// <summary>A tile whose piece takes a new colour whenever the board settles.</summary>
public sealed class ColorChangerPanel() : LastingTile(TileTraits.Open)
{
    public override void onPanelCreate(BoardPanel bp) => wc.hasColorChange = true;
}
