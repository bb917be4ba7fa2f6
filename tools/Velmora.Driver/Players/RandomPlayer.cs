/*
 * Picks evenly among the moves; one seed repeats its choices for equal lists.
 */
namespace Velmora.Driver.Players;

/// <summary>Makes any legal move.</summary>
public sealed class RandomPlayer(int seed) : IPlayer
{
    readonly Random random = new(seed);

    public Move Choose(IReadOnlyList<Move> moves) => moves[random.Next(moves.Count)];
}
