using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Goals.Characters;

namespace Velmora.Game.Boards;

// The player's move: a merge of two specials, or a swap that stands or is undone.
public sealed partial class GameManager
{
    /// <summary>Ends a booster's use on the strip.</summary>
    public static void commonCodeForPowerUps()
    {
        BoosterStrip.obj.HiLightDownToNorm();
        ExtraPack.mee.updatePowerpackText();
        Extrapack_btns.clearSelections();
    }

    /// <summary>Would a piece of colour <paramref name="mType"/> that is moved onto a cell make a line there?</summary>
    public bool checkThisPosition(Board? _board, int mType, Check dir)
    {
        if (_board is not { isFilled: true } || !_board.panel.isSwitchable()) return false;

        foreach (var axis in boardType.LineAxes())
            if (Run(axis) + Run(axis.Opposite()) >= Board.RunForLine) return true;
        return false;

        // The other piece of the swap lands on the side that this one comes from.
        int Run(BoardDirection side) => side.Opposite().AsMove() == dir ? 0 : _board.RunLength(side, mType);
    }

    /// <summary>Could the pieces of two cells merge?</summary>
    public static bool specialToPosition(Board? _board, Board origin) =>
        _board is { isFilled: true, isFalling: false } && _board.panel.isSwitchable() && Merges(origin, _board, execute: false);

    /// <summary>Asks to swap the pieces of two cells, and says whether a merge or a swap began.</summary>
    public bool draggedFromHere(int[] pos, int[] partner)
    {
        if (!canMove || (moveOnlyAfterSettle && !checkedPossibleMove)) return false;

        var from = iBoard(pos);
        if (CellAt(partner[0], partner[1]) is not { } to || !CanSwap(from) || !CanSwap(to)) return false;

        if (Merges(from, to, execute: true)) CountMove();
        else StartRoutine(switchPositions(from, to));
        return true;
    }

    static bool CanSwap(Board cell) =>
        cell is { isFilled: true, isFalling: false, piece.Tracker.Enabled: true } && cell.panel.isSwitchable();

    static bool Merges(Board a, Board b, bool execute) =>
        (a.pd, b.pd) is ({ } first, { } second)
        && (first.powerMatched(a.X, a.Y, b.X, b.Y, execute, first, second)
            || second.powerMatched(a.X, a.Y, b.X, b.Y, execute, second, first)
            || first.powerMatched(a.arrayRef, b.arrayRef, execute, a.piece, b.piece)
            || second.powerMatched(a.arrayRef, b.arrayRef, execute, b.piece, a.piece));

    IEnumerator<Delay> switchPositions(Board from, Board to)
    {
        var (dragged, other) = (from.piece, to.piece);
        AudioClipManager.Instance.Play(InGameSounds.SwitchDrop);
        from.isFalling = to.isFalling = true;
        from.ExchangePieces(to, gemSwitchSpeed);
        yield return Delay.Seconds(gemSwitchSpeed);

        // A blast may have taken one of the two on the way.
        var intact = dragged.StandsOn(to) && other.StandsOn(from);
        var line = intact && (StandsInLine(from) || StandsInLine(to));
        if (intact && !line && !ExtraPack.Switchfreely)
        {
            yield return Delay.For(revertMove(from, to));
            yield break;
        }

        from.Release();
        to.Release();
        if (intact) Stand(from, to, line);
        if (PieceTracker.EnemyMove) PieceTracker.EnemyMove = ExtraPack.Switchfreely = false;
    }

    bool StandsInLine(Board cell) =>
        cell.canBeMatched() && boardType.Sides().Any(side => checkThisPosition(cell, cell.piece.slotNum, side.AsMove()));

    /// <summary>Books a swap that made a line, or that was free.</summary>
    void Stand(Board from, Board to, bool line)
    {
        Tov_charpiece.switchChar = line;
        if (line) CountMove();
        else playerMadeAMove();
        if (!ExtraPack.Switchfreely) return;

        // Hazards do not advance on a free switch.
        PlayerMadeAMoveCheck = ExtraPack.Switchfreely = false;
        if (!PieceTracker.EnemyMove)
        {
            if (!line) StartRoutine(animScript.HandAnimSwitchFree(from.position, to.position));
            ExtraPack.Spend(StoreManager.FREESWITCH);
        }

        commonCodeForPowerUps();
    }

    IEnumerator<Delay> revertMove(Board from, Board to)
    {
        if (wc.isGirlCharacter) GirlAnimController.Instance?.PlayAnim(GirlStates.IdleNorm);
        AudioClipManager.Instance.Play(InGameSounds.WrongMove);
        canMove = false;
        from.ExchangePieces(to, gemSwitchSpeed);
        yield return Delay.Seconds(gemSwitchSpeed);

        from.Release();
        to.Release();
        if (gameState == GameState.GameActive) canMove = true;
    }

    void CountMove()
    {
        moves++;
        playerMadeAMove();
    }

    void playerMadeAMove()
    {
        DravRelay.isStabled = false;
        PlayerMadeAMoveCheck = true;
        if (movingResetsCombo) DravRelay.onComboEnd();
        DravRelay.onPlayerMove();
        notifyBoardHasChanged();
    }
}
