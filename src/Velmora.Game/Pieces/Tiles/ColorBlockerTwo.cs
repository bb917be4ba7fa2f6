namespace Velmora.Game.Pieces.Tiles;

/// <summary>The yellow colour blocker.</summary>
public sealed class ColorBlockerTwo() : ColorBlocker(1);
