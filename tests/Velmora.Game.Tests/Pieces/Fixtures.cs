using System.Text.RegularExpressions;
using Velmora.Game.Boards;

namespace Velmora.Game.Tests.Pieces;

/// <summary>Boards on which nothing falls, so that what a power has cleared stays empty and can be read off.</summary>
static class Fixtures
{
    const float Never = 10_000;

    /// <summary>A swap, the next scan and the gathering of a shape are over by then.</summary>
    public const float MatchTime = 0.8f;

    /// <summary>In <paramref name="rows"/> a kind's code may stand in place of a colour.</summary>
    public static GameDriver Still(string rows, BoardOptions? options = null)
    {
        options ??= new();
        return Play.Board(Regex.Replace(rows, "[0-9a-e]", "."), options with
        {
            Specials = options.Specials ?? Regex.Replace(rows, "[A-Z]", "."),
            Tune = options.Tune + (gm => gm.gravityDelayTime = Never),
        });
    }

    extension(GameDriver game)
    {
        /// <summary>The board with 'x' for an empty cell and '.' for any other.</summary>
        public string Cleared => Regex.Replace(game.Rows, "[^_/]", ".").Replace('_', 'x');

        public int CountOf(PieceKind kind) => game.Pieces.Count(piece => piece.pd!.Id == kind);

        public void SwapAndWait((int, int) from, (int, int) to, float seconds = MatchTime)
        {
            game.Swap(from, to);
            game.Wait(seconds);
        }
    }
}
