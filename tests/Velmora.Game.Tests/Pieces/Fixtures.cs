using System.Text.RegularExpressions;
using Velmora.Game.Boards;

namespace Velmora.Game.Tests.Pieces;

/// <summary>Boards on which nothing falls, so that what a power has cleared stays empty and can be read off.</summary>
static class Fixtures
{
    const float Never = 10_000;

    /// <summary>A swap, the next scan and the gathering of a shape are over by then.</summary>
    public const float MatchTime = 0.8f;

    /// <summary>The colour letters of <paramref name="rows"/> are pieces; its digits are pieces of those kinds, of no colour in use.</summary>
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

        /// <summary>The effects that are out of their pool now and were made from a template.</summary>
        public List<SceneObject> Effects(Template? template = null) =>
            [.. Pool.Named(DravUtils.particlePoolName).Owner.Children.Where(obj => obj.IsActive && obj.Template == (template ?? obj.Template))];

        public void SwapAndWait((int, int) from, (int, int) to, float seconds = MatchTime)
        {
            game.Swap(from, to);
            game.Wait(seconds);
        }
    }
}
