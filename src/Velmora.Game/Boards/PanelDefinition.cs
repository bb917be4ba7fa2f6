using Velmora.Game.Social;

namespace Velmora.Game.Boards;

/// <summary>
/// The rules of one kind of panel. The scene holds one instance of each kind, shared by all panels of that kind.
/// </summary>
public abstract partial class PanelDefinition : Component
{
    /// <summary>The kind's place in the scene's table.</summary>
    public PanelKind Id { get; internal set; }

    /// <summary>The skin is drawn in front of the piece rather than behind it.</summary>
    public bool isInFront { get; set; }

    /// <summary>Cells of this kind hold a piece.</summary>
    public bool hasStartingPiece { get; set; } = true;

    /// <summary>The plain cell background is drawn under this kind.</summary>
    public bool hasDefaultPanel { get; set; } = true;

    public bool hasNoSkin { get; set; }

    /// <summary>The strength digit that the board-editing operations give a panel of this kind.</summary>
    public int defaultStrength { get; set; }

    /// <summary>A panel of this kind has just been made in play, and does not spread yet.</summary>
    public bool IsJustCreated { get; set; }

    /// <summary>One look for each durability.</summary>
    public IReadOnlyList<Template> skin { get; set; } = [];

    /// <summary>The icon of the kind's goal on the goal panel: its first look, unless the scene gives another.</summary>
    public Template? GoalIcon { get => field ?? skin.FirstOrDefault(); set; }

    /// <summary>The icon of the kind's goal in the level's opening; the goal panel's, unless the scene gives another.</summary>
    public Template? OverviewIcon { get => field ?? GoalIcon; set; }

    /// <summary>The picture of the kind's goal on the map.</summary>
    public Sprite? GoalPicture { get; set; }

    protected static GameManager gm => DravUtils.gm;

    /// <summary>What the rules and the level file know of the kind.</summary>
    public TileKind Facts => TileKinds.Of(Id);

    /// <summary>A direct hit. True when the panel took it.</summary>
    public virtual bool gotHit(BoardPanel bp)
    {
        Log.Debug($"---PanelDefination gotHit::{Id} panel");
        playAudioVisuals(bp);
        bp.durability--;
        return true;
    }

    /// <summary>A match next door. True when the panel took a hit from it.</summary>
    public virtual bool splashDamage(BoardPanel bp) => false;

    /// <summary>Whether a match next door of this colour reaches the panel at all; a colour blocker feels only its own.</summary>
    public virtual bool Feels(int? slot) => true;

    public virtual void onGameStart(Board board) { }

    public virtual void onPanelCreate(BoardPanel bp) { }

    /// <summary>Counts a panel that is gone, for the statistics and the goals that count tiles as they go.</summary>
    public virtual void onPanelDestroy(BoardPanel bp)
    {
        if (Facts.Statistic is { } statistic) GSConfig.Count(statistic);
        if (Facts.Goal is { CountedWhenGone: true }) PanelGoals.CountDown(Id);
    }

    public virtual void onPlayerMove(BoardPanel bp) { }

    public virtual void onBoardStabilize(BoardPanel bp) { }

    /// <summary>Pieces may fall into or through the cell.</summary>
    public abstract bool allowsGravity(BoardPanel bp);

    public abstract bool isMatchable(BoardPanel bp);

    public abstract bool isSwitchable(BoardPanel bp);

    /// <summary>The cell's piece may be destroyed; otherwise the panel takes the hit.</summary>
    public abstract bool isDestructible(BoardPanel bp);

    /// <summary>Gravity may take the cell's piece away.</summary>
    public abstract bool isStealable(BoardPanel bp);

    /// <summary>A shuffle may give the cell a new piece.</summary>
    public abstract bool isFillable(BoardPanel bp);

    /// <summary>Falling pieces slide around the cell.</summary>
    public abstract bool isSolid(BoardPanel bp);

    /// <summary>The sound and effect of a hit.</summary>
    public abstract void playAudioVisuals(BoardPanel bp);
}
