using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;

namespace Velmora.Game.Goals;

// The level's goals and limits, the progress towards them, and what outlives a level.
public sealed partial class WinningConditions
{
    /// <summary>The length of the tables that are indexed by a piece kind's id.</summary>
    public static int PowerIds => LevelVO.FallingKinds;

    static readonly PerRun<Lasting> lasting = new(() => new());

    /// <summary>Levels lost in a row.</summary>
    public static ref int ConsecutiveFailures => ref lasting.Value.ConsecutiveFailures;

    /// <summary>The last win unlocked a new level; the map then walks on to it.</summary>
    public static ref bool Maxlevelplayed => ref lasting.Value.Maxlevelplayed;

    /// <summary>Play has stopped for the offer to continue.</summary>
    public static ref bool isoutofMovesAndTime => ref lasting.Value.IsOutOfMovesAndTime;

    /// <summary>Which backdrop the level asks for.</summary>
    public static ref int BGIndex => ref lasting.Value.BGIndex;

    /// <summary>The column of the special that the bonus phase set off last, or -1.</summary>
    public static ref int prevX => ref lasting.Value.PrevX;

    /// <summary>Its row; a colour bomb sets -1 when it has gone.</summary>
    public static ref int prevY => ref lasting.Value.PrevY;

    /// <summary>For each moving block, its cell and its destination, as {x, y}.</summary>
    public static ref List<List<int[]>> MovingBlockListLevel => ref lasting.Value.MovingBlocks;

    /// <summary>For each hidden candy, the cells that it lies under.</summary>
    public static ref List<List<Board>> HiddenCandiesLevel => ref lasting.Value.HiddenCandyCells;

    /// <summary>The hidden candies' objects.</summary>
    public static ref List<SceneObject> HiddenCandies => ref lasting.Value.HiddenCandies;

    /// <summary>The level has ended, or has stopped for the offer to continue.</summary>
    public bool isGameOver { get; set; }

    public bool isMaxMovesGame { get; init; }
    public int allowedMoves { get; set; } = 40;

    public bool isTimerGame { get; set; }

    /// <summary>In seconds.</summary>
    public float TimeGiven { get; set; } = 120;

    public bool isScoreGame { get; set; }
    public int scoreToReach { get; set; }

    public bool isClearShadedGame { get; set; }

    /// <summary>The level asks for pieces of certain colours.</summary>
    public bool isGetTypesGame { get; set; }

    /// <summary>Pieces to collect, by colour slot.</summary>
    public int[] numToGet { get; set; } = new int[GameManager.ColourSlots];

    public bool isGetPowerUpTypesGame { get; set; }

    /// <summary>Specials to set off (entries 0 to 3) and merges of two to make (4 and above).</summary>
    public int[] numOfPowerupToGet { get; set; } = new int[LevelVO.CollectableKinds];

    public bool isTreasureGame { get; set; }
    public int numOfTreasures { get; set; } = 3;

    /// <summary>The most treasures on the board at once.</summary>
    public int maxOnScreen { get; set; } = 2;

    public int treasuresSpawned { get; set; }
    public int treasuresCollected { get; set; }

    public bool ismergeGame { get; set; }
    public int numOfmerges { get; set; } = 3;
    public int MergesCollected { get; set; }

    /// <summary>The level asks for climbing characters.</summary>
    public bool isCharGame { get; set; }

    public int numOfChar { get; set; } = 3;
    public int charsOnBoard { get; set; }
    public int charsCollected { get; set; }
    public bool CharGamedone { get; private set; }

    /// <summary>A new climbing character is wanted at the next settling.</summary>
    public bool callNewCharpiece { get; set; }

    /// <summary>While set, a destroyed climbing character is not collected.</summary>
    public bool TovCharEscaped { get; init; }

    /// <summary>The level has a piece or a tile that changes colour.</summary>
    public bool hasColorChange { get; set; }

    public bool isGirlCharacter { get; private set; }

    /// <summary>By kind id, how many may still fall in.</summary>
    public int[] PowerupSpawned { get; set; } = new int[PowerIds];

    /// <summary>By kind id, every how many moves one may fall in.</summary>
    public int[] PowerupSpawnedPercentage { get; set; } = new int[PowerIds];

    /// <summary>By kind id, whether one has fallen in since the board last settled.</summary>
    public bool[] PowerupSpawnedAlready { get; set; } = new bool[PowerIds];

    /// <summary>What outlives a level.</summary>
    sealed class Lasting
    {
        public int ConsecutiveFailures, BGIndex, PrevX = -1, PrevY = -1;
        public bool Maxlevelplayed, IsOutOfMovesAndTime;
        public List<List<int[]>> MovingBlocks = [];
        public List<List<Board>> HiddenCandyCells = [];
        public List<SceneObject> HiddenCandies = [];
    }
}
