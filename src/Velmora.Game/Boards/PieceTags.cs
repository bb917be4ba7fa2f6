/*
 * Holds the tag strings of piece skins, so that a rule can go by the look a piece has now, as
 * UseMagicBall does, and not by its kind.
 */
namespace Velmora.Game.Boards;

/// <summary>The tags of piece skins that the rules look at.</summary>
public static class PieceTags
{
    public const string RowClearer = "h_gem";
    public const string ColumnClearer = "v_gem";
    public const string Bomb = "zpow_gem";
    public const string ColorBomb = "specialFive";
    public const string Treasure = "treasure";
    public const string Climber = "Tov_char";
    public const string BombClimber = "Tov_bombchar";
    public const string TimerBomb = "BombTile";
    public const string FirstMergeTier = "banana";
    public const string SecondMergeTier = "banana2";
}
