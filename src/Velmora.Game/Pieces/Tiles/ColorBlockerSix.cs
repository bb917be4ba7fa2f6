namespace Velmora.Game.Pieces.Tiles;

/// <summary>The purple colour blocker.</summary>
public sealed class ColorBlockerSix() : ColorBlocker(5);
