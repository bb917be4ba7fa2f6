namespace Velmora.Game.Services.Sound;

/// <summary>The four sound buttons, each named after the state that it shows.</summary>
public enum soundButtonType
{
    FX_ON,
    FX_OFF,
    MUSIC_ON,
    MUSIC_OFF,
}
