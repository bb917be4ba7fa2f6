namespace Velmora.Game.Pieces.Tiles;

/// <summary>Sugar frost that freezes the piece under it.</summary>
public sealed class FrostPanel() : Obstacle(InGameSounds.Frozen, animType.ICEHIT, fillable: true)
{
    /// <summary>The tag of the skins that a colour bomb's lightning does not pass.</summary>
    public const string Tag = "Frost";
}
