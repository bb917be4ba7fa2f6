using Velmora.Game.Boards;

namespace Velmora.Driver.Players;

/// <summary>
/// Plays each move out in its head and makes the one that best serves the goals. It knows what a player sees: neither the
/// pieces that will fall in, nor where candies are hidden.
/// </summary>
public sealed class Planner : IPlayer
{
    public Move Choose(IReadOnlyList<Move> moves)
    {
        var wishes = new Wishes();
        var seen = Spot.Survey(GameManager.mee);
        return moves.MaxBy(move => new Forecast(seen, wishes).WorthOf(move));
    }
}
