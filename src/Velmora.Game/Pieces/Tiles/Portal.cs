using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Tiles;

/// <summary>One end of a portal. The tile's durability is the number that pairs an entrance with its exit.</summary>
public abstract class Portal(TileTraits traits, float depth) : LastingTile(traits)
{
    public sealed override void onPanelCreate(BoardPanel bp)
    {
        if (bp.backPanel is not { } look) return;

        look.LocalPosition = look.LocalPosition.WithZ(depth);
        look.LocalAngles = new(0, 180, 0);
    }

    /// <summary>A portal counts towards nothing.</summary>
    public sealed override void onPanelDestroy(BoardPanel bp) { }
}
