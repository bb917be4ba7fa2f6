namespace Velmora.Game.Services.Sound;

/// <summary>The entries of the level map's clip table.</summary>
public enum LevelSelectionSounds
{
    BG,
    Button,
    Loading,
    Popup,
}
