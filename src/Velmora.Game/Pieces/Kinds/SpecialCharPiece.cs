using Velmora.Game.Boards;
using Velmora.Game.Screens;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>A character that never climbs. The level is lost when it comes to stand in the top row.</summary>
public sealed class SpecialCharPiece : PieceKindBase
{
    public override void onBoardStabilize(Board board)
    {
        if (board.top is null) Invoke(checkTocallFail, 1);
    }

    void checkTocallFail()
    {
        onMouseDownFun.EndCLick = true;
        wc.gameOver(isOverd: true, 0);
    }
}
