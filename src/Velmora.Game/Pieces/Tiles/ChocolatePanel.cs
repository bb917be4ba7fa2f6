using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Tiles;

/// <summary>Chocolate, which <see cref="DravRelay"/> spreads after every move that breaks none.</summary>
public sealed class ChocolatePanel() : Obstacle(InGameSounds.Frozen, animType.CHOCLATEHIT, fillable: true);
