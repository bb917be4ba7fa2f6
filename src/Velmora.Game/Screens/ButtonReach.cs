namespace Velmora.Game.Screens;

/// <summary>What may lie over the scene while a sprite button still acts.</summary>
public enum ButtonReach
{
    /// <summary>Neither the exit page nor a social popup.</summary>
    Uncovered,

    /// <summary>A social popup, but not the exit page.</summary>
    UnderSocialPopup,

    Always,
}
