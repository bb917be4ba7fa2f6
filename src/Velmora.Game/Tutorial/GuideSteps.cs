using System.Collections.Frozen;
using Velmora.Game.Boards;
using static Velmora.Game.Boards.BoardDirection;

namespace Velmora.Game.Tutorial;

/// <summary>The steps of the first-levels guide, by number. The boards of the guided levels are drawn to fit them.</summary>
public static class GuideSteps
{
    /// <summary>The step number of a guide that is over.</summary>
    public const int Over = 100;

    /// <summary>The very first step, which is shown again when its ok button is tapped.</summary>
    public const int FirstMove = 0;

    /// <summary>The step that keeps its message back while the colour bomb's work is admired.</summary>
    public const int AfterColorBomb = 14;

    static readonly FrozenDictionary<int, GuideStep> Table = new Dictionary<int, GuideStep>
    {
        // A line of three, and the score.
        [FirstMove] = new()
        {
            Panel = 1,
            Move = ((2, 2), Right),
            Lifted = [(2, 2), (3, 2), (3, 3), (3, 4)],
            High = [(2, 2), (3, 2), (3, 3), (3, 4)],
        },
        [1] = new() { Box = 12, PointsAtScore = true, End = StepEnd.Ending },

        // The bomb.
        [7] = new()
        {
            Panel = 6,
            Move = ((3, 2), Top),
            HasBackdrop = true,
            End = StepEnd.Ending,
            Lifted = [(3, 5), (3, 4), (3, 3), (3, 2), (4, 3), (5, 3)],
            High = [(3, 2), (3, 3)],
        },

        // The colour bomb.
        [12] = new()
        {
            Panel = 9,
            Move = ((3, 3), Bottom),
            HasBackdrop = true,
            Lifted = [(1, 2), (2, 2), (3, 2), (4, 2), (5, 2), (3, 3)],
            High = [(3, 3), (3, 2)],
        },
        [13] = new() { Panel = 11, Move = ((3, 2), Left), Dragged = PieceKind.ColorBomb, Lifted = [(3, 2), (2, 2)] },
        [AfterColorBomb] = new() { Panel = 10 },

        // Treasures, the clock, jam, locks and keys.
        [16] = new() { Panel = 14, Lifted = [(3, 4)], End = StepEnd.Final },
        [17] = new() { Panel = 17, End = StepEnd.Final },
        [18] = Tile(panel: 18),
        [19] = Tile(panel: 15),
        [20] = Tile(panel: 16),

        // Merge tiers.
        [26] = new() { Box = 0 },
        [27] = FirstTier(box: 1, column: 1),
        [28] = FirstTier(box: 10, column: 2),
        [29] = FirstTier(box: 11, column: 4),
        [30] = new() { Box = 2, Move = ((4, 3), Left), Lifted = [(4, 3), (3, 3), (2, 3), (1, 3)] },
        [31] = LastWord(box: 3),

        // Mice, chocolate, timer bombs and the climber.
        [33] = LastWord(box: 4),
        [34] = LastWord(box: 5),
        [35] = LastWord(box: 6),
        [36] = LastWord(box: 7),

        // Merging specials. There is no step 40, and so the guide ends there.
        [38] = new() { Box = 8, Move = ((1, 6), Bottom), Dragged = PieceKind.RowClearer, Lifted = [(1, 6), (1, 5)] },
        [39] = new() { Box = 8, Move = ((7, 0), Left), Dragged = PieceKind.Bomb, Lifted = [(6, 0), (7, 0)] },

        // Making and firing the two clearers.
        [42] = new()
        {
            Panel = 2,
            Move = ((2, 7), Bottom),
            Untouchable = (1, 6),
            Lifted = [(1, 6), (2, 7), (3, 6), (4, 6), (2, 6)],
            High = [(2, 7), (2, 6)],
        },
        [43] = new()
        {
            Panel = 7,
            Move = ((2, 6), Bottom),
            Dragged = PieceKind.ColumnClearer,
            Lifted = [(1, 5), (2, 5), (3, 5), (2, 6)],
            High = [(2, 5)],
        },
        [44] = new()
        {
            Box = 9,
            Move = ((6, 2), Right),
            Untouchable = (7, 3),
            Lifted = [(7, 1), (7, 2), (7, 3), (7, 0), (6, 2)],
            High = [(7, 2), (6, 2)],
        },
        [45] = new()
        {
            Panel = 7,
            Move = ((7, 0), Left),
            Dragged = PieceKind.RowClearer,
            Lifted = [(4, 0), (5, 0), (7, 0), (6, 0)],
        },
    }.ToFrozenDictionary();

    /// <summary>Null for a number that ends the guide.</summary>
    public static GuideStep? Of(int number) => Table.GetValueOrDefault(number);

    static GuideStep Tile(int panel) => new() { Panel = panel, Lifted = [(3, 4)], LiftsTiles = true, End = StepEnd.Final };

    static GuideStep LastWord(int box) => new() { Box = box, End = StepEnd.Final };

    static GuideStep FirstTier(int box, int column) =>
        new() { Box = box, Move = ((column, 6), Bottom), Lifted = [(column, 3), (column, 4), (column, 5), (column, 6)] };
}
