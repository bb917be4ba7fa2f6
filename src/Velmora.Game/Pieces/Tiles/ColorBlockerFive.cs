namespace Velmora.Game.Pieces.Tiles;

/// <summary>The orange colour blocker.</summary>
public sealed class ColorBlockerFive() : ColorBlocker(4);
