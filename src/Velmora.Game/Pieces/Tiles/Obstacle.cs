using Velmora.Game.Boards;
using Velmora.Game.Goals;

namespace Velmora.Game.Pieces.Tiles;

/// <summary>A solid tile that a match beside it wears down, and that a goal of the level may count.</summary>
public abstract class Obstacle(InGameSounds sound, animType effect, bool fillable)
    : BreakableTile(fillable ? TileTraits.Solid | TileTraits.Fillable : TileTraits.Solid, sound, effect)
{
    /// <summary>The goal's icons. A broken tile flies to the first, if there is one.</summary>
    protected virtual IReadOnlyList<SceneObject> GoalIcons => [];

    public sealed override bool splashDamage(BoardPanel bp)
    {
        // The hammer first only asks whether it would hurt.
        if (LolipopAnim.LolyPopInActive) return true;

        bp.durability--;
        if (bp.durability < 0 && PanelGoals.CountDown(Id) && GoalIcons is [var icon, ..]) wc.collectPanel(bp, icon.Position);
        playAudioVisuals(bp);
        return true;
    }
}
