namespace Velmora.Game.Pieces.Tiles;

/// <summary>Jam under a piece, worn down by matches on it.</summary>
public sealed class ShadedPanel() : BreakableTile(TileTraits.Open, InGameSounds.Shaded, animType.SHADEHIT);
