using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Tiles;

/// <summary>A tile that is worn down, with a sound and an effect at each hit.</summary>
public abstract class BreakableTile(TileTraits traits, InGameSounds sound, animType effect) : Tile(traits)
{
    protected virtual int EffectVariant => CustomAnimations.Untinted;

    public override void playAudioVisuals(BoardPanel bp) => Cue.Play(sound, effect, bp.master, EffectVariant);
}
