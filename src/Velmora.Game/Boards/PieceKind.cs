namespace Velmora.Game.Boards;

/// <summary>The places in the scene's table of piece kinds. The level file refers to them by number.</summary>
public enum PieceKind
{
    Normal,
    RowClearer,
    ColumnClearer,
    Bomb,
    ColorBomb,
    SixPiece,
    Treasure,
    Climber,
    TimerBomb,
    Gift,
    Surprise,
    Blocker,
    Rainbow,
    Collectable,
    SpecialChar,
}
