using Velmora.Game.Goals;
using static Velmora.Game.Boards.BoardDirection;

namespace Velmora.Game.Boards;

// Hiding candies of two or four cells under the tiles that can hide them: rock, frost and shaded panels.
public sealed partial class BoardLayout
{
    const int CandyAttempts = 199, CandyPicks = 199;
    const float CandyDepth = 5;

    /// <summary>A candy's longer side, in cells.</summary>
    const float CandyLength = 2;

    /// <summary>Where the other cells of a candy may lie from its first, in the order of preference.</summary>
    static readonly ImmutableArray<ImmutableArray<BoardDirection>> PairShapes = [[Right], [Left], [Top], [Bottom]];
    static readonly ImmutableArray<ImmutableArray<BoardDirection>> FourShapes =
        [[Top, Right, TopRight], [Top, Left, TopLeft], [Bottom, Right, BottomRight], [Bottom, Left, BottomLeft]];

    static List<List<Board>> Candies => WinningConditions.HiddenCandiesLevel;

    /// <summary>Hides the level's candies. A board that has no room for them plays without.</summary>
    public static void SetFindingCandies()
    {
        WinningConditions.HiddenCandies.Clear();
        Candies.Clear();
        if (Level.HiddenCandiesCount <= 0) return;

        if (!Enumerable.Range(0, CandyAttempts).Any(_ => TryHideAll()))
        {
            Level.HiddenCandiesCount = 0;
            return;
        }

        WinningConditions.HiddenCandies.AddRange(Candies.Select(CreateCandy));

        // The covers are now only in the way: they are no goal of their own.
        foreach (var cover in TileKinds.Goals.Where(kind => kind.Goal!.HidesCandies)) Level.ToClear(cover.Id) = 0;
        Level.isGlassToBreak = false;
    }

    /// <summary>
    /// Whether a cell's panel covers what lies under it. Unless <paramref name="canOccupied"/>, no candy may lie there yet.
    /// </summary>
    public static bool isValidPanel(Board? board, bool canOccupied = false) =>
        board?.panel.pnd.Facts.Goal is { HidesCandies: true } && (canOccupied || !isPanelOccupied(board));

    static bool isPanelOccupied(Board board) => Candies.Exists(cells => cells.Contains(board));

    static bool TryHideAll()
    {
        for (var pick = 0; pick < CandyPicks; pick++)
        {
            var start = Dice.Pick(DravUtils.gm.Cells);
            var shapes = Candies.Count < Level.FourCandiesCount ? FourShapes : PairShapes;
            var fitting = shapes.Select(shape => shape.Select(start.boardEnumToReference).Prepend(start))
                .FirstOrDefault(cells => cells.All(cell => isValidPanel(cell)));
            if (fitting is not null) Candies.Add([.. fitting.OfType<Board>()]);
            if (Candies.Count == Level.HiddenCandiesCount) return true;
        }

        Candies.Clear();
        return false;
    }

    static SceneObject CreateCandy(List<Board> cells)
    {
        var isPair = cells.Count == 2;
        var middle = new Vector3(cells.Average(cell => cell.position.X), cells.Average(cell => cell.position.Y), CandyDepth);
        var candy = DravUtils.gm.FindingCandies[isPair ? 0 : 1].Create(middle);
        candy.LocalScale = new(CandyLength * DravUtils.gm.size / DravUtils.Extent(candy));
        if (isPair && cells[0].X == cells[1].X) candy.LocalRotation = 90;
        return candy;
    }
}
