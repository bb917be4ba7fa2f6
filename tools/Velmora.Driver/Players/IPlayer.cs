namespace Velmora.Driver.Players;

/// <summary>Decides what to do on a board at rest.</summary>
public interface IPlayer
{
    /// <param name="moves">The legal moves; there is at least one.</param>
    Move Choose(IReadOnlyList<Move> moves);
}
