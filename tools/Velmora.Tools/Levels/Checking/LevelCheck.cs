/*
 * Finds what makes a level unplayable, in two stages. FaultsOf reads the level's record and tests
 * its goals on paper; a level that passes is then opened in a game, whose manager the instance
 * methods query for layout, goals and cells. Those methods are lazy iterators, so their results
 * have to be gathered while the game is open. A refused file or a failed play ends as a fault's
 * text, not as an exception.
 */
using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Goals;

namespace Velmora.Tools.Levels.Checking;

/// <summary>Lets the game lay a level out, and looks for what would make it unplayable.</summary>
/// <param name="level">The level as the file gives it, before the set-up has changed anything.</param>
sealed partial class LevelCheck(LevelVO level, GameManager gm)
{
    const int LargestSide = 9;

    /// <param name="setup">Starts a game that has <paramref name="file"/> for its level file.</param>
    public static List<string> FaultsOf(int number, LevelFile file, Setup setup)
    {
        try
        {
            var record = new LevelVO();
            var contents = file.Read(number, record);
            List<string> faults = [.. ImpossibleGoals(record, contents)];
            if (faults.Count == 0)
            {
                using var game = Play.LevelOpening(number, setup);
                var check = new LevelCheck(record, game.Manager);
                // The spreads run the three iterators to their end here, before the using disposes
                // of the game they look into.
                faults = [.. check.LayoutFaults(), .. check.GoalFaults(), .. check.CellFaults()];
            }

            // The warning joins last: it counts as a fault, but does not keep the level from being
            // laid out.
            if (contents.Warning is { } warning) faults.Add(warning);
            return faults.ConvertAll(fault => $"Level {number}: {fault}");
        }
        catch (LevelFileException refusal)
        {
            return [refusal.Message];
        }
        catch (PlayException failure)
        {
            return [$"Level {number}: {failure.Message}"];
        }
    }

    IEnumerable<string> LayoutFaults()
    {
        // The longer side decides, so 9 x 9 passes and 10 x 4 does not.
        if (Math.Max(gm.boardWidth, gm.boardHeight) > LargestSide)
            yield return $"the board is larger than {LargestSide} x {LargestSide}";
        if (!gm.Cells.Any(StartsALine)) yield return "the board has no room for a line of three";
    }

    /// <summary>One fault for each rule that is broken, with all the cells that break it.</summary>
    IEnumerable<string> CellFaults()
    {
        BoardLayout.SetMovingBlockList();
        var shuttles = WinningConditions.MovingBlockListLevel.ConvertAll(pair => gm.iBoard(pair[0]));
        var (entrances, exits) = (gm.telePortBoardAList, gm.telePortBoardBList);
        // The constructor works out the whole set of reachable cells, so the refill rule below
        // only looks cells up.
        var supply = new Supply(gm);
        (string Fault, Func<Board, bool> Applies)[] rules =
        [
            ("a portal entrance has no exit", cell => cell.panel.Is(PanelKind.PortalIn) && !entrances.Contains(cell)),
            ("a portal exit has no entrance", cell => cell.panel.Is(PanelKind.PortalOut) && !exits.Contains(cell)),
            ("a moving tile has no hole of its strength", cell => cell.panel.Is(PanelKind.Moving) && !shuttles.Contains(cell)),
            ("a cell can never refill", cell => Supply.IsPlayable(cell) && !supply.Reaches(cell)),
            ("a piece's colour is not in play", cell => cell.Holds(PieceKind.Normal) && cell.piece.slotNum >= gm.NumOfActiveType),
            ("a timer bomb starts at 0", cell => cell.Holds(PieceKind.TimerBomb) && gm.BombTimer[cell.X, cell.Y] == 0),
            ("an owl starts in the top row", cell => cell.Holds(PieceKind.SpecialChar) && cell.top is null),
        ];
        // A rule without offending cells drops out; one broken by two cells gives a single fault
        // that names both.
        return from rule in rules
               let cells = gm.Cells.Where(rule.Applies).ToList()
               where cells.Count > 0
               select $"{rule.Fault}, at {string.Join(", ", cells)}";
    }

    /// <summary>
    /// Top and Right suffice, since a line that runs down or left is found from its other end.
    /// Prepend counts the cell itself, and TakeWhile stops at the first unplayable cell, so cells
    /// beyond a gap do not help.
    /// </summary>
    static bool StartsALine(Board cell) =>
        new[] { BoardDirection.Top, BoardDirection.Right }.Any(direction =>
            cell.getAllBoardInDirection(direction).Prepend(cell).TakeWhile(Supply.IsPlayable).Count() > Board.RunForLine);
}
