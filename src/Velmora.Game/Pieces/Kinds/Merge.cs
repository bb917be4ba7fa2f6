using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>The merges of two specials, by their place in <see cref="GameManager.matchPowerupCount"/>.</summary>
public enum Merge
{
    LineAndLine = 4,
    BombAndLine,
    BombAndBomb,
    ColorBombAndRow,
    ColorBombAndColumn,
    ColorBombAndBomb,
    TwoColorBombs,
}
