namespace Velmora.Game.Boards;

// What powers, merges and boosters do to cells.
public sealed partial class GameManager
{
    const float ColorBombFarewell = 1.3f;
    const float PanelGrowTime = 0.25f;

    /// <summary>Scores, splashes and destroys whatever stands on a cell after a delay.</summary>
    public void destroyInTime(Board _board, float delay, int mScore) => StartRoutine(DestroyLater(_board, delay, mScore));

    public void destroyInTime(int[] arrayRef, float delay, int mScore) => destroyInTime(iBoard(arrayRef), delay, mScore);

    public void destroyInTime(int x, int y, float delay, int mScore) => destroyInTime(board[x, y], delay, mScore);

    public void destroyInTime(GamePiece gp, float delay, int mScore) => destroyInTime(gp.master, delay, mScore);

    /// <summary>Takes a cell's piece out of play now, and destroys it after a delay, wherever it is, without its power.</summary>
    public void destroyInTimeMarked(Board _board, float delay, int mScore) => StartRoutine(MarkAndDestroy(_board, delay, mScore));

    public void destroyInTimeMarked(int[] arrayRef, float delay, int mScore) =>
        destroyInTimeMarked(iBoard(arrayRef), delay, mScore);

    public void destroyInTimeMarked(int x, int y, float delay, int mScore) => destroyInTimeMarked(board[x, y], delay, mScore);

    public void destroyInTimeMarked(GamePiece gp, float delay, int mScore) => destroyInTimeMarked(gp.master, delay, mScore);

    /// <summary>Removes a colour bomb that the bonus phase has set off, once its power has played.</summary>
    public void DestroyItTov(GamePiece pcc) => Invoke(() => pcc.destroy(true), ColorBombFarewell);

    /// <summary>Protects the special just made on a cell from the match that made it.</summary>
    public void lockJustCreated(int x, int y, float time) => StartRoutine(ProtectNewSpecial(board[x, y], time));

    /// <summary>
    /// Exchanges two cells' pieces. Without <paramref name="both"/>, only the first is seen to move, onto the second.
    /// </summary>
    public void mergePieces(int[] arrayRef1, int[] arrayRef2, bool both) =>
        StartRoutine(Merge(iBoard(arrayRef1), iBoard(arrayRef2), both));

    public void mergePieces(int posX1, int posY1, int posX2, int posY2, bool both) =>
        mergePieces([posX1, posY1], [posX2, posY2], both);

    public void splashFromHere(int[] arrayRef) => splashFromHere(arrayRef[0], arrayRef[1]);

    /// <summary>Lets the neighbours' panels and pieces feel that a cell's piece is going.</summary>
    public void splashFromHere(int x, int y)
    {
        var centre = board[x, y];
        foreach (var neighbour in centre.allNeighbourBoards)
            if (centre.piece.thisPiece is not null) neighbour.SplashDamage(centre.piece.slotNum);
    }

    /// <summary>Whether spreading chocolate may take a cell.</summary>
    public bool CanCovertToPanel(int x, int y) =>
        board[x, y] is { piece.thisPiece: not null } cell
        && cell.panel.Is(PanelKind.Basic)
        && cell.pd?.Id is not (PieceKind.TimerBomb or PieceKind.Climber or PieceKind.Treasure or PieceKind.Collectable);

    public void CreatePanelDynamic(Board b, int panelNo, int strength) =>
        CreatePanelDynamic(b.X, b.Y, panelNo, strength, inTarget: true);

    /// <summary>
    /// Replaces a cell's piece and panel by a new panel. With <paramref name="inTarget"/>, chocolate adds to its goal.
    /// </summary>
    public void CreatePanelDynamic(int x, int y, int panelNo, int strength, bool inTarget)
    {
        var (cell, kind) = (board[x, y], panelTypes[panelNo]);
        cell.piece.removePiece();
        cell.panel.destroyPanels();
        cell.panel = new BoardPanel(kind, strength - 1, cell) { BorderPanel = cell.panel.BorderPanel };
        cell.panel.initPanels();
        cell.panel.frontPanel?.ScaleFrom(Axes.XY(0), PanelGrowTime);

        if (!inTarget) kind.IsJustCreated = true;
        else if (kind.Id == PanelKind.Chocolate) PanelGoals.AddChocolate();
    }

    IEnumerator<Delay> DestroyLater(Board cell, float delay, int mScore)
    {
        if (cell is { isFilled: true, piece.markedForDestroy: true }) yield return Delay.NextStep;
        yield return Delay.Seconds(delay);

        cell.isBeingDelayed = false;
        if (cell.pd is { isDestructible: true }) increaseScore(mScore, cell.arrayRef);

        var locked = cell.panel.Is(PanelKind.Lock);
        if (locked || !cell.panel.isDestructible()) cell.panelHit();
        if (locked) yield break;

        splashFromHere(cell.arrayRef);
        cell.destroyBox();
    }

    IEnumerator<Delay> MarkAndDestroy(Board cell, float delay, int mScore)
    {
        if (!cell.isFilled)
        {
            cell.isFalling = false;
            yield return Delay.NextStep;
        }

        var piece = cell.piece;
        if (piece.thisPiece is null) yield break;
        if (piece.markedForDestroy) yield return Delay.NextStep;

        piece.markedForDestroy = true;
        piece.Tracker?.Enabled = false;
        yield return Delay.Seconds(delay);

        // The piece may have fallen meanwhile, or have gone and left its cell to another.
        cell = piece.master;
        if (cell.piece != piece) yield break;
        if (cell.isFilled) increaseScore(mScore, cell.arrayRef);
        cell.destroyMarked();
        if (!cell.panel.isDestructible()) cell.panelHit();
    }

    static IEnumerator<Delay> ProtectNewSpecial(Board cell, float seconds)
    {
        if (!cell.isFilled) yield break;

        var piece = cell.piece;
        (piece.justCreated, cell.isActive) = (true, false);
        yield return Delay.Seconds(seconds);
        (piece.justCreated, piece.master.isActive) = (false, true);
    }

    IEnumerator<Delay> Merge(Board first, Board second, bool both)
    {
        first.isFalling = second.isFalling = true;
        (first.piece, second.piece) = (second.piece, first.piece);
        if (both) first.applyTweening(gemSwitchSpeed);
        second.applyTweening(gemSwitchSpeed);
        yield return Delay.Seconds(gemSwitchSpeed);
        first.isFalling = second.isFalling = false;
    }
}
