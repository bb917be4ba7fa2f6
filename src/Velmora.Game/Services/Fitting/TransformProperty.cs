namespace Velmora.Game.Services.Fitting;

/// <summary>What of an object is refitted.</summary>
public enum TransformProperty
{
    POSITION,
    ROTATION,
    SCALE,
}
