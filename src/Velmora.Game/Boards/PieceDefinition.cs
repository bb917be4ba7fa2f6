namespace Velmora.Game.Boards;

/// <summary>
/// The rules of one kind of piece. The scene holds one instance of each kind, shared by all pieces of that kind.
/// </summary>
public abstract class PieceDefinition : Component
{
    /// <summary>The kind's place in the scene's table.</summary>
    public PieceKind Id { get; internal set; }

    /// <summary>The match scan asks this kind whether it claims a match.</summary>
    public bool createdByMatch { get; set; } = true;

    /// <summary>Pieces of this kind never take part in a line.</summary>
    public bool isSpecial { get; set; }

    /// <summary>When false, the panel under the piece takes the hit instead.</summary>
    public bool isDestructible { get; set; } = true;

    public bool allowGravity { get; set; } = true;

    /// <summary>Falling pieces slide around a piece of this kind.</summary>
    public bool landslideEffect { get; set; }

    /// <summary>A shuffle or a repaint leaves pieces of this kind alone.</summary>
    public bool ignoreReset { get; set; }

    /// <summary>A tenth of what one cell of a match scores.</summary>
    public int scorePerCube { get; set; }

    /// <summary>One look for each colour slot or variant.</summary>
    public IReadOnlyList<Template> skin { get; set; } = [];

    /// <summary>The effect that a colour bomb's power sends to a piece.</summary>
    public Template? FivepowerAnim { get; set; }

    protected static GameManager gm => DravUtils.gm;

    /// <summary>Whether the runs around a centre are this kind's match. If so, the kind has dealt with the centre cell.</summary>
    public virtual bool matchConditions(int xPos, int yPos,
        List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR) => false;

    /// <summary>Fires as a piece is destroyed. True when the power keeps the piece, to destroy it later itself.</summary>
    public virtual bool performPower(int[] arrayRef) => false;

    /// <summary>Whether two swapped pieces merge, judged by kind. Without <paramref name="execute"/> it only answers.</summary>
    public virtual bool powerMatched(int posX1, int posY1, int posX2, int posY2, bool execute,
        PieceDefinition pdMain, PieceDefinition pdSub) => false;

    /// <summary>As the other form, judged by piece. It is asked when neither kind has answered that one.</summary>
    public virtual bool powerMatched(int[] posA, int[] posB, bool execute, GamePiece thisGp, GamePiece otherGp) => false;

    public virtual void onPieceClicked(GamePiece gp) { }

    public virtual void onGameStart(Board board) { }

    /// <summary>A piece has got its object, which carries a fresh tracker but is not yet placed or scaled.</summary>
    public virtual void onPieceCreated(GamePiece gp) { }

    public virtual void onPieceDestroyed(GamePiece gp) { }

    public virtual void onPlayerMove(Board board) { }

    public virtual void onBoardStabilize(Board board) { }

    /// <summary>A neighbour, or the piece itself, is being destroyed.</summary>
    public virtual void splashDamage(Board board) { }

    /// <summary>The look for a slot; the last one for a slot beyond the table.</summary>
    public virtual Template getSkin(int num) => skin[Math.Clamp(num, 0, skin.Count - 1)];

    /// <summary>The kind that the refill should put on a cell, or null to leave the choice to the later kinds.</summary>
    public virtual PieceDefinition? chanceToSpawnThis(int x, int y) => null;

    public virtual int skinToUseDuringSpawn(int x, int y) => 0;

    /// <summary>A last touch to a new object, after it was fitted to its cell.</summary>
    public virtual void extraPiecePositioning(SceneObject thisPiece) { }

    /// <summary>
    /// Gathers the runs of one colour through a cell and offers them to the kind with id <paramref name="checkNum"/>.
    /// </summary>
    public bool checkPattern(int xPos, int yPos, int checkNum)
    {
        var centre = gm.board[xPos, yPos];
        if (!createdByMatch || !centre.canBeMatched()) return false;

        var square = gm.boardType == BoardType.Square;
        return gm.validateMatch(checkNum, xPos, yPos,
            linkedCubesX: square ? Run(centre, BoardDirection.Left) : [],
            linkedCubesY: Run(centre, BoardDirection.Top),
            linkedCubesTRBL: square ? [] : Run(centre, BoardDirection.TopRight),
            linkedCubesTLBR: square ? [] : Run(centre, BoardDirection.TopLeft));
    }

    /// <summary>The cells that make a line with the centre on one axis, nearest first; none when there is no line.</summary>
    static List<Board> Run(Board centre, BoardDirection first)
    {
        var (colour, second) = (centre.piece.slotNum, first.Opposite());
        var (before, after) = (centre.RunLength(first, colour), centre.RunLength(second, colour));
        if (before + after < Board.RunForLine) return [];
        return [.. centre.getAllBoardInDirection(first).Take(before), .. centre.getAllBoardInDirection(second).Take(after)];
    }
}
