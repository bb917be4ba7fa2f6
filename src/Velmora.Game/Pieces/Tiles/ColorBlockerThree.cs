namespace Velmora.Game.Pieces.Tiles;

/// <summary>The blue colour blocker.</summary>
public sealed class ColorBlockerThree() : ColorBlocker(2);
