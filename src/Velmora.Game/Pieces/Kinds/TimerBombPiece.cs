using Velmora.Game.Boards;
using Velmora.Game.Social;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>A coloured piece that counts the player's moves down, and loses the level at zero.</summary>
public sealed class TimerBombPiece : PieceKindBase
{
    const int HighestCount = 10;

    static readonly PerRun<bool> wentOff = new();

    /// <summary>A timer bomb has gone off in this level.</summary>
    public static ref bool TimerStop => ref wentOff.Value;

    static bool PlayerHasMoved =>
        GameManager.PlayerMadeAMoveCheck && !SpecialFive.BoardShouldNotStable && !PieceTracker.EnemyMove;

    /// <summary>Brings a bomb's count into range and shows it.</summary>
    public void SetDefaultTimer(GamePiece gp)
    {
        var tracker = gp.Tracker!;
        tracker.Counter = Math.Clamp(tracker.Counter, 0, HighestCount);
        tracker.Owner.GetInChildren<Text>()!.Value = $"{tracker.Counter}";
    }

    /// <summary>The level's count goes onto the piece at once, for the piece may fall before the board first settles.</summary>
    public override void onGameStart(Board board)
    {
        board.piece.Tracker!.Counter = gm.BombTimer[board.X, board.Y];
        SetDefaultTimer(board.piece);
    }

    public override void onBoardStabilize(Board board)
    {
        var tracker = board.piece.Tracker!;
        if (tracker.isStabilized && PlayerHasMoved) tracker.Counter--;
        if (tracker.Counter <= 0) checkTocallFail(board);
        SetDefaultTimer(board.piece);
        tracker.isStabilized = true;
    }

    public override void onPieceDestroyed(GamePiece gp) => GSConfig.Count(Collected.TimerBomb);

    public override PieceDefinition? chanceToSpawnThis(int x, int y) => IfDueToFall();

    /// <summary>
    /// The first bomb to reach zero flies to the middle of the screen and ends the level, unless the move that ran it out
    /// met the goals.
    /// </summary>
    void checkTocallFail(Board b)
    {
        if (TimerStop) return;

        TimerStop = true;
        if (!wc.LoseUnlessWon(2)) return;

        var bomb = b.piece.thisPiece!;
        bomb.MoveTo(new Vector3(0, 0, bomb.Position.Z - 1), 0.5f);
        bomb.ScaleTo(Axes.XY(6), 0.5f);
        bomb.PunchScale(Axes.XY(1.25f), 0.5f, delay: 0.5f);
        StartRoutine(showTimerBombEffect(b, 1));
    }

    static IEnumerator<Delay> showTimerBombEffect(Board b, float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        Cue.Play(animType.timerBomb, b);
        yield return Delay.Seconds(0.5f);
        gm.GamePlayCam.ShakePosition(Axes.XY(1), 0.5f);
    }
}
