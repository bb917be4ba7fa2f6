namespace Velmora.Game.Boards;

/// <summary>Turns a level's lists into the starting board.</summary>
public sealed partial class BoardLayout : Component
{
    public static void SetFindingCandies() { }
    public static bool isValidPanel(Board? board, bool canOccupied) => false;
}
