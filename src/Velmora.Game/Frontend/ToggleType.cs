namespace Velmora.Game.Frontend;

/// <summary>The switches of the settings panel, in the order of its knobs.</summary>
public enum ToggleType
{
    SOUND,
    MUSIC,
    NOTIFICATIONS,
    HINTS,
}
