using Velmora.Game.Boards.Levels;

namespace Velmora.Game.Boards;

/// <summary>The board controller: it owns the grid, the score and the game state, and runs the game loop.</summary>
public sealed partial class GameManager : Component
{
    /// <summary>The colours that a piece may have: the potions and the merge tiers, by the plain piece's skins.</summary>
    public const int ColourSlots = 12;

    static readonly PerRun<Hold> pause = new(() => new("The board's pause"));
    static readonly PerRun<bool> playerMoved = new();

    /// <summary>The controller of the game scene, which must be loaded.</summary>
    public static GameManager mee => Singleton<GameManager>.Require();

    /// <summary>The controller, or null outside the game scene.</summary>
    public static GameManager? Existing => Singleton<GameManager>.Current;

    /// <summary>
    /// Held by whatever covers the board: a popup, the guide, the cards, the level's end. Each holds it for itself, and
    /// a popup that is gone has let go.
    /// </summary>
    public static Hold Pause => pause.Value;

    /// <summary>Something holds the board: touches and the clock wait, cascades finish.</summary>
    public static bool gamePaused => Pause.IsHeld;

    /// <summary>The player has made a counted move, and the board has not settled since.</summary>
    public static ref bool PlayerMadeAMoveCheck => ref playerMoved.Value;

    /// <summary>Holds the piece kinds, in the order of their ids.</summary>
    public required SceneObject pieceManager { get; init; }

    /// <summary>Holds the panel kinds, in the order of their ids.</summary>
    public required SceneObject panelManager { get; init; }

    /// <summary>Dims the board for the tutorial.</summary>
    public SceneObject transparentBg { get; set; } = null!;

    /// <summary>Marks the piece under the pointer.</summary>
    public SceneObject selecetedcandyobj { get; set; } = null!;

    /// <summary>The display of rescue levels, with its bar and its text.</summary>
    public SceneObject FoxThings { get; set; } = null!;
    public SceneObject FoxHealthProgress { get; set; } = null!;
    public Text Fox_txt_health { get; set; } = null!;

    /// <summary>How well fed the animal of a rescue level is, in percent.</summary>
    public int FoxHealth { get; set; }

    /// <summary>The hidden candies: for two cells, then for four.</summary>
    public IReadOnlyList<Template> FindingCandies { get; set; } = [];

    public SceneObject GamePlayCam { get; set; } = null!;

    public PieceDefinition[] pieceTypes { get; private set; } = [];
    public PanelDefinition[] panelTypes { get; private set; } = [];

    /// <summary>The grid, by column and row from the bottom left.</summary>
    public Board[,] board { get; private set; } = new Board[0, 0];

    /// <summary>Every cell, column by column from the left, each from the bottom up.</summary>
    public ImmutableArray<Board> Cells { get; private set; } = [];

    public int boardWidth { get; private set; } = 4;
    public int boardHeight { get; private set; } = 4;

    /// <summary>The number of colours in play.</summary>
    public int NumOfActiveType { get; private set; } = 3;

    public GameState gameState { get; set; }

    /// <summary>The player may swap.</summary>
    public bool canMove { get; set; } = true;

    /// <summary>The moves made so far.</summary>
    public int moves { get; set; }

    public long score { get; set; }

    /// <summary>Matches since the last settle or counted move.</summary>
    public int currentCombo { get; set; }

    public int maxCombo { get; set; }

    /// <summary>Destroyed pieces by colour slot.</summary>
    public int[] matchCount { get; } = new int[ColourSlots];

    /// <summary>Destroyed row clearers, column clearers, bombs and colour bombs, and then each sort of merge.</summary>
    public int[] matchPowerupCount { get; } = new int[LevelVO.CollectableKinds];

    /// <summary>The starting counts of the timer bombs that the level places.</summary>
    public int[,] BombTimer { get; private set; } = new int[0, 0];

    /// <summary>Portal entrances; each one's exit has the same place in <see cref="telePortBoardBList"/>.</summary>
    public List<Board> telePortBoardAList { get; } = [];
    public List<Board> telePortBoardBList { get; } = [];

    /// <summary>Rises whenever a cell comes to want a piece, other than by the falling of its own.</summary>
    public int GapsOpened { get; set; }

    public PieceDefinition KindOf(PieceKind id) => pieceTypes[(int)id];

    public PanelDefinition KindOf(PanelKind id) => panelTypes[(int)id];

    /// <summary>A random colour slot of those in play.</summary>
    public int ranType() => Dice.Range(0, Math.Min(NumOfActiveType, KindOf(PieceKind.Normal).skin.Count));
}
