namespace Velmora.Game.Boards;

/// <summary>The piece on a cell: its kind, its colour and the object that shows it.</summary>
public sealed class GamePiece(PieceDefinition? newPd, Board newMaster, int type, Vector3 newPosition)
{
    public PieceDefinition? pd { get; set; } = newPd;
    public int slotNum { get; set; } = type;
    public Board master { get; set; } = newMaster;
    public Vector3 position { get; set; } = newPosition;
    public SceneObject? thisPiece { get; private set; }
    public PieceTracker? Tracker => thisPiece?.Get<PieceTracker>();
    public bool markedForDestroy { get; set; }
    public bool justCreated { get; set; }
    public bool IsOnBoard => pd is not null && master.piece == this;
    public void init() => dressMe();
    public void dressMe() { }
    public void destroy(bool destroyit) { }
    public void removePiece() { }
    public void resetMe(PieceDefinition pieceType, int skinNum) { }
    public void specialMe(PieceDefinition specialType) { }
    public void destroyCall() { }
}
