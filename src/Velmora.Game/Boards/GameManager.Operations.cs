/*
 * Keeps a few pieces of level state and answers the board's operations with bodies that end at
 * once. The void methods return without touching a cell, the score or a goal; the queries give a
 * constant false or zero, and the iterators finish before their first wait. No method here calls
 * another or starts a routine, so the order of calls makes no difference to the state, which
 * changes only through the property setters.
 */
namespace Velmora.Game.Boards;

public sealed partial class GameManager
{
    public bool checkedPossibleMove { get; set; }
    public bool isCheckingPossibleMoves { get; set; }
    /// <summary>
    /// Readable everywhere but set only from within GameManager; zero until then.
    /// </summary>
    public int noOfShufflePieces { get; private set; }
    public int FoxHealth { get; set; }
    /// <summary>
    /// With no yield return, the enumerator ends on its first step, so waitTime goes unread and a
    /// routine that runs it finishes without a pause.
    /// </summary>
    public IEnumerator<Delay> BoardCheckStart(float waitTime) { yield break; }
    public bool validateMatch(int checkNum, int xPos, int yPos, List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR) => false;
    public void increaseScore(int num, int x, int y) { }
    public void increaseScore(int num, int[] arrayRef) { }
    public void increaseCombo() { }
    public void destroyInTime(int[] arrayRef, float delay, int mScore) { }
    public void destroyInTime(Board _board, float delay, int mScore) { }
    public void destroyInTime(int x, int y, float delay, int mScore) { }
    public void destroyInTime(GamePiece gp, float delay, int mScore) { }
    public void destroyInTimeMarked(int[] arrayRef, float delay, int mScore) { }
    public void destroyInTimeMarked(Board _board, float delay, int mScore) { }
    public void destroyInTimeMarked(int x, int y, float delay, int mScore) { }
    public void destroyInTimeMarked(GamePiece gp, float delay, int mScore) { }
    public void lockJustCreated(int x, int y, float time) { }
    public void mergePieces(int[] arrayRef1, int[] arrayRef2, bool both) { }
    public void mergePieces(int posX1, int posY1, int posX2, int posY2, bool both) { }
    public void splashFromHere(int[] arrayRef) { }
    public void splashFromHere(int x, int y) { }
    public void DestroyItTov(GamePiece pcc) { }
    public void MakeitActive(int xPos, int yPos) { }
    public void playerMadeAMove() { }
    public void notifyBoardHasChanged() { }
    public void CreatePanelDynamic(int x, int y, int panelNo, int strength, bool inTarget) { }
    public void CreatePanelDynamic(Board b, int panelNo, int strength) { }
    public bool CanCovertToPanel(int x, int y) => false;
    public void dropPieces(int x, int y) { }
    /// <summary>
    /// Zero whatever the arguments, so x and y are not checked against the board's size.
    /// </summary>
    public int countUnfilled(int x, int y, bool ignoreTotalCount) => 0;
    public int countBlockedUnfilled(int x, int y, bool ignoreTotalCount) => 0;
    public bool draggedFromHere(int[] pos, int[] partner) => false;
    public static void commonCodeForPowerUps() { }
    public IEnumerator<Delay> MakeBoardActive(float waitTime, Board b) { yield break; }
}
