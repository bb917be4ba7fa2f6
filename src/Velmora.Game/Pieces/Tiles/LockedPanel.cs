namespace Velmora.Game.Pieces.Tiles;

/// <summary>Chains that hold a piece in place. Matching the piece breaks them instead of it.</summary>
public sealed class LockedPanel() : BreakableTile(TileTraits.Matchable | TileTraits.Solid, InGameSounds.Lock, animType.LOCKHIT);
