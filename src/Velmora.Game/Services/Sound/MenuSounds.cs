namespace Velmora.Game.Services.Sound;

/// <summary>The entries of the title menu's clip table.</summary>
public enum MenuSounds
{
    BG,
    Button,
    Loading,
}
