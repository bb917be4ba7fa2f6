/*
 * Turns the attributes of one level element into goals, limits and fall rules on a LevelVO. Read
 * runs once per level and relies on the record having been reset, since several branches leave
 * fields untouched. Background and Warning stay here because the record has no place for them.
 * Values that cannot be played throw, which can leave the record partly filled.
 */
namespace Velmora.Game.Boards.Levels;

/// <summary>Reads a level element into a freshly reset record.</summary>
sealed class LevelAttributes(Attributes level, LevelVO record)
{
    const int MostColours = 6;

    /// <summary>The backdrops are numbered from 0.</summary>
    const int LastBackground = 5;

    static readonly ImmutableArray<string> RequiredNames =
        ["activeObj", "bid", "score", "moves", "timebase", "treasures", "collecttarget"];

    public int Background { get; private set; }
    public string? Warning { get; private set; }

    public void Read()
    {
        // Goes first, so that these names are checked before any value reaches the record.
        foreach (var name in RequiredNames) level.Required(name);

        ReadColours();
        record.myBoardID = level["bid"];
        ReadScore();
        record.moves = level.Number("moves") ?? record.moves;
        record.timebase = level.Number("timebase") ?? 0;
        ReadTreasures();
        record.mergeCount = level.Number("meregethings") ?? 0;
        (record.CharCount, var mostCharacters) = level.Pair("charCheck");
        record.MaxCharsOnBoard = Math.Max(1, mostCharacters);
        record.showhelp = level.Number("showhelp") ?? 0;
        // A missing backdrop becomes 0; 6 or more is refused.
        Background = (level.Number("ingamebg") ?? 0) is var index and <= LastBackground
            ? index
            : throw Attributes.Bad("ingamebg", level["ingamebg"]);
        record.collectTargets = level.Numbers("collecttarget");
        ReadPowerupTargets();
        // Must follow the reading of moves, because ApplyTo turns the percentage into moves:
        // "2e#50" with 30 moves gives 15.
        foreach (var entry in level.Entries(FallEntry.Attribute)) FallEntry.Parse(entry).ApplyTo(record);
        // True when the attribute is absent, as null differs from 0; only an explicit 0 turns it
        // off.
        record.eliminatePreStartMatch = level.Number("preMatch") != 0;
        (record.HiddenCandiesCount, record.FourCandiesCount) = level.Pair("findCandy");
    }

    /// <summary>
    /// Counts of 1 or 2 are raised to 3, while 7 or no number at all is refused.
    /// </summary>
    void ReadColours() => record.activeCandyNums = level.Number("activeObj") is { } colours and <= MostColours
        ? Math.Max(LevelVO.FewestColours, colours)
        : throw Attributes.Bad("activeObj", level["activeObj"]);

    /// <summary>"3000" is a score goal; "3000X" only scales the star bar.</summary>
    void ReadScore()
    {
        // "3000X" splits into "3000" and an empty part, so score keeps its reset value of 0,
        // meaning no score goal.
        if (level["score"].Split('X') is [var scale, _, ..])
        {
            record.starsScoreNumber = Attributes.ToNumber("score", scale);
            return;
        }

        record.score = level.Number("score") ?? 0;
        record.starsScoreNumber = 2 * record.score;
    }

    void ReadTreasures()
    {
        const string Name = "treasures";
        var text = level[Name];
        // "3_1" sets 3 treasures, 1 at a time. A short text without "_", such as "3", only warns
        // and leaves both counts at 0.
        if (text.Length > 2)
        {
            (record.treasuresCount, record.treasuresonStage) =
                level.Numbers(Name) is [var count, var onStage] ? (count, onStage) : throw Attributes.Bad(Name, text);
        }
        else if (text.Length > 0 && !text.Contains('_'))
        {
            Warning = "Error in Treasure values should be like 3_1 or 4_2";
        }
    }

    void ReadPowerupTargets()
    {
        const string Name = "cpt";
        if (level[Name] is "") return;

        // Zeros for all slots let entries be stored by index in any order; a repeated slot keeps
        // its last count.
        record.collectPowerupTargets = [.. new int[LevelVO.CollectableKinds]];
        foreach (var entry in level.Entries(Name))
        {
            // The last slot stands for no special and no merge, so a goal there could be neither shown nor met.
            var (count, slot) = Attributes.ToCountedSlot(Name, entry, LevelVO.CollectableKinds);
            if (count > 0 && slot > (int)Merge.TwoColorBombs) throw Attributes.Bad(Name, entry);
            record.collectPowerupTargets[slot] = count;
        }
    }
}
