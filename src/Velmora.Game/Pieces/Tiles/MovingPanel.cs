using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Tiles;

/// <summary>A tile that <see cref="DravRelay"/> shuttles between two cells, with its piece, after every move.</summary>
public sealed class MovingPanel() : LastingTile(TileTraits.Open);
