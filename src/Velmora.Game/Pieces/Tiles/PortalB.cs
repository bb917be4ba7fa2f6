namespace Velmora.Game.Pieces.Tiles;

/// <summary>A portal's exit.</summary>
public sealed class PortalB() : Portal(TileTraits.Destructible | TileTraits.Stealable, depth: 0);
