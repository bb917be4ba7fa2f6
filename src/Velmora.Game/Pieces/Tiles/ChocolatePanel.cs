using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Tiles;

/// <summary>Chocolate, which <see cref="DravRelay"/> spreads after every move that breaks none.</summary>
public sealed class ChocolatePanel() : Obstacle(InGameSounds.Frozen, animType.CHOCLATEHIT, fillable: true)
{
    protected override int Remaining { get => Level.ChocolateCount; set => Level.ChocolateCount = value; }

    protected override Text? GoalText => wc.ChocolateCountText;

    protected override IReadOnlyList<SceneObject> GoalIcons => wc.ChocolateRef;

    protected override void CountForGoal(BoardPanel bp)
    {
        Level.FoundChocolateMatch = true;
        base.CountForGoal(bp);
    }
}
