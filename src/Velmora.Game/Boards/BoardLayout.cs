using Velmora.Game.Boards.Levels;
using Velmora.Game.Goals;

namespace Velmora.Game.Boards;

/// <summary>Turns a level's lists into the starting board. Each list has one entry for each cell, in rows from the top.</summary>
public sealed partial class BoardLayout : Component
{
    const int ColourShifts = 9;

    /// <summary>The cells whose piece or colour the level has fixed.</summary>
    readonly HashSet<Board> isManual = [];

    public required GameManager gm { get; init; }

    public TileCode[] panelArray { get; set; } = [];

    /// <summary>A panel's durability plus one, which is also a timer bomb's count.</summary>
    public int[] pStrength { get; set; } = [];

    /// <summary>The ids of fixed pieces; 0 leaves the random one.</summary>
    public int[] pieceArray { get; set; } = [];

    /// <summary>In a guided level the colour slots. Otherwise equal entries, other than 0, share a random colour.</summary>
    public int[] colorArray
    {
        get => field.Length >= panelArray.Length ? field : field = [.. field, .. new int[panelArray.Length - field.Length]];
        set;
    } = [];

    PanelDefinition[] panelScripts => gm.panelTypes;
    PieceDefinition[] pieceScripts => gm.pieceTypes;

    static LevelVO Level => DremoLevelParserXML.currentLevelVo;

    /// <summary>The cells in the order of the lists, each with its index.</summary>
    IEnumerable<(int Index, Board Cell)> Entries =>
        gm.Cells.OrderByDescending(cell => cell.Y).ThenBy(cell => cell.X).Index();

    /// <summary>Pairs each moving panel with the first free hole beside it that has its own strength.</summary>
    public static void SetMovingBlockList()
    {
        WinningConditions.MovingBlockListLevel.Clear();
        foreach (var block in DravUtils.gm.Cells.Where(cell => cell.panel.Is(PanelKind.Moving)))
        {
            var destination = block.allNeighbourBoards.Find(cell =>
                cell.panel.Is(PanelKind.Hole) && cell.panel.durability == block.panel.durability && !isOccupied(cell.arrayRef));
            if (destination is not null) WinningConditions.MovingBlockListLevel.Add([block.arrayRef, destination.arrayRef]);
        }
    }

    public void setupGamePanels()
    {
        if (randomOnStart) randomize();
        foreach (var (i, cell) in Entries)
        {
            cell.panel = new BoardPanel(KindOf(panelArray[i]), pStrength[i] - 1, cell);
        }

        Invoke(UseEdgeBorder ? RamScript : BoxBorder, BorderDelay);
    }

    public void setupGamePieces()
    {
        var shift = Dice.Range(0, ColourShifts);
        var guided = Level.showhelp >= 1;
        isManual.Clear();
        foreach (var (i, cell) in Entries)
        {
            if (pieceArray[i] != 0)
            {
                cell.setSpecialPiece(pieceScripts[pieceArray[i]], pStrength[i]);
                isManual.Add(cell);
            }

            if (cell.pd is not { isSpecial: false } || (!guided && colorArray[i] == 0)) continue;
            cell.piece.slotNum = guided ? colorArray[i] : (shift + colorArray[i]) % gm.NumOfActiveType;
            isManual.Add(cell);
        }

        postPrestartMatch();
    }

    PanelDefinition KindOf(TileCode code) => gm.KindOf(TileKinds.OfCode(code).Id);

    static bool isOccupied(int[] arrayRef) => WinningConditions.MovingBlockListLevel.Exists(pair => pair[1] == arrayRef);

    void postPrestartMatch() => Prematches.RemoveAll(gm, findPrematches);

    /// <summary>As the controller's, but it spares the cells that the level has fixed where it can.</summary>
    bool findPrematches(int xPos, int yPos)
    {
        var start = gm.board[xPos, yPos];
        return (start.canBeMatched() || isManual.Contains(start))
            && Prematches.Break(start, cell => cell.panel.pnd.hasStartingPiece && !isManual.Contains(cell));
    }
}
