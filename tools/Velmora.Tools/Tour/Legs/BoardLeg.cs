/*
 * Photographs boards built from text, in which slashes part the rows. Showcase and Shuffle each
 * take several shots of one running game, so their waits add up and changing one moves the later
 * shots. Variant starts a new game for each single shot.
 */
using Velmora.Game.Boards;

namespace Velmora.Tools.Tour.Legs;

/// <summary>The board in its shapes, and the moments of a move, a hint and a shuffle.</summary>
sealed class BoardLeg() : Leg("board")
{
    static readonly string Nine = string.Join('/', Enumerable.Repeat("?????????", 9));

    public override bool Visits(ScreenSet screens) => screens == ScreenSet.Canvas;

    protected override void Walk()
    {
        Showcase();
        // A row and its slash take 10 characters, so skipping 20 leaves seven of the nine rows.
        Variant("hexagons", Nine[20..], Fixture with { Tune = gm => gm.boardType = BoardType.Hexagon });
        Variant("grid", "..../..../....",
            Fixture with { Tiles = "1.../..1./....", Tune = gm => gm.showGrid = gm.showCorners = true });

        var covered = Fixture with { Tiles = "1.....1/.55255./.55255./1.....1" };
        Variant("hidden-candies", "......./......./......./.......", covered.With("findCandy", "2_1"));

        // Replace applies before the joining: the first cell becomes 9 and the others dots, in the
        // same nine by nine shape.
        var rescue = Fixture with { Tiles = "9" + Nine[1..].Replace('?', '.') };
        Variant("rescue", Nine, rescue.With("collecttarget", "9_9_9_9_9_9").With("score", "6000X"), moves: 1);
        Shuffle();
    }

    void Showcase()
    {
        var options = Fixture with
        {
            Tiles = "1.......1/........./.3.....3./...555.../2..555..2/2..555..2/..4...4../...444.../1..ggg..1",
            Specials = "........./.....3.../........./..1....../....4.2../........./........./........./.........",
        };
        using var game = Play.Board(Nine, options.With("score", "6000X").With("collecttarget", "12"));
        Shot("settled");
        game.Wait(5.2f);
        Shot("hint");
        game.MakeMove();
        game.Until(() => game.Manager.score > 0);
        // The waits count from the first score: the match is shot after 0.15 s and the fall after
        // 0.6 s.
        game.Wait(0.15f);
        Shot("match");
        game.Wait(0.45f);
        Shot("falling");
    }

    void Variant(string name, string rows, BoardOptions options, int moves = 0)
    {
        using var game = Play.Board(rows, options);
        // Stops early when no move can be made; with the default of 0 the board is shot as it
        // opens.
        for (var move = 0; move < moves && game.MakeMove(); move++) game.Wait(0.7f);
        Shot(name);
    }

    void Shuffle()
    {
        // Each row is the one above shifted by two, so no letter repeats in a row, and equal
        // letters in a column lie three apart. No swap of neighbours can line up three.
        using var game = Play.BoardOpening("RYBGOP/BGOPRY/OPRYBG/RYBGOP/BGOPRY/OPRYBG", Fixture with { Shuffles = true });
        game.Until(() => game.Manager.noOfShufflePieces > 0);
        game.Wait(1);
        Shot("shuffle-out");
        game.Wait(2.3f);
        Shot("shuffle-in");
    }
}
