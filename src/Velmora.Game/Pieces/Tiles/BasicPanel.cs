namespace Velmora.Game.Pieces.Tiles;

/// <summary>The plain tile, which every broken tile becomes.</summary>
public sealed class BasicPanel() : LastingTile(TileTraits.Open);
