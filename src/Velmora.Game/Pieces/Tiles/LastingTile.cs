using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Tiles;

/// <summary>A tile that no hit wears down.</summary>
public abstract class LastingTile(TileTraits traits) : Tile(traits)
{
    public sealed override bool gotHit(BoardPanel bp) => false;

    public sealed override void playAudioVisuals(BoardPanel bp) { }
}
