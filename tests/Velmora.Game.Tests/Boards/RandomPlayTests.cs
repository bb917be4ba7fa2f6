/*
 * Plays many random boards with careless gestures and checks that they come to rest in order. One
 * seed fixes the layout, the options, the goals, the gestures and the game's own chance, so a
 * reported seed can be replayed. PlayOut builds a board, acts on it while pieces may still be
 * moving, waits for calm and has AssertTidy compare the cells with the objects on the stage. It
 * returns a summary by which two runs of one seed are compared.
 */
using Velmora.Game.Boards;
using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Goals;

namespace Velmora.Game.Tests.Boards;

/// <summary>Random boards of every piece and tile, played carelessly. Set VELMORA_RANDOM_BOARDS for a longer run.</summary>
public class RandomPlayTests
{
    const int Gestures = 14;

    /// <summary>A bonus phase with few colours can go on making specials for minutes.</summary>
    const float Patience = 1200;

    /// <summary>
    /// Falls back to 40 if the variable is unset or not a whole number.
    /// </summary>
    static int Cases => int.TryParse(Environment.GetEnvironmentVariable("VELMORA_RANDOM_BOARDS"), out var cases) ? cases : 40;

    [Fact]
    public void A_board_always_settles_with_one_object_on_each_filled_cell()
    {
        // Exceptions are gathered per seed, so one bad board does not hide the rest. Three boards
        // run at a time, which relies on each thread having its own run.
        var failures = Enumerable.Range(1, Cases).AsParallel().WithDegreeOfParallelism(3)
            .Select(seed => (Seed: seed, Fault: Record.Exception(() => PlayOut(seed))))
            .Where(run => run.Fault is not null)
            .Select(run => $"Seed {run.Seed}: {run.Fault!.Message}")
            .ToList();
        Assert.True(failures.Count == 0, $"{failures.Count} of {Cases} failed.\n{string.Join('\n', failures.Take(25))}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_same_seed_gives_the_same_game(int seed) => Assert.Equal(PlayOut(seed), PlayOut(seed));

    static string PlayOut(int seed)
    {
        // Both the board and the gestures draw from this one generator. Adding, removing or
        // reordering a draw changes what a given seed plays.
        var random = new Random(seed);
        using var game = RandomBoard(random, seed);
        for (var gesture = 0; gesture < Gestures && !HasEnded(); gesture++)
        {
            Act(game, random);
            // One wait in three lasts up to 3 seconds and the others at most 0.6, so many gestures
            // land on a board still in motion.
            game.Wait(random.NextSingle() * (random.Next(3) == 0 ? 3 : 0.6f));
        }

        // Long enough for the slowest booster to have begun and the last piece of a shuffle to be back.
        var still = 0;
        // Counts settled steps in a row and starts again at any unrest or while the level is
        // ending. At sixty steps a second, 4.5 seconds take more than 270 steps. A level that has
        // ended stops the wait and skips the tidiness check.
        game.Until(() =>
        {
            still = game.IsSettled && !WinningConditions.obj.isGameOver ? still + 1 : 0;
            return still > Time.StepsIn(4.5f) || HasEnded();
        }, Patience, "the board to settle");
        if (!HasEnded()) AssertTidy(game.Manager);
        return $"{game.Rows} {game.Manager.score} {game.Manager.moves} {Time.Steps}";
    }

    static bool HasEnded() => GameManager.mee.gameState == GameState.GameOver || WinningConditions.isoutofMovesAndTime;

    static GameDriver RandomBoard(Random random, int seed)
    {
        // The upper bound of Next is exclusive, so sides run from 4 to 9, the largest that a level
        // file allows.
        var (width, height) = (random.Next(4, 10), random.Next(4, 10));
        // Tiles cover 0 to 30 percent of the cells, specials 0 to 24 percent. Only boards without
        // tiles may shuffle; the comparison with 0 holds exactly, because 0 * 0.1 is 0.
        var (tiled, special) = (random.Next(4) * 0.1, random.Next(4) * 0.08);
        var options = new BoardOptions
        {
            Setup = new() { Seed = seed },
            Moves = 20,
            Shuffles = tiled == 0,
            Colours = random.Next(4, 7),
            Tiles = Layer('.', tiled, "1112234455678abcdefgghij"),
            Strengths = Layer('1', 0.3, "239"),
            Specials = Layer('.', special, "111222333444569abc" + (random.Next(4) == 0 ? "78de" : "")),
            Tune = gm =>
            {
                // These modes follow from the seed's divisibility, so a range of seeds covers them
                // evenly. Seed 15, for example, gives a hexagon board with gravity 15 / 3 % 4 = 1.
                gm.boardType = seed % 5 == 0 ? BoardType.Hexagon : BoardType.Square;
                gm.currentGravity = seed % 3 == 0 ? (Gravity)(seed / 3 % 4) : Gravity.DOWN;
                gm.newPieceMode = seed % 11 == 0 ? NewPieceMethod.Appear : NewPieceMethod.FallByGravity;
                gm.usingObjectPools = seed % 7 != 0;
            },
        };
        (string Name, string Value)[] goals =
        [
            ("treasures", "9_2"), ("charCheck", "9_2"), ("meregethings", "9"), ("collecttarget", "90_90"), ("findCandy", "1"),
            ("pFall", "3b#1_3d#1_2e#1_2i#1_3l#1"), ("score", "1500"),
        ];
        // Each goal joins with a chance of one in six, so a board may have several goals or none.
        foreach (var (name, value) in goals.Where(_ => random.Next(6) == 0)) options = options.With(name, value);

        // A share of 0 makes each cell the usual '?', yet a number is still drawn for each of
        // them.
        var game = Play.BoardOpening(Layer('?', 0, "?"), options);
        game.UntilSettled(Patience);
        return game;

        string Layer(char usual, double share, string codes) =>
            string.Join('/', Enumerable.Range(0, height).Select(_ => string.Concat(
            Enumerable.Range(0, width).Select(_ => random.NextDouble() < share ? codes[random.Next(codes.Length)] : usual))));
    }

    static void Act(GameDriver game, Random random)
    {
        var cell = game.Manager.Cells[random.Next(game.Manager.Cells.Length)];
        var neighbour = cell.allNeighbourBoards[random.Next(cell.allNeighbourBoards.Count)];
        var choice = random.Next(10);
        // Choices 0 to 3 swap two random neighbours, and 4 to 9 make a legal move or, if there is
        // none, a random swap. Choice 0 selects a booster first, and choice 1 taps the cell
        // afterwards.
        if (choice == 0) SelectBooster(StoreManager.SlotKeys[random.Next(StoreManager.SlotKeys.Length)]);
        if (choice < 4 || !game.MakeMove(random)) game.Swap((cell.X, cell.Y), (neighbour.X, neighbour.Y));
        if (choice == 1) game.Tap((cell.X, cell.Y));
    }

    static void SelectBooster(string key)
    {
        // IsEnabled returns a reference, so the assignment sets the booster's flag. It also needs
        // stock, and the selection comes last.
        BoosterStrip.IsEnabled(key) = true;
        ExtraPack.ChangeStock(key, 1);
        Extrapack_btns.selectedPowerIs = key;
    }

    static void AssertTidy(GameManager gm)
    {
        // Each cell strikes its object off this list. Two cells that share one object fail at the
        // second, and whatever remains at the end belongs to no cell.
        var shown = Stage.FindAll<PieceTracker>().Select(tracker => tracker.Owner).ToList();
        foreach (var cell in gm.Cells.Where(cell => cell.isFilled))
        {
            var (obj, what) = (cell.piece.thisPiece, $"{cell.pd!.Id} on {cell.panel.pnd.Id} at {cell}");
            Assert.True(obj is not null && shown.Remove(obj), $"{what} has no object of its own");
            // Only x and y are compared, so depth is left open. The range for the size below
            // leaves room for a piece that pulses as a hint.
            Assert.True(Vector2.Distance(obj.Position.XY(), cell.position.XY()) < 0.01f, $"{what} is seen at {obj.Position}");
            Assert.True(obj.LocalScale.X / cell.defaultScale.X is > 0.79f and < 1.21f, $"{what} is of size {obj.LocalScale}");
            Assert.True(obj.Alpha == 1, $"{what} is faded");
            Assert.True(cell.piece is { Tracker.Enabled: true, justCreated: false }, $"{what} cannot be played");
        }

        Assert.True(shown.Count == 0, $"{string.Join(", ", shown)} belong to no cell");
        Assert.True(gm.canMove, "The player cannot move");
    }
}
