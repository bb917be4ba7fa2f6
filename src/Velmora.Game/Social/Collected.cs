namespace Velmora.Game.Social;

/// <summary>The board events that are counted for life, in the order in which they are stored.</summary>
public enum Collected
{
    RowClearer, ColumnClearer, Bomb, SixPiece, ColorBomb,
    Hammer, FreeSwitch, Cross, Area, MagicBall,
    Frost, Lock, Rock, Shaded,
    Treasure, TimerBomb, ClimbingCharacter, FrostOverKey,
}
