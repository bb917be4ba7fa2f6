using System.Text;
using System.Xml.Linq;
using Velmora.Game.Boards;

namespace Velmora.Driver;

/// <summary>Turns a board drawn in text into a level file, and paints its colours onto the new board.</summary>
sealed class BoardFixture(string rows) : Component
{
    public const string ColourLetters = "RYBGOP";

    const char Filler = '.';

    readonly string[] lines = rows.Split('/');

    public static byte[] LevelFile(string rows, BoardOptions options)
    {
        var lines = rows.Split('/');
        var level = new XElement($"lv{options.Number}");
        (string Name, object Value)[] usual =
        [
            ("bid", "board"), ("activeObj", options.Colours), ("moves", options.Moves), ("score", 10_000_000),
            ("preMatch", rows.Contains('?') ? 1 : 0), ("timebase", ""), ("treasures", ""), ("collecttarget", ""),
        ];
        foreach (var (name, value) in usual) level.SetAttributeValue(name, value);
        foreach (var (name, value) in options.Attributes) level.SetAttributeValue(name, value);

        var board = new XElement("board", lines.Select((line, row) => new XElement("row",
            new XAttribute("panels", Layer(options.Tiles, row, '0')),
            new XAttribute("pStrength", Layer(options.Strengths, row, '1')),
            new XAttribute("piecpowerary", Layer(options.Specials, row, '0')),
            new XAttribute("pieceColor", Layer(null, row, '0')))));
        return Encoding.UTF8.GetBytes(new XElement("choco", level, board).ToString());

        string Layer(string? layer, int row, char plain) =>
            layer?.Split('/')[row].Replace(Filler, plain) ?? new(plain, lines[row].Length);
    }

    /// <summary>The controller has laid the board out by now, and has not yet given the pieces their objects.</summary>
    protected override void OnCreate()
    {
        var gm = GameManager.mee;
        var colourful = gm.Cells.Where(cell => cell.pd is { isSpecial: false }).ToList();
        var fillers = colourful.Where(cell => Letter(cell) == Filler).ToList();
        foreach (var cell in colourful.Where(cell => Letter(cell) != '?'))
            cell.piece.slotNum = ColourLetters.IndexOf(Letter(cell));

        // A filler differs from all its neighbours, and where it can, from every colour that the fixture names.
        foreach (var cell in fillers)
        {
            cell.piece.slotNum = Enumerable.Range(cell.X + 2 * cell.Y, gm.NumOfActiveType)
                .Select(turn => turn % gm.NumOfActiveType)
                .OrderBy(colour => cell.allNeighbourBoards.Exists(neighbour => neighbour.piece.slotNum == colour))
                .ThenBy(colour => rows.Contains(ColourLetters[colour]))
                .First();
        }
    }

    char Letter(Board cell) => lines[lines.Length - 1 - cell.Y][cell.X];
}
