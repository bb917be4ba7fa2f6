namespace Velmora.Game.Screens;

/// <summary>The motions of <see cref="ButtonAnims"/>.</summary>
public enum AnimType
{
    /// <summary>A squeeze.</summary>
    ZOOMINOUT,

    /// <summary>A bob.</summary>
    UPDOWN,

    /// <summary>A sway.</summary>
    LEFTRIGHT,

    /// <summary>A punch upward.</summary>
    BOUNCE,

    /// <summary>A tilt.</summary>
    ROTATE,

    /// <summary>A bob or a sway, drawn anew each turn.</summary>
    LEFTRIGHTORUPDOWN,

    /// <summary>An elastic squash and stretch.</summary>
    POPUPEFFECT,
}
