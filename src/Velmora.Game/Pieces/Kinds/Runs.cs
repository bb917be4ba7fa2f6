using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>The cells of one colour that stand in line with the root of a match, by axis. The root is in none of them.</summary>
public readonly record struct Runs(List<Board> X, List<Board> Y, List<Board> TRBL, List<Board> TLBR)
{
    /// <summary>How many of the four hold at least so many cells.</summary>
    public int CountOfAtLeast(int cells) =>
        (X.Count >= cells ? 1 : 0) + (Y.Count >= cells ? 1 : 0) + (TRBL.Count >= cells ? 1 : 0) + (TLBR.Count >= cells ? 1 : 0);

    /// <summary>The cells of those that hold at least so many.</summary>
    public IEnumerable<Board> CellsOfAtLeast(int cells) =>
        new[] { X, Y, TRBL, TLBR }.Where(run => run.Count >= cells).SelectMany(run => run);
}
