using Velmora.Game.Boards;
using Velmora.Game.Goals;

namespace Velmora.Game.Pieces.Tiles;

/// <summary>A solid tile that a match beside it wears down, and that a goal of the level may count.</summary>
public abstract class Obstacle(InGameSounds sound, animType effect, bool fillable)
    : BreakableTile(fillable ? TileTraits.Solid | TileTraits.Fillable : TileTraits.Solid, sound, effect)
{
    public sealed override bool splashDamage(BoardPanel bp)
    {
        // The hammer first only asks whether it would hurt.
        if (LolipopAnim.LolyPopInActive) return true;

        bp.durability--;
        if (bp.durability < 0 && PanelGoals.CountDown(Id) && Facts.Goal is { Flies: true } && wc.GoalIcon(Id) is { } icon)
            wc.collectPanel(bp, icon.Position);
        playAudioVisuals(bp);
        return true;
    }
}
