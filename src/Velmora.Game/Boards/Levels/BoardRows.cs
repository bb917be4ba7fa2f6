using System.Xml.Linq;

namespace Velmora.Game.Boards.Levels;

/// <summary>Reads a board element into per-cell lists, and its size and panel counters into the record.</summary>
sealed class BoardRows(XElement board, LevelVO record)
{
    const string Digits = "0123456789";
    const string PanelCodes = Digits + "abcdefghij";
    const string PieceCodes = Digits + "abcde";
    const int NoColour = 9;

    readonly List<int> panels = [], strengths = [], pieces = [], colours = [];

    public List<int>[] Cells => [panels, strengths, pieces, colours];
    public bool IsAnimalRescue { get; private set; }

    public void Read()
    {
        var rows = board.Elements().Select(row => new Attributes(row)).ToList();
        if (rows.Count == 0 || rows[0].Required("panels") is "")
            throw new LevelFileException($"the board \"{record.myBoardID}\" has no cells");

        (record.bwidth, record.bheight) = (rows[0]["panels"].Length, rows.Count);
        foreach (var row in rows) ReadRow(row);
        CountPanels();
    }

    void ReadRow(Attributes row)
    {
        var rowPanels = Decode(row, "panels", PanelCodes);
        if (row["panels"] is ['9', ..]) (rowPanels[0], IsAnimalRescue) = (0, true);

        panels.AddRange(rowPanels);
        strengths.AddRange(Decode(row, "pStrength", Digits));
        pieces.AddRange(Decode(row, "piecpowerary", PieceCodes));
        colours.AddRange(record.showhelp > 0 ? Decode(row, "pieceColor", Digits) : Enumerable.Repeat(NoColour, record.bwidth));
    }

    /// <summary>A character stands for its place among <paramref name="codes"/>.</summary>
    int[] Decode(Attributes row, string name, string codes)
    {
        var text = row.Required(name);
        if (text.Length != record.bwidth) throw new LevelFileException($"Digits Error in {record.myBoardID}");

        return [.. text.Select(code => codes.IndexOf(code) is >= 0 and var value ? value : throw Attributes.Bad(name, text))];
    }

    void CountPanels()
    {
        record.FrozenCount = Count('2');
        record.lockCount = Count('3');
        record.rockCount = Count('4');
        record.ShaddedpanelCount = Count('5');
        record.BearCount = Count('8');
        record.ColorBlockerCount = [.. "abcdef".Select(Count)];
        record.ChocolateCount = Count('g');
        record.isGlassToBreak = record.ShaddedpanelCount > 0;
    }

    int Count(char code) => panels.Count(panel => PanelCodes[panel] == code);
}
