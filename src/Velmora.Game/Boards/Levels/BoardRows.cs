/*
 * Decodes a board's rows, one character per cell, into four parallel lists in which a cell has the
 * same index, row by row in file order. Read takes the size from the first row, holds each row to
 * that width, and counts the goal tiles last. It appends to the lists, so it should run once per
 * instance, with the record's showhelp already set.
 */
using System.Xml.Linq;

namespace Velmora.Game.Boards.Levels;

/// <summary>Reads a board element into per-cell lists, and its size and panel counters into the record.</summary>
sealed class BoardRows(XElement board, LevelVO record)
{
    const string Digits = "0123456789";
    const int NoColour = 9;

    static readonly string PanelCodes =
        string.Concat(TileKinds.All.SelectMany(kind => kind.Alias is { } alias ? [kind.Code, alias] : (char[])[kind.Code]));

    /// <summary>A piece kind's code is its id.</summary>
    static readonly string PieceCodes = string.Concat(Enum.GetValues<PieceKind>().Select(kind => LevelCodes.Of((int)kind)));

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
        // The row is decoded before its mark is replaced by 0, so the mark has to be among the
        // panel codes as well.
        if (row["panels"] is [TileKinds.RescueMark, ..]) (rowPanels[0], IsAnimalRescue) = (0, true);

        panels.AddRange(rowPanels);
        strengths.AddRange(Decode(row, "pStrength", Digits));
        pieces.AddRange(Decode(row, "piecpowerary", PieceCodes));
        // Without showhelp the colours are not read, so pieceColor may be absent and each cell of
        // the row gets 9.
        colours.AddRange(record.showhelp > 0 ? Decode(row, "pieceColor", Digits) : Enumerable.Repeat(NoColour, record.bwidth));
    }

    /// <summary>A character stands for its place among <paramref name="codes"/>.</summary>
    int[] Decode(Attributes row, string name, string codes)
    {
        var text = row.Required(name);
        if (text.Length != record.bwidth) throw new LevelFileException($"Digits Error in {record.myBoardID}");

        // The codes only decide which characters are accepted; the number itself comes from
        // LevelCodes.
        return [.. text.Select(code => codes.Contains(code) ? LevelCodes.ValueOf(code) : throw Attributes.Bad(name, text))];
    }

    /// <summary>A goal counts the tiles that are written with its kind's own code.</summary>
    void CountPanels()
    {
        foreach (var kind in TileKinds.Goals)
            record.ToClear(kind.Id) = panels.Count(panel => new TileCode(panel) == TileKinds.CodeOf(kind.Id));
        record.isGlassToBreak = record.ShaddedpanelCount > 0;
    }
}
