using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Tiles;

/// <summary>Frost with a key in it, which flies to its goal when the frost breaks.</summary>
public sealed class dummyFrostPanel() : Obstacle(InGameSounds.Frozen, animType.ICEHIT, fillable: true)
{
    /// <summary>Unlike the usual hit, it wears the frost down first, so that the last one frees the key.</summary>
    public override bool gotHit(BoardPanel bp)
    {
        bp.durability--;
        playAudioVisuals(bp);
        return true;
    }

    public override void playAudioVisuals(BoardPanel bp)
    {
        base.playAudioVisuals(bp);
        if (bp.durability < 0) Cue.Play(animType.FINDKEY, bp.master);
    }
}
