namespace Velmora.Game.Services.Presentation;

/// <summary>The ways in which <see cref="Tweens"/> draws the eye.</summary>
public enum EffectType
{
    /// <summary>Wider and flatter.</summary>
    XYINVERSE,

    /// <summary>Larger.</summary>
    XYPROPORTION,

    /// <summary>Narrower and taller.</summary>
    JELLYEFFECT,

    /// <summary>A throb that dies away.</summary>
    HEARTBEAT,
}
