using Velmora.Game.Boards;
using Velmora.Game.Screens;
using Velmora.Game.Social;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>The character that climbs a row after every swap that makes a line, and escapes from the top row.</summary>
public sealed class Tov_charpiece : PieceKindBase
{
    /// <summary>Where on the bottom row a wanted character appears.</summary>
    const int EntryColumn = 3;

    static readonly PerRun<(bool SwapStood, bool AtTop, bool MayEscape)> state = new(() => (false, false, true));

    /// <summary>A swap has made a line since the board last settled, so a character climbs.</summary>
    public static ref bool switchChar => ref state.Value.SwapStood;

    /// <summary>A character stood in the top row when the board last settled.</summary>
    public static ref bool ReadyForDie => ref state.Value.AtTop;

    /// <summary>A character that stays in the top row escapes.</summary>
    public static ref bool Charcheckgotofail => ref state.Value.MayEscape;

    /// <summary>A new character may take the place of any piece but a treasure or another character.</summary>
    public static bool CanReplace(Board cell) =>
        cell.pd is not (null or Tov_charpiece or ClimbingPiece or SpecialCharPiece or TreasurePiece);

    /// <summary>The character leaps off the top of the board and away, and the level is lost.</summary>
    public static void Escape(SceneObject character)
    {
        onMouseDownFun.EndCLick = true;
        character.MoveBy(Axes.Y(5), 0.8f);
        character.MoveTo(Axes.X(-12), 0.5f, delay: 0.8f);
        character.ScaleTo(new Vector3(3));
        wc.gameOver(isOverd: true, 0.5f);
    }

    public override void onPieceCreated(GamePiece gp) => ReadyForDie = switchChar = false;

    public override void onPieceDestroyed(GamePiece gp) => GSConfig.Count(Collected.ClimbingCharacter);

    public override void onBoardStabilize(Board board)
    {
        if (board.top is null)
        {
            if (ReadyForDie) checkTocallFail(board);
            ReadyForDie = true;
        }
        else if (switchChar)
        {
            ReadyForDie = false;
            board.piece.thisPiece!.PunchScale(new Vector3(1, 2, 1), 2);
            PieceTracker.TovanSwap(board, board.top);
        }

        if (wc.callNewCharpiece && gm.CellAt(EntryColumn, 0) is { } entry && CanReplace(entry)) entry.piece.specialMe(this);
        switchChar = false;
    }

    static void checkTocallFail(Board board)
    {
        if (Charcheckgotofail) Escape(board.piece.thisPiece!);
        Charcheckgotofail = true;
    }
}
