namespace Velmora.Game.Pieces.Tiles;

/// <summary>A block of sugar that only matches of its own colour wear down.</summary>
public abstract class ColorBlocker(int indexBlocker)
    : Obstacle(InGameSounds.ColorBlockerBlast, animType.COLORBLOCKER, fillable: false)
{
    protected sealed override int EffectVariant => indexBlocker;

    public sealed override bool Feels(int? slot) => slot == indexBlocker;
}
