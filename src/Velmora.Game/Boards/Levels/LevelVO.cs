namespace Velmora.Game.Boards.Levels;

/// <summary>The record of the level being shown or played. A run has one; play counts its panel counters down.</summary>
public sealed class LevelVO
{
    public const int DefaultMoves = 200;
    public const int FewestColours = 3;

    public const int ColorBlockerKinds = PanelKind.LastColorBlocker - PanelKind.FirstColorBlocker + 1;

    /// <summary>The pieces that a level may let fall in, by kind id.</summary>
    public static readonly int FallingKinds = Enum.GetValues<PieceKind>().Length;

    /// <summary>The specials and the merges that a level may ask for, and a last slot that stands for neither.</summary>
    public const int CollectableKinds = (int)Merge.TwoColorBombs + 2;

    static readonly PerRun<(string Code, int Failures, string Fall)> motivation = new(() => ("", 6, ""));

    /// <summary>The help for players who keep failing a level: a number of failures and a fall entry, joined by "_".</summary>
    public static ref string USER_MOTIVATION_CODE => ref motivation.Value.Code;

    /// <summary>The failures of a level after which the help applies.</summary>
    public static ref int USER_MOTI_LEVELFCOUNT => ref motivation.Value.Failures;

    /// <summary>The help's fall entry, as in "2e#50".</summary>
    public static ref string USER_MOTI_pFall => ref motivation.Value.Fall;

    public string levelName { get; set; } = "";

    /// <summary>The number of piece colours in play.</summary>
    public int activeCandyNums { get; set; } = FewestColours;

    public string myBoardID { get; set; } = "";
    public int bwidth { get; set; } = 2;
    public int bheight { get; set; } = 2;
    public int moves { get; set; } = 111;

    /// <summary>The time limit in seconds; 0 for a level limited by moves.</summary>
    public int timebase { get; set; }

    /// <summary>The score target; 0 for none.</summary>
    public int score { get; set; }

    /// <summary>The score that fills the star bar.</summary>
    public int starsScoreNumber { get; set; }

    /// <summary>Pieces to collect by colour slot; empty for no such goal.</summary>
    public List<int> collectTargets { get; set; } = [];

    /// <summary>Special pieces to collect by power-up slot; empty for no such goal.</summary>
    public List<int> collectPowerupTargets { get; set; } = [];

    public int treasuresCount { get; set; }

    /// <summary>The most treasures on the board at one time.</summary>
    public int treasuresonStage { get; set; }

    public int mergeCount { get; set; }

    /// <summary>Climbing characters to bring down.</summary>
    public int CharCount { get; set; }

    public int MaxCharsOnBoard { get; set; } = 1;
    public int HiddenCandiesCount { get; set; }

    /// <summary>How many of the hidden candies cover four cells rather than two.</summary>
    public int FourCandiesCount { get; set; }

    /// <summary>Which help a guided level gives; 0 for an ordinary level.</summary>
    public int showhelp { get; set; }

    /// <summary>Whether clearing the shaded panels is a goal.</summary>
    public bool isGlassToBreak { get; set; }

    /// <summary>By tile kind: the tiles still to clear, for the kinds that a level counts.</summary>
    public int[] TilesToClear { get; private set; } = new int[TileKinds.Count];

    public int rockCount { get => ToClear(PanelKind.Rock); set => ToClear(PanelKind.Rock) = value; }
    public int lockCount { get => ToClear(PanelKind.Lock); set => ToClear(PanelKind.Lock) = value; }
    public int FrozenCount { get => ToClear(PanelKind.Frost); set => ToClear(PanelKind.Frost) = value; }
    public int BearCount { get => ToClear(PanelKind.KeyFrost); set => ToClear(PanelKind.KeyFrost) = value; }
    public int ChocolateCount { get => ToClear(PanelKind.Chocolate); set => ToClear(PanelKind.Chocolate) = value; }
    public int ShaddedpanelCount { get => ToClear(PanelKind.Shaded); set => ToClear(PanelKind.Shaded) = value; }

    /// <summary>By colour slot, the colour blockers still to clear.</summary>
    public ArraySegment<int> ColorBlockerCount =>
        new(TilesToClear, (int)PanelKind.FirstColorBlocker, ColorBlockerKinds);

    /// <summary>By piece kind: how many may still fall in from the top.</summary>
    public int[] PowerupFallTarget { get; set; } = new int[FallingKinds];

    /// <summary>By piece kind: the number of moves between two such falls.</summary>
    public int[] PowerupFallPercentage { get; set; } = new int[FallingKinds];

    /// <summary>Whether lines of three are broken up before play starts.</summary>
    public bool eliminatePreStartMatch { get; set; }

    /// <summary>Chocolate was destroyed since the board last settled, so it does not grow.</summary>
    public bool FoundChocolateMatch { get; set; }

    /// <summary>Forgets the last level. Tables are replaced rather than cleared, as play may still hold the old ones.</summary>
    public void Reset()
    {
        moves = DefaultMoves;
        timebase = score = starsScoreNumber = showhelp = 0;
        treasuresCount = treasuresonStage = mergeCount = CharCount = HiddenCandiesCount = FourCandiesCount = 0;
        MaxCharsOnBoard = 1;
        isGlassToBreak = FoundChocolateMatch = false;
        eliminatePreStartMatch = true;
        collectTargets = [];
        collectPowerupTargets = [];
        TilesToClear = new int[TileKinds.Count];
        PowerupFallTarget = new int[FallingKinds];
        PowerupFallPercentage = new int[FallingKinds];
    }

    public ref int ToClear(PanelKind kind) => ref TilesToClear[(int)kind];
}
