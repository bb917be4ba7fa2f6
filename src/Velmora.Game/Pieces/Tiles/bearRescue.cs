namespace Velmora.Game.Pieces.Tiles;

/// <summary>Honey under a piece: it wears down as jam does, but no goal counts it.</summary>
public sealed class bearRescue() : BreakableTile(TileTraits.Open, InGameSounds.Shaded, animType.SHADEHIT);
