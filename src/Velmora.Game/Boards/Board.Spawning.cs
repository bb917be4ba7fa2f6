namespace Velmora.Game.Boards;

// The ways in which a cell gets a piece.
public sealed partial class Board
{
    const int ShortestFuse = 5, LongestFuse = 9;

    /// <summary>Gives the cell a new record, which has no object yet.</summary>
    public void createObject(PieceDefinition pd, int skinNum)
    {
        piece = new GamePiece(pd, this, skinNum, position);
        Release();
    }

    /// <summary>Puts down a piece that the level asks for, before play.</summary>
    public void setSpecialPiece(PieceDefinition pd, int timerVal)
    {
        if (!panel.pnd.hasStartingPiece) return;

        piece.removePiece();
        piece.pd = pd;
        if (pd.Id == PieceKind.TimerBomb) gm.BombTimer[X, Y] = timerVal;
        if (!pd.isSpecial) return;
        piece.slotNum = pd.Id is PieceKind.ColorBomb or PieceKind.SixPiece
            ? pd.skinToUseDuringSpawn(X, Y)
            : Dice.Range(0, gm.NumOfActiveType + 1);
    }

    /// <summary>This cell's part in a shuffle.</summary>
    public void reset(PieceDefinition pd, int skinNum)
    {
        if (!panel.isFillable()) return;
        if (isFilled)
        {
            piece.resetMe(pd, skinNum);
            gm.StartRoutine(ShuffleFlight(piece));
        }
        else
        {
            createObject(pd, skinNum);
            piece.init();
        }

        Release();
    }

    /// <summary>A new piece comes into the cell from <paramref name="pos"/> away.</summary>
    public void spawnNew(PieceDefinition pd, Vector3 pos, float dropSpeed, int skinNum)
    {
        Spawn(pd, skinNum, position - pos)?.FadeFrom(0, dropSpeed);
        applyTweening(dropSpeed);
    }

    /// <summary>A new piece grows in the cell.</summary>
    public void spawnNewAppear(PieceDefinition pd, float appearSpeed, int skinNum) =>
        Spawn(pd, skinNum, position)?.ScaleFrom(Axes.XY(0), appearSpeed, Ease.Linear);

    SceneObject? Spawn(PieceDefinition kind, int skinNum, Vector3 start)
    {
        isActive = true;
        piece = new GamePiece(kind, this, skinNum, position);

        // Joining a cell puts a record on it, so the start is given afterwards.
        piece.position = start;
        piece.init();
        checkSpawnedPiece(kind);
        return piece.thisPiece;
    }

    /// <summary>Takes a new piece off the level's budget for its kind, and winds up a timer bomb.</summary>
    void checkSpawnedPiece(PieceDefinition kind)
    {
        DravUtils.wc.PowerupSpawned[(int)kind.Id]--;
        if (kind is not TimerBombPiece bomb) return;
        piece.Tracker?.Counter = Dice.Range(ShortestFuse, LongestFuse + 1);
        bomb.SetDefaultTimer(piece);
    }
}
