using Velmora.Game.Boards;

namespace Velmora.Game.Goals;

public sealed partial class WinningConditions
{
    /// <summary>The treasures on the board.</summary>
    public List<GamePiece> treasureList { get; } = [];

    public IEnumerator<Delay> collectClimbingChar(GamePiece gp) { yield break; }

    public void collectPanel(BoardPanel bp, Vector3 pos) { }
}
