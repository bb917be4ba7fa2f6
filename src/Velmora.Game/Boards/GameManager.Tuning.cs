namespace Velmora.Game.Boards;

// The values that a scene may choose. Times are in seconds.
public sealed partial class GameManager
{
    /// <summary>How long after it was claimed a long or crossing match is destroyed.</summary>
    public const float timeValidateMatch = 0.25f;

    public BoardType boardType { get; set; }
    public bool usingObjectPools { get; set; }

    /// <summary>The distance between cells, in world units.</summary>
    public float size { get; set; } = 4;

    /// <summary>How much smaller than a cell everything on it is.</summary>
    public float spacingPercentage { get; set; }

    /// <summary>How much smaller than its panel a piece is.</summary>
    public float paddingPercentage { get; set; } = 20;

    public float boxPadding => 1 - paddingPercentage / 100;

    /// <summary>The switches of the debug overlay.</summary>
    public bool showCorners { get; set; }
    public bool showGrid { get; set; }
    public bool showPaddedTile { get; set; }

    public bool moveOnlyAfterSettle { get; set; }
    public bool movingResetsCombo { get; set; } = true;

    public NewPieceMethod newPieceMode { get; set; } = NewPieceMethod.FallByGravity;
    public float appearModeDelay { get; set; } = 0.6f;
    public float appearModeSpeed { get; set; } = 0.8f;

    public Gravity currentGravity { get; set; } = Gravity.DOWN;

    /// <summary>A cell in which a piece had come to rest waits <see cref="gravityDelayTime"/> before it is refilled.</summary>
    public bool delayedGravity { get; set; } = true;
    public float gravityDelayTime { get; set; } = 0.3f;

    /// <summary>How long a fall of one cell takes.</summary>
    public float gravityDropSpeed { get; set; } = 0.25f;

    /// <summary>The further a piece has to fall, the faster it goes.</summary>
    public bool acceleratedVelocity { get; set; } = true;

    /// <summary>Pieces squash as they land.</summary>
    public bool pieceDropExtraEffect { get; set; } = true;

    /// <summary>The period of the match scan.</summary>
    public float matchCheckSpeed { get; set; } = 0.2f;

    /// <summary>The period of gravity, of the search for moves and of the score's beat on the HUD.</summary>
    public float gameUpdateSpeed { get; set; } = 0.1f;

    /// <summary>The pause before a board without moves is shuffled.</summary>
    public float noMoreMoveResetTime { get; set; } = 2;

    /// <summary>How long the player may think before a hint.</summary>
    public float suggestionTimer { get; set; } = 5;

    /// <summary>How long a swap takes.</summary>
    public float gemSwitchSpeed { get; set; } = 0.2f;
}
