namespace Velmora.Game.Boards;

// A board without a move: its plain pieces fly off, and come back in new colours.
public sealed partial class GameManager
{
    /// <summary>The time between one piece of a shuffle and the next.</summary>
    public const float ShuffleInterval = 0.02f;

    const float BannerLead = 0.3f;
    const float RotatorTime = 1.5f;

    /// <summary>From the last piece's leaving until play goes on.</summary>
    const float ShuffleTail = 3.1f;

    /// <summary>How many pieces the running shuffle recolours.</summary>
    public int noOfShufflePieces { get; private set; }

    /// <summary>Straightens a repainted piece after a wait, and has its cell examined again.</summary>
    public static IEnumerator<Delay> MakeBoardActive(float waitTime, Board b)
    {
        yield return Delay.Seconds(waitTime);
        if (b.piece.thisPiece is { } shown && !Board.IsShuffling) (shown.LocalScale, shown.LocalRotation) = (b.defaultScale, 0);
        b.isActive = true;
    }

    static bool IsShuffleable(Board cell) =>
        cell.Holds(PieceKind.Normal)
        && cell.piece.thisPiece?.Tag
            is not (PieceTags.FirstMergeTier or PieceTags.SecondMergeTier or PieceTags.Climber or PieceTags.TimerBomb);

    static IEnumerator<Delay> makeShuffleFalse(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        Board.IsShuffling = false;
    }

    IEnumerator<Delay> resetBoard()
    {
        DravRelay.onNoMoreMoves();
        Log.Debug($"suggest before {noMoreMoveResetTime}");
        yield return Delay.Seconds(noMoreMoveResetTime);

        notifyBoardHasChanged();
        noOfShufflePieces = Cells.Count(IsShuffleable);
        wc.animateShuffleBox();
        yield return Delay.Seconds(BannerLead);

        animScript.doAnim(animType.NOMOREMOVES, 0, 0, -1);
        foreach (var cell in Cells.Where(IsShuffleable))
        {
            yield return Delay.Seconds(ShuffleInterval);
            if (IsShuffleable(cell)) cell.reset(KindOf(PieceKind.Normal), ranType());
        }

        StartRoutine(makeShuffleFalse(ShuffleTail));
        DravRelay.onComboEnd();
        DravRelay.onBoardReset();
        isCheckingPossibleMoves = false;

        animScript.ShuffleRotator.SetActive(true);
        yield return Delay.Seconds(RotatorTime);
        animScript.ShuffleRotator.SetActive(false);
    }
}
