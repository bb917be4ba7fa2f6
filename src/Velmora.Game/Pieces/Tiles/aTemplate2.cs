using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Tiles;

/// <summary>
/// The starting point for a new kind of tile: an open one on which a hit costs two points. Copy it, and add the copy to the
/// end of the scene's table.
/// </summary>
public sealed class aTemplate2() : Tile(TileTraits.Open)
{
    public override bool gotHit(BoardPanel bp)
    {
        base.gotHit(bp);
        return base.gotHit(bp);
    }

    public override void playAudioVisuals(BoardPanel bp) { }

    public override void onPanelDestroy(BoardPanel bp) { }

    public override void onPanelClicked(BoardPanel bp) { }
}
