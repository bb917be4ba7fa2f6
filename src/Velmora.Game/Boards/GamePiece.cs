using Velmora.Game.Boards.Levels;
using Velmora.Game.Goals;

namespace Velmora.Game.Boards;

/// <summary>The piece on a cell: its kind, its colour and the object that shows it.</summary>
public sealed class GamePiece(PieceDefinition? newPd, Board newMaster, int type, Vector3 newPosition)
{
    /// <summary>In a merge level, the pieces of this colour wear the skin of the first merge tier.</summary>
    const int MergeSlot = 3, MergeSkin = 9;

    /// <summary>Climbing characters and timer bombs come in only so many colours.</summary>
    const int HazardColours = 4;

    const int TreasureSlot = 7, GiftSlot = 9, BlockerSlot = 10;

    /// <summary>The kind; null when the cell is empty.</summary>
    public PieceDefinition? pd { get; set; } = newPd;

    /// <summary>The colour slot, which is also the index of the skin.</summary>
    public int slotNum { get; set; } = type;

    /// <summary>The cell that holds the piece, or last held it.</summary>
    public Board master { get; private set; } = newMaster;

    /// <summary>Where a new object for the piece is put.</summary>
    public Vector3 position { get; set; } = newPosition;

    /// <summary>The object that shows the piece.</summary>
    public SceneObject? thisPiece { get; private set; }

    public PieceTracker? Tracker => thisPiece?.Get<PieceTracker>();

    /// <summary>A power has taken the piece, and will destroy it.</summary>
    public bool markedForDestroy { get; set; }

    /// <summary>A special that a match has just made: for a moment it is neither matched nor destroyed.</summary>
    public bool justCreated { get; set; }

    public bool IsOnBoard => StandsOn(master);

    public bool StandsOn(Board cell) => pd is not null && cell.piece == this;

    public bool HasTag(string tag) => thisPiece?.Tag == tag;

    public void init() => dressMe();

    /// <summary>Gives the piece a new object for its kind and colour.</summary>
    public void dressMe()
    {
        destroyCall();
        if (pd is not { } kind) return;

        var skin = kind.getSkin(DravUtils.isPooling ? ChooseSkin(kind) : slotNum);
        var shown = thisPiece = DravUtils.Spawn(DravUtils.piecePoolName, skin);
        shown.GetOrAdd<Collider>().Enabled = true;
        shown.GetOrAdd<PieceTracker>().Reset(master);
        kind.onPieceCreated(this);

        // The kind may have turned the piece into another, which has been dressed in full by now.
        if (thisPiece != shown) return;
        shown.SetParent(master.gm.Owner, keepWorldPlace: false);
        shown.Position = position;
        master.defaultScale = DravUtils.autoScalePadded(shown);
        kind.extraPiecePositioning(shown);
    }

    /// <summary>Counts the piece, tells its kind, and removes it with a burst.</summary>
    /// <param name="destroyit">This is the end of a colour bomb that the bonus phase has been waiting for.</param>
    public void destroy(bool destroyit)
    {
        if (pd is not { } kind) return;

        var gm = master.gm;
        if (!kind.isSpecial) gm.matchCount[slotNum]++;
        if (kind.Id is >= PieceKind.RowClearer and <= PieceKind.ColorBomb) gm.matchPowerupCount[kind.Id - PieceKind.RowClearer]++;
        if (destroyit && kind.Id == PieceKind.ColorBomb && gm.gameState != GameState.GameActive) WinningConditions.prevY = -1;

        kind.onPieceDestroyed(this);
        gm.animScript.doAnim(animType.GLOBALDESTROY, master.X, master.Y, slotNum);
        removePiece();

        // No refill may follow, if the cell lies in the lee of an obstacle.
        gm.notifyBoardHasChanged();
    }

    /// <summary>Empties the cell without counting anything.</summary>
    public void removePiece()
    {
        if (pd is not null) master.gm.GapsOpened++;
        pd = null;
        destroyCall();
    }

    /// <summary>Gives the piece a new kind and colour, unless its kind is left alone by resets.</summary>
    public void resetMe(PieceDefinition pieceType, int skinNum)
    {
        if (pd is { ignoreReset: true }) return;
        (pd, slotNum) = (pieceType, skinNum);
        dressMe();
    }

    /// <summary>Turns the piece into another kind of the same colour.</summary>
    public void specialMe(PieceDefinition specialType)
    {
        if (pd?.Id == PieceKind.Climber) CollectAsCharacter();
        pd = specialType;
        dressMe();
    }

    /// <summary>Gives the object back.</summary>
    public void destroyCall()
    {
        DravUtils.Despawn(DravUtils.piecePoolName, thisPiece);
        thisPiece = null;
    }

    /// <summary>Counts a climbing character for its goal, and asks for the next while more are wanted.</summary>
    internal void CollectAsCharacter()
    {
        var wc = DravUtils.wc;
        wc.charsCollected++;
        wc.collectClimbingChar(this);
        wc.collectChar();
        if (wc.charsCollected < DremoLevelParserXML.currentLevelVo.CharCount) wc.callNewCharpiece = true;
    }

    /// <summary>The piece now belongs to a cell, wherever its object is still seen.</summary>
    internal void JoinCell(Board cell)
    {
        (master, position) = (cell, cell.position);
        Tracker?.arrayRef = cell.arrayRef;
    }

    /// <summary>Brings the slot into the range that the kind allows, and returns the index of the skin to wear.</summary>
    int ChooseSkin(PieceDefinition kind)
    {
        var merging = DravUtils.wc.ismergeGame && master.gm.gameState != GameState.GameFinalizing;
        if (merging && slotNum == MergeSlot) return MergeSkin;

        return slotNum = kind.Id switch
        {
            PieceKind.Climber or PieceKind.TimerBomb when slotNum >= HazardColours => Dice.Range(0, HazardColours),
            PieceKind.Treasure => TreasureSlot,
            PieceKind.Gift => GiftSlot,
            PieceKind.Blocker => BlockerSlot,
            _ => slotNum,
        };
    }
}
