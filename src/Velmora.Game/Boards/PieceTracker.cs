namespace Velmora.Game.Boards;

/// <summary>Turns the pointer on a piece's object into drags, taps and booster uses.</summary>
public sealed partial class PieceTracker : Component
{
    /// <summary>The count of a timer bomb that has not been given one.</summary>
    public const int NoCount = -100;

    static readonly PerRun<(bool Dragging, int[]? Origin, bool EnemyMove)> shared = new();

    public static ref bool isBeingDragged => ref shared.Value.Dragging;

    /// <summary>The cell on which the drag began.</summary>
    public static ref int[]? dragOrigin => ref shared.Value.Origin;

    /// <summary>The running free switch is the climbing character's own climb.</summary>
    public static ref bool EnemyMove => ref shared.Value.EnemyMove;

    /// <summary>The coordinates of the piece's cell.</summary>
    public int[] arrayRef { get; set; } = [0, 0];

    /// <summary>The moves that a timer bomb has left.</summary>
    public int Counter { get; set; } = NoCount;

    /// <summary>The timer bomb has seen a settled board.</summary>
    public bool isStabilized { get; set; }

    static GameManager gm => DravUtils.gm;
}
