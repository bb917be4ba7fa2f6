namespace Velmora.Game.Pieces.Tiles;

/// <summary>A biscuit that fills its cell.</summary>
public sealed class RockPanel() : Obstacle(InGameSounds.Rock, animType.ROCKHIT, fillable: false);
