using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>A piece that takes a new colour whenever the board settles.</summary>
public sealed class RainbowPiece : PieceKindBase
{
    public override void onPieceCreated(GamePiece gp) => wc.hasColorChange = true;
}
