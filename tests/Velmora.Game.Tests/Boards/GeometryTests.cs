/*
 * Pins down the geometry of square and hexagon boards: the order of a cell's neighbours, the cells
 * at a given distance, and the border parts that an edge cell shows. The Tune hook sets the
 * board's type or layout, and the tests then read the finished cells. Coordinates count from the
 * bottom left, while the rows of a fixture are written from the top.
 */
using Velmora.Game.Boards;

namespace Velmora.Game.Tests.Boards;

public class GeometryTests
{
    const string Rows = "...../...../...../...../.....";

    /// <summary>
    /// The lists are compared as text, so their order matters: up, down, right, left on a square
    /// board. Hexagon columns are staggered, so on the bottom row column 1 has three neighbours and
    /// column 2 has five.
    /// </summary>
    [Theory]
    [InlineData(BoardType.Square, 0, 0, "(0, 1) (1, 0)")]
    [InlineData(BoardType.Square, 1, 1, "(1, 2) (1, 0) (2, 1) (0, 1)")]
    [InlineData(BoardType.Hexagon, 1, 0, "(1, 1) (2, 0) (0, 0)")]
    [InlineData(BoardType.Hexagon, 2, 0, "(2, 1) (3, 0) (1, 0) (3, 1) (1, 1)")]
    public void Neighbours_stand_in_the_order_in_which_chocolate_spreads(BoardType type, int x, int y, string neighbours)
    {
        using var game = Play.BoardOpening(Rows, new() { Tune = gm => gm.boardType = type });
        Assert.Equal(neighbours, string.Join(' ', game.Cell(x, y).allNeighbourBoards));
    }

    [Theory]
    [InlineData(BoardType.Square, 8, 16)]
    [InlineData(BoardType.Hexagon, 6, 12)]
    public void Rings_round_a_cell_follow_the_shape_of_the_board(BoardType type, int first, int second)
    {
        using var game = Play.BoardOpening(Rows, new() { Tune = gm => gm.boardType = type });
        var (gm, centre) = (game.Manager, game.Cell(2, 2));
        // Distance 0 is the centre itself, which comes first: 1 + 8 + 16 makes 25 square cells.
        // The first square ring includes the diagonals, though allNeighbourBoards leaves them out.
        var rings = gm.getBoardsFromDistance(centre, 0, 2);
        Assert.Equal(1 + first + second, rings.Count);
        Assert.Equal([centre, .. gm.getBoardsFromDistance(centre, 1)], rings[..(1 + first)]);
        Assert.All(centre.allNeighbourBoards, cell => Assert.Equal(1, gm.boardRadiusDistance(centre, cell)));
    }

    [Fact]
    public void An_edge_border_faces_the_outside_and_the_holes()
    {
        // Tile 1 is a hole to the right of cell (0, 0). Its top side gets no border, because a
        // cell lies there.
        using var game = Play.Board("../..", new() { Tiles = "../.1", Tune = UseEdges });
        var parts = game.Cell(0, 0).panel.BorderPanel!.Children[0].Children.Where(part => part.IsActive);
        Assert.Equal(
            ["Border_left", "Border_down", "Border_right", "BORDER_bottom_left", "BORDER_bottom_right"],
            parts.Select(part => part.Name));

        static void UseEdges(GameManager gm) => gm.Owner.Require<BoardLayout>().UseEdgeBorder = true;
    }
}
