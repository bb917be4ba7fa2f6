namespace Velmora.Game.Boards;

// Falling and refilling. An empty cell pulls a piece in, and the cell that it came from at once pulls the next.
public sealed partial class GameManager
{
    /// <summary>One step along the grid's columns and rows in the direction of gravity.</summary>
    (int X, int Y) GravityStep => currentGravity switch
    {
        Gravity.UP => (0, 1),
        Gravity.DOWN => (0, -1),
        Gravity.LEFT => (-1, 0),
        _ => (1, 0),
    };

    Vector3 gravityVector => new Vector3(GravityStep.X, GravityStep.Y, 0) * size;

    /// <summary>Starts the refill of a cell, if it is on the board and needs one.</summary>
    public void dropPieces(int x, int y) => Refill(CellAt(x, y));

    /// <summary>
    /// The cells downstream that need a piece; with <paramref name="ignoreTotalCount"/>, only whether there is one.
    /// </summary>
    public int countUnfilled(int x, int y, bool ignoreTotalCount)
    {
        var count = 0;
        for (var cell = Below(board[x, y]); cell is not null; cell = Below(cell))
        {
            if (cell.replacementNeeded()) count++;
            if ((ignoreTotalCount && count > 0) || !cell.panel.isStealable()) break;
        }

        return count;
    }

    /// <summary>How far a piece on a cell has still to fall. Holes on the way do not count.</summary>
    public int countBlockedUnfilled(int x, int y, bool ignoreTotalCount)
    {
        if (!board[x, y].panel.isStealable()) return 0;

        var count = 0;
        for (var cell = Below(board[x, y]); cell is not null && cell.panel.allowsGravity(); cell = Below(cell))
        {
            if (cell.IsVacant) count++;
            if ((ignoreTotalCount && count > 0) || !cell.panel.isStealable()) break;
            if (!cell.panel.pnd.hasStartingPiece) count--;
        }

        return count;
    }

    Board? Below(Board cell) => CellAt(cell.X + GravityStep.X, cell.Y + GravityStep.Y);

    void gravityCheck()
    {
        foreach (var cell in Cells) Refill(cell);
    }

    void Refill(Board? cell)
    {
        if (cell is null || Board.IsShuffling || !cell.replacementNeeded()) return;

        if (newPieceMode == NewPieceMethod.Appear) StartRoutine(appearModePieces(cell));
        else if (delayedGravity && cell.mustWait) StartRoutine(MoveAfterPause(cell));
        else movePieces(cell);
    }

    IEnumerator<Delay> MoveAfterPause(Board cell)
    {
        cell.isBeingDelayed = true;
        yield return Delay.Seconds(gravityDelayTime);
        (cell.isBeingDelayed, cell.mustWait) = (false, false);
        Refill(cell);
    }

    /// <summary>Fills a cell from upstream. Where no piece can come yet, a later pass tries again.</summary>
    void movePieces(Board target)
    {
        var route = FallRoute.Choose(currentGravity, boardType);
        if (route.Upstream(target) is not { } source)
        {
            StartRoutine(spawnNew(target, route, gravityVector));
            return;
        }

        if (source.causesLandslideEffect()) (source, target) = FindSlide(source, route) ?? (source, target);

        // Asking a portal may already have brought a piece here.
        if (!source.allowGravity() || target.isFilled) return;

        (target.piece, source.piece) = (source.piece, null);
        StartRoutine(animateMove(target, route));
        Refill(source);
    }

    /// <summary>
    /// The first of the empty cells in the lee of an obstacle that a piece can slide into, and that piece's cell.
    /// </summary>
    static (Board Source, Board Target)? FindSlide(Board obstacle, FallRoute route)
    {
        for (var above = obstacle; route.Downstream(above) is { } target && target.replacementNeeded(); above = target)
            if (route.SideSource(above) is { } source) return (source, target);
        return null;
    }

    IEnumerator<Delay> animateMove(Board cell, FallRoute route)
    {
        var (goesOn, time) = BeginFall(cell);
        cell.applyTweening(time);
        yield return Delay.Seconds(time);

        EndFall(cell, route, goesOn);
        if (goesOn) yield break;
        cell.mustWait = true;
        AudioClipManager.Instance.Play(InGameSounds.Drop);
    }

    /// <summary>A new piece enters a cell at the edge of the board, from <paramref name="spawnPoint"/> upstream.</summary>
    IEnumerator<Delay> spawnNew(Board cell, FallRoute route, Vector3 spawnPoint)
    {
        var (goesOn, time) = BeginFall(cell);
        var (kind, skin) = ChooseNewPiece(cell);
        cell.spawnNew(kind, spawnPoint, time, skin);
        var piece = cell.piece;
        yield return Delay.Seconds(time);

        // A portal or a power may cut the new piece's fading in short.
        piece.thisPiece?.Alpha = 1;
        cell.mustWait = true;
        EndFall(cell, route, goesOn);
    }

    (bool GoesOn, float Time) BeginFall(Board cell)
    {
        cell.isFalling = true;
        notifyBoardHasChanged();
        var distance = countBlockedUnfilled(cell.X, cell.Y, ignoreTotalCount: false);
        return (distance > 0, acceleratedVelocity && distance > 1 ? gravityDropSpeed / distance : gravityDropSpeed);
    }

    void EndFall(Board cell, FallRoute route, bool goesOn)
    {
        cell.Release();
        if (goesOn) Refill(route.Downstream(cell));
        else if (pieceDropExtraEffect) cell.applyTweeningAfterEffects();
    }

    IEnumerator<Delay> appearModePieces(Board cell)
    {
        cell.isFalling = cell.isBeingDelayed = true;
        yield return Delay.Seconds(appearModeDelay);

        if (!cell.isFilled && cell.panel.pnd.hasStartingPiece)
        {
            var (kind, skin) = ChooseNewPiece(cell);
            cell.spawnNewAppear(kind, appearModeSpeed, skin);
            notifyBoardHasChanged();
            yield return Delay.Seconds(appearModeSpeed);
        }

        cell.isBeingDelayed = false;
        cell.Release();
    }

    /// <summary>The first kind that wants to fall in here, or else a plain piece.</summary>
    (PieceDefinition Kind, int Skin) ChooseNewPiece(Board cell)
    {
        foreach (var candidate in pieceTypes)
            if (candidate.chanceToSpawnThis(cell.X, cell.Y) is { } kind) return (kind, kind.skinToUseDuringSpawn(cell.X, cell.Y));
        return (KindOf(PieceKind.Normal), ranType());
    }

    /// <summary>Hides any piece object whose cell has gone to another.</summary>
    void removeOverlap()
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (child.Get<PieceTracker>() is not { } tracker) continue;
            if (iBoard(tracker.arrayRef) is { isFilled: true } cell && cell.piece.thisPiece != child) child.SetActive(false);
        }
    }
}
