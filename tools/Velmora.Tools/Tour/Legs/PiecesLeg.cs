/*
 * Photographs the pieces, the tiles and their effects on nine-by-nine boards whose contents are
 * written out as text. Start lays a plain board and applies the options, where Specials, Tiles and
 * Strengths are maps of the same shape, matched cell by cell. Each scene then sets off its effect
 * and waits a tuned time, because the effects are caught in mid-flight. A change to an animation's
 * length may need a change to the wait here.
 */
using Velmora.Game.Boards;
using Velmora.Game.Pieces.Kinds;

namespace Velmora.Tools.Tour.Legs;

/// <summary>Every kind of piece and tile, and the powers and effects in mid-flight.</summary>
sealed class PiecesLeg() : Leg("pieces")
{
    /// <summary>
    /// Stands above and below the middle row, which makes 4 + 1 + 4 = 9 rows.
    /// </summary>
    const string FourRows = "........./........./........./.........";

    /// <summary>Every kind of tile, at each strength that it looks different at.</summary>
    internal const string TileRows =
        "........./2222.333./44444.888/5555.jjj./abcdef.i./abcdef..h/abcdef..1/ggg.6.6../....7.7..";

    static readonly string Plain = MiddleRow(".........");

    public override bool Visits(ScreenSet screens) => screens == ScreenSet.Canvas;

    protected override void Walk()
    {
        Kinds();
        Tiles();
        Merge("cross", "12", after: 0.32f);
        Merge("wide-cross", "31", after: 0.38f);
        Merge("two-bombs", "33", after: 0.34f);
        Merge("lightning", "4.", after: 1.55f);
        Merge("conversion", "41", after: 1.7f);
        Merge("wave", "44", after: 0.45f);
        Diagonals();
        Bursts();
        Gift();
        TimerBlast();
    }

    void Kinds()
    {
        // The strengths lie in the fifth row and so fall on its four pieces marked 8, which get 2,
        // 5, 7 and 9.
        using var game = Start(Fixture with
        {
            Specials = "........./111111.45/222222.66/333333.9b/8888.7777/aaaaaa.../cccccc.../dddd.eeee/.........",
            Strengths = MiddleRow("2579....."),
        });
        Shot("kinds");
    }

    void Tiles()
    {
        // A digit here is the strength of the tile at the same place in TileRows: in the second
        // row, 2222 over 1234 shows that tile at its four strengths. The two maps have to be
        // changed together.
        using var game = Start(Fixture with
        {
            Tiles = TileRows,
            Strengths = "........./1234.123./12345.123/1234.123./........./222222.../333333.../123.1.2../....1.2..",
        });
        Shot("tiles");
    }

    /// <summary>
    /// Swaps the two pieces in the middle of the fifth row and shoots the result after the given
    /// time. The pair must be two characters long to keep the row at nine; "4." pairs a special
    /// piece with a plain one.
    /// </summary>
    void Merge(string name, string pair, float after)
    {
        using var game = Start(Fixture with { Specials = MiddleRow($"...{pair}....") });
        game.Swap((3, 4), (4, 4));
        game.Wait(after);
        Shot(name);
    }

    /// <summary>A row clearer on hexagons, one of whose diagonals frees a key.</summary>
    void Diagonals()
    {
        using var game = Start(Fixture with
        {
            Specials = MiddleRow("....1...."),
            Tiles = MiddleRow(".....8..."),
            Tune = gm => gm.boardType = BoardType.Hexagon,
        });
        game.Cell(4, 4).destroyBox();
        game.Wait(0.25f);
        Shot("diagonals");
        game.Wait(0.45f);
        Shot("key");
    }

    void Bursts()
    {
        animType[] effects =
        [
            animType.ROCKHIT, animType.LOCKHIT, animType.ICEHIT, animType.SHADEHIT, animType.CHOCLATEHIT, animType.COLORBLOCKER,
            animType.GLOBALDESTROY, animType.CONVERTSPEC, animType.BLOCKERPIECE,
            animType.TREASURECOLLECTED, animType.GIFT, animType.SURPRISE, animType.STAR, animType.RAINBOW, animType.BOMB,
        ];
        // Splits the 15 effects into pages of nine and six, each on a fresh board.
        foreach (var (page, nine) in effects.Chunk(9).Index())
        {
            using var game = Start(Fixture);
            // Spreads a page over columns 1, 4 and 7 and rows 7, 4 and 1, three cells apart so
            // that the bursts stay distinct. Effect 5 gets column 1 + 2 * 3 = 7 and row 7 - 1 * 3
            // = 4.
            foreach (var (i, effect) in nine.Index())
                CustomAnimations.Instance.doAnim(effect, 1 + i % 3 * 3, 7 - i / 3 * 3, i % 6);
            game.Wait(0.18f);
            Shot($"bursts-{page + 1}");
        }
    }

    void Gift()
    {
        using var game = Start(Fixture with { Specials = MiddleRow("....9....") });
        game.Cell(4, 4).destroyBox();
        game.Wait(1.3f);
        Shot("gift");
    }

    void TimerBlast()
    {
        // Replaces the first character of each map, so the top left cell holds a timer bomb whose
        // count is already 0.
        using var game = Start(Fixture with { Specials = "8" + Plain[1..], Strengths = "0" + Plain[1..] });
        game.Until(() => TimerBombPiece.TimerStop);

        // The blast comes a second after the count runs out; this is it at its fullest.
        game.Wait(1.1f);
        Shot("timer-bomb");
    }

    static string MiddleRow(string row) => $"{FourRows}/{row}/{FourRows}";

    static GameDriver Start(BoardOptions options) => Play.Board(Plain, options);
}
