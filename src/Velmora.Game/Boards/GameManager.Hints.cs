using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Goals.Characters;

namespace Velmora.Game.Boards;

// Noticing that the board has settled, looking for a move, and hinting at it.
public sealed partial class GameManager
{
    const float PulseTime = 0.5f, PulseSmall = 0.8f, PulseLarge = 1.2f;

    readonly List<Board> suggestedBoards = [];

    /// <summary>The objects that the hint is pulsing.</summary>
    readonly List<SceneObject> suggestedPieces = [];

    Routine? hint;
    Tween? pulse;
    Vector3 pieceOriginalSize;

    /// <summary>The search has run on the board as it stands.</summary>
    public bool checkedPossibleMove { get; private set; }

    /// <summary>The search found no move, and its shuffle is under way.</summary>
    public bool isCheckingPossibleMoves { get; set; }

    /// <summary>Asks for a new search once the board has settled, and withdraws the hint.</summary>
    public void notifyBoardHasChanged()
    {
        checkedPossibleMove = false;
        WithdrawHint();
    }

    /// <summary>Would moving a cell's piece onto its neighbour in a direction make a merge, or a line with that piece?</summary>
    public bool HasMove(Board cell, BoardDirection direction)
    {
        if (!cell.isFilled || !cell.panel.isSwitchable()) return false;

        var neighbour = cell.boardEnumToReference(direction);
        return (!cell.Holds(PieceKind.Normal) && specialToPosition(neighbour, cell))
            || (cell.canBeMatched() && checkThisPosition(neighbour, cell.piece.slotNum, direction.AsMove()));
    }

    bool checkNeighbourMatch(Board temp) => SwapPartnerOf(temp) is not null;

    Board? SwapPartnerOf(Board cell)
    {
        foreach (var side in boardType.Sides())
            if (HasMove(cell, side)) return cell.boardEnumToReference(side);
        return null;
    }

    void detectPossibleMoves()
    {
        if (checkedPossibleMove || isCheckingPossibleMoves || SpecialFive.BoardShouldNotStable) return;
        if (Cells.Any(static cell => cell.IsBusy)) return;

        checkedPossibleMove = true;
        DravRelay.onBoardStabilize();
        PlayerMadeAMoveCheck = false;

        // The settle may itself have changed the board, so that this search follows another whose hint is still waiting.
        WithdrawHint();
        suggestedBoards.Clear();
        suggestedBoards.AddRange(Cells.Where(checkNeighbourMatch));
        if (suggestedBoards.Count > 0)
        {
            var cell = Dice.Pick(suggestedBoards);
            Log.Debug($"A move is open from {cell} to {SwapPartnerOf(cell)}.");
            hint = StartRoutine(suggestPiece(cell.piece));
            return;
        }

        Log.Debug($"suggest it  {gameState}");
        if (gameState != GameState.GameActive || wc.isGameOver) return;
        Board.IsShuffling = isCheckingPossibleMoves = true;
        StartRoutine(resetBoard());
    }

    IEnumerator<Delay> suggestPiece(GamePiece piece)
    {
        yield return Delay.Seconds(suggestionTimer);
        if (!checkedPossibleMove) yield break;

        AudioClipManager.Instance.Play(InGameSounds.Hint);
        if (wc.isGirlCharacter) GirlAnimController.Instance?.PlayAnim(GirlStates.IdleTwo);
        else BoyAnimController.Instance?.PlayAnim(BoyStates.Hint);

        if (TargetBoard.IsHelpShowing || piece.thisPiece is not { } go) yield break;

        pieceOriginalSize = piece.master.defaultScale;
        suggestedPieces.Add(go);
        var (small, large) = (pieceOriginalSize.X * PulseSmall, pieceOriginalSize.X * PulseLarge);
        pulse = go.TweenValue(small, large, PulseTime, val => suggestPieceScaler(val, go), loop: Loop.PingPong);
    }

    static void suggestPieceScaler(float val, SceneObject go) => go.LocalScale = new(val, val, 1);

    void WithdrawHint()
    {
        hint?.Stop();

        // A pulse ends with its piece, whose object may be showing another by now.
        if (pulse is { IsRunning: true })
        {
            pulse.Cancel();
            foreach (var go in suggestedPieces) go.LocalScale = pieceOriginalSize;
        }

        suggestedPieces.Clear();
    }
}
