using Velmora.Game.Economy.Boosters;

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

    /// <summary>Ends the drag and hides the selection marker.</summary>
    public static void LetGo()
    {
        isBeingDragged = false;
        gm.selecetedcandyobj.SetActive(false);
    }

    /// <summary>Readies a new or reused object for a piece on a cell.</summary>
    internal void Reset(Board cell) => (arrayRef, Counter, isStabilized, Enabled) = (cell.arrayRef, NoCount, false, true);

    protected override void OnPointerDown()
    {
        if (GameManager.gamePaused) return;

        AudioClipManager.Instance.Play(InGameSounds.Switch);
        var marker = gm.selecetedcandyobj;
        marker.Position = gm.getBoardPosition(arrayRef).WithZ(marker.Position.Z);
        marker.SetActive(true);

        if (Extrapack_btns.selectedPowerIs == Extrapack_btns.None) BeginDrag();
        else UseBooster();
    }

    protected override void OnPointerEnter()
    {
        if (Board.IsShuffling || GameManager.gamePaused || !DravUtils.wc.CanMakeMove()) return;
        if (!isBeingDragged || dragOrigin is not { } origin || origin == arrayRef) return;

        if (gm.iBoard(origin).allNeighbourBoards.Contains(gm.iBoard(arrayRef))) gm.draggedFromHere(origin, arrayRef);
        isBeingDragged = false;
    }

    protected override void OnPointerUp()
    {
        if (!GameManager.gamePaused) LetGo();
    }

    protected override void OnClick()
    {
        if (!GameManager.gamePaused) DravRelay.onPieceClick(arrayRef[0], arrayRef[1]);
    }

    void BeginDrag() => (dragOrigin, isBeingDragged) = (arrayRef, true);
}
