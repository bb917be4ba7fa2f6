using System.Diagnostics.CodeAnalysis;
using Velmora.Game.Boards.Views;

namespace Velmora.Game.Boards;

/// <summary>
/// One cell of the grid: its piece, its panel, its neighbours and the flags through which the game loop coordinates.
/// </summary>
public sealed partial class Board
{
    /// <summary>How many pieces of its colour a piece needs in line with it.</summary>
    public const int RunForLine = 2;

    const float PointsDepth = -18;

    static readonly PerRun<bool> shuffling = new();

    public Board(GameManager gameManager, int[] boardPosition, Vector3 pos)
    {
        (gm, arrayRef, localPos) = (gameManager, boardPosition, pos);
        position = gm.Owner.ToWorld(pos);
        piece = null;
        scoreHUD = DravUtils.vm.scoreHUD?.Create(position.WithZ(PointsDepth)).Require<HUDPopUp>();
        if (scoreHUD is null) Log.Debug("No scoreHUD prefab detected...");
    }

    /// <summary>A shuffle is running: the loops idle and drags start no swap.</summary>
    public static ref bool IsShuffling => ref shuffling.Value;

    public GameManager gm { get; }

    /// <summary>The cell's column and row, from the bottom left.</summary>
    public int[] arrayRef { get; }

    public int X => arrayRef[0];
    public int Y => arrayRef[1];

    /// <summary>The cell's centre in the world.</summary>
    public Vector3 position { get; }

    public Vector3 localPos { get; }

    /// <summary>There is always a record: storing null leaves one without a kind, which is an empty cell.</summary>
    [AllowNull]
    public GamePiece piece
    {
        get;
        set
        {
            field = value ?? new GamePiece(null, this, 0, position);
            field.JoinCell(this);
        }
    }

    public BoardPanel panel { get; set; } = null!;

    public HUDPopUp? scoreHUD { get; }

    /// <summary>A piece is travelling into or out of the cell.</summary>
    public bool isFalling { get; set; }

    /// <summary>The next match scan must examine the cell.</summary>
    public bool isActive { get; set; } = true;

    /// <summary>A timed routine owns the cell for a while.</summary>
    public bool isBeingDelayed { get; set; }

    /// <summary>A piece came to rest here, so the next refill of the cell waits first.</summary>
    public bool mustWait { get; set; } = true;

    /// <summary>The scale that a piece's object has at rest in this cell.</summary>
    public Vector3 defaultScale { get; set; } = Vector3.One;

    [MemberNotNullWhen(true, nameof(pd))]
    public bool isFilled => pd is not null;

    /// <summary>The kind of the cell's piece; null on an empty cell.</summary>
    public PieceDefinition? pd => piece.pd;

    /// <summary>The piece is a new special, which is protected for a moment.</summary>
    public bool justCreated
    {
        get => isFilled && piece.justCreated;
        set
        {
            if (isFilled) piece.justCreated = value;
        }
    }

    /// <summary>Something is still happening here.</summary>
    public bool IsBusy => isBeingDelayed || isFalling || isActive;

    /// <summary>Empty, and with nothing on its way.</summary>
    public bool IsVacant => !isFilled && !isBeingDelayed && !isFalling;

    public bool Holds(PieceKind kind) => pd?.Id == kind;

    /// <summary>Makes the cell's objects and tells its kinds that the game starts.</summary>
    public void init()
    {
        piece.init();
        panel.initPanels();
        pd?.onGameStart(this);
        panel.pnd.onGameStart(this);
    }

    /// <summary>Gravity may pull the piece out of this cell.</summary>
    public bool allowGravity() => panel.isStealable() && isFilled && !isFalling && pd.allowGravity;

    /// <summary>The cell is open and vacant. The panel is always asked, since a portal passes its piece on when it is.</summary>
    public bool replacementNeeded() => panel.allowsGravity() && IsVacant;

    /// <summary>The piece may take part in a line of its colour.</summary>
    public bool canBeMatched() =>
        preStartMatched() && piece is { justCreated: false, markedForDestroy: false, pd.isSpecial: false };

    /// <summary>The cell blocks straight falls, so pieces beside it slide diagonally.</summary>
    public bool causesLandslideEffect() => pd is { landslideEffect: true } || panel.isSolid();

    /// <summary>The cell holds a piece that its panel does not keep out of lines.</summary>
    public bool preStartMatched() => isFilled && panel.isMatchable();

    public override string ToString() => $"({X}, {Y})";
}
