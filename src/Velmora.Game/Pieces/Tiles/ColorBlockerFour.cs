namespace Velmora.Game.Pieces.Tiles;

/// <summary>The green colour blocker.</summary>
public sealed class ColorBlockerFour() : ColorBlocker(3);
