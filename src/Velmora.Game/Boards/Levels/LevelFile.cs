using System.Collections.Frozen;
using System.Xml;
using System.Xml.Linq;

namespace Velmora.Game.Boards.Levels;

/// <summary>A file of levels and boards. It never changes and needs no run, so runs and tools can share one.</summary>
public sealed class LevelFile
{
    public const string FileName = "chocodata.xml";
    public const int FirstChallengeLevel = 1000;

    /// <summary>The most rows, and the most cells in a row, that the game scene has room for.</summary>
    const int MostBoardSide = 9;

    static readonly Lazy<LevelFile> packaged = new(() => Parse(PackagedFiles.Read(FileName)!));

    readonly FrozenDictionary<string, XElement> elements;

    LevelFile(XElement root)
    {
        elements = root.Elements().DistinctBy(NameOf).ToFrozenDictionary(NameOf);
        if (!elements.Keys.Any(IsLevelName)) throw new LevelFileException("The level file holds no level.");

        var totals = new Attributes(elements.GetValueOrDefault("totallevels") ?? new XElement("totallevels"));
        LevelCount = totals.Number("count") ?? countLevels();
        ChallengeCount = totals.Number("dccount");

        // The maps lay out a button for every level announced, and from 1000 the numbers belong to the challenges.
        if (Math.Max(LevelCount, ChallengeCount ?? 0) >= FirstChallengeLevel)
            throw new LevelFileException($"The level file announces {FirstChallengeLevel} levels or more.");
    }

    public static LevelFile Packaged => packaged.Value;

    /// <summary>The number of normal levels that the file announces, or else holds without a gap.</summary>
    public int LevelCount { get; }

    /// <summary>The number of challenge levels, where the file gives one.</summary>
    public int? ChallengeCount { get; }

    /// <summary>
    /// The numbers of all levels that the file announces, the challenges last. The canvas map starts at the second challenge,
    /// so it reaches one more than are announced.
    /// </summary>
    public IEnumerable<int> Numbers => Enumerable.Range(1, LevelCount)
        .Concat(Enumerable.Range(FirstChallengeLevel, ChallengeCount ?? 0))
        .Concat(ChallengeCount + FirstChallengeLevel is { } last && Has(last) ? [last] : []);

    /// <exception cref="LevelFileException">The content is no level file.</exception>
    public static LevelFile Parse(byte[] content)
    {
        try
        {
            var root = Xml.Read(content).Root!;
            return root.Name == "choco" ? new(root) : throw new LevelFileException("The root element is not \"choco\".");
        }
        catch (XmlException exception)
        {
            throw new LevelFileException($"The level file is not well formed: {exception.Message}");
        }
    }

    public bool Has(int number) => elements.ContainsKey(LevelName(number));

    /// <summary>
    /// Reads every level that the file holds, so that a file with one that would be refused when opened can be refused
    /// as it arrives, and the levels before it stay in use.
    /// </summary>
    /// <exception cref="LevelFileException">A level is faulty.</exception>
    public LevelFile CheckEveryLevel()
    {
        var record = new LevelVO();
        foreach (var number in Numbers.Where(Has)) Read(number, record);
        return this;
    }

    /// <summary>Fills <paramref name="record"/> afresh with a level and returns the rest of it.</summary>
    /// <exception cref="LevelFileException">The level is missing or faulty; the record is then only partly filled.</exception>
    public LevelContents Read(int number, LevelVO record)
    {
        try
        {
            var level = getMyLevelDataByIndex(number, record);
            var board = new BoardRows(Fitting(Element(record.myBoardID, "board")), record);
            board.Read();
            return new(board.Cells, board.IsAnimalRescue, level.Background, level.Warning);
        }
        catch (LevelFileException exception)
        {
            throw new LevelFileException($"Level {number}: {exception.Message}");
        }
    }

    /// <summary>The levels that are numbered from 1 without a gap.</summary>
    int countLevels() => Enumerable.Range(1, elements.Count).TakeWhile(Has).Count();

    LevelAttributes getMyLevelDataByIndex(int ind, LevelVO record)
    {
        record.Reset();
        record.levelName = LevelName(ind);
        var level = new LevelAttributes(new(Element(record.levelName, "level")), record);
        level.Read();
        return level;
    }

    static XElement Fitting(XElement board)
    {
        var rows = board.Elements().ToList();
        if (rows.Count > MostBoardSide || rows.Exists(row => row.Attribute("panels")?.Value.Length > MostBoardSide))
            throw new LevelFileException($"the board \"{NameOf(board)}\" is larger than {MostBoardSide} x {MostBoardSide}");
        return board;
    }

    XElement Element(string name, string what) =>
        elements.GetValueOrDefault(name) ?? throw new LevelFileException($"there is no {what} \"{name}\"");

    static string LevelName(int number) => $"lv{number}";

    static string NameOf(XElement element) => element.Name.LocalName;

    static bool IsLevelName(string name) => name is ['l', 'v', .. var number] && int.TryParse(number, out _);
}
