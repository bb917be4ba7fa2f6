using Velmora.Game.Services.Fitting;

namespace Velmora.Game.Boards;

// How a piece's object comes to its cell.
public sealed partial class Board
{
    /// <summary>How much narrower and taller a landing makes a piece, as a share of its size.</summary>
    const float Squash = 0.3f;

    const float ShuffleFlightTime = 0.4f;

    static readonly PerRun<Vector2?> shuffleSpot = new();

    /// <summary>Where the pieces of a shuffle gather, on a screen of the design's shape. The scene puts it in its shuffle box.</summary>
    public static Vector2 ShuffleSpot
    {
        get => shuffleSpot.Value ?? new(7.4f, -15);
        set => shuffleSpot.Value = value;
    }

    /// <summary>A movement has ended here: the cell is free again, and the next scan examines it.</summary>
    public void Release() => (isFalling, isActive) = (false, true);

    /// <summary>The two cells change pieces, whose objects move over.</summary>
    public void ExchangePieces(Board other, float seconds)
    {
        (piece, other.piece) = (other.piece, piece);
        applyTweening(seconds);
        other.applyTweening(seconds);
    }

    /// <summary>Moves the piece's object onto the cell.</summary>
    public void applyTweening(float dropSpeed) => ObjectToMove()?.MoveTo(position.XY(), dropSpeed, Ease.Linear);

    /// <summary>Puts the piece's object on the cell at once.</summary>
    public void applyTweening()
    {
        if (ObjectToMove() is { } shown) shown.Position = position.WithZ(shown.Position.Z);
    }

    /// <summary>The squash of a piece that has landed.</summary>
    public void applyTweeningAfterEffects()
    {
        if (ObjectToMove() is not { } shown) return;
        shown.LocalScale = defaultScale;
        shown.PunchScale(Axes.XY(-Squash * defaultScale.X, Squash * defaultScale.Y));
    }

    /// <summary>A piece shrinks into the gathering spot, and comes back when all the others have gone in too.</summary>
    static IEnumerator<Delay> ShuffleFlight(GamePiece traveller)
    {
        if (traveller.thisPiece is not { } shown) yield break;

        var spot = ShuffleSpot with { X = UIResolutionSet.newPosX(ShuffleSpot.X) };
        shown.MoveTo(spot, ShuffleFlightTime, Ease.Linear);
        shown.ScaleTo(Axes.XY(0), ShuffleFlightTime / 2, Ease.Linear, delay: ShuffleFlightTime / 2);
        yield return Delay.Seconds(1.7f + DravUtils.gm.noOfShufflePieces * GameManager.ShuffleInterval);

        // The last pieces come back after play has gone on: they may have fallen, or have been matched.
        if (traveller.thisPiece != shown) yield break;
        shown.StopTweens();
        shown.Position = spot.WithZ(shown.Position.Z);
        shown.ScaleTo(traveller.master.defaultScale, 0.3f, Ease.Linear);
        traveller.master.applyTweening(ShuffleFlightTime);
    }

    /// <summary>The piece's object, which is now bound for this cell. Without one, nothing is on its way here any more.</summary>
    SceneObject? ObjectToMove()
    {
        piece.position = position;
        if (isFilled && piece.thisPiece is { } shown) return shown;
        isFalling = false;
        return null;
    }
}
