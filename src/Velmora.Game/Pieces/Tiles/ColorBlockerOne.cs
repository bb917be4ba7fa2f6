namespace Velmora.Game.Pieces.Tiles;

/// <summary>The red colour blocker.</summary>
public sealed class ColorBlockerOne() : ColorBlocker(0);
