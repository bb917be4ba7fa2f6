/*
 * Draws the help cards that show something other than a board: recipes, the fox's bar, orders,
 * surprises, boosters and power goals. OnPlate lays an inset on the card and passes the plate to
 * one drawing method, which adds its pictures and starts its loops. The longer demonstrations run
 * on a single looping tween, whose local step function works out the whole pose from the time t.
 * Phase cuts that time into stretches, so moving one limit may mean moving those that follow it.
 */
using Velmora.Game.Scenes.Cast;
using Velmora.Game.Scenes.Economy;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Services.Presentation;
using static Velmora.Game.Scenes.Art.Pieces;
using Tiles = Velmora.Game.Scenes.Art.Tiles;

namespace Velmora.Game.Scenes.Tutorial;

// The cards whose pictures are no piece of a board. They are measured in canvas units, from the picture's middle.
static partial class PictureCards
{
    /// <summary>
    /// The drawing runs inside the card's callback, after the inset is added, so each card that is
    /// built gets its own pictures and tweens. The inset's size is divided by CanvasUnit to bring
    /// it into the plate's units.
    /// </summary>
    static Template OnPlate(string title, string text, Action<SceneObject> draw) => HelpCards.Card(title, text, card =>
    {
        var plate = card.Sheet(CardParts.PictureCentre);
        plate.Picture(Art.Ui.Inset, size: CardParts.PictureSize / CardParts.CanvasUnit);
        draw(plate);
    });

    /// <summary>
    /// The upper recipe's result is the lower one's ingredient, so the two rows read as one chain
    /// from apple to pie.
    /// </summary>
    static void Pies(SceneObject plate)
    {
        plate.Recipe(66, 78, [Merge0, Merge0, Merge0], Merge1).Owner.Pulsing();
        plate.Recipe(-66, 78, [Merge1, Merge1, Merge1], Merge2).Owner.Pulsing();
    }

    /// <summary>The fox's bar as the level shows it, which fills a little as each potion reaches the bowl.</summary>
    static void Fox(SceneObject plate)
    {
        // The potion's flight and the bar's tween share this length, which keeps the two loops in
        // step. Give both the same value if it changes.
        const float Flight = 1.1f;
        var fill = plate.Bar((34, 112), 270);
        var share = plate.Label("", (34, 113), 22, width: 80);
        plate.FoxBadge((-128, 112), 0.65f);
        plate.FeedingAnimal((84, -136), 1.1f);
        Fly(plate, Potion[Red], (-140, 30), (10, -10), Flight);
        plate.Picture(Potion[Red], (-140, -80), 72);
        plate.Picture(Potion[Red], (-76, -92), 72);
        plate.TweenValue(0, 1, Flight, Fill, loop: Loop.Repeat);
        Fill(0);

        void Fill(float t)
        {
            // The bar holds at 50% for the first 85% of the flight and then climbs to 0.5 + 0.15 =
            // 65% as the potion arrives. The label is read from the bar, so the two can't
            // disagree.
            fill.FillAmount = 0.5f + 0.15f * Phase(t, 0.85f, 1);
            share.Value = $"{MathF.Round(100 * fill.FillAmount)}%";
        }
    }

    /// <summary>A matched three fly up into the red order, whose count drops by three, and three more fall in.</summary>
    static void Orders(SceneObject plate)
    {
        const float Cycle = 2.6f, RowY = -78;
        Vector2 goal = new(-96, 88);
        GoalPlate(plate);
        plate.Picture(Potion[Blue], (44, 88), 60);
        plate.Label("9", (100, 86), 38, TextStyle.Ink);
        var target = plate.Picture(Potion[Red], goal, 60).Owner;
        var count = plate.Label("", (-40, 86), 38, TextStyle.Ink);

        var frame = plate.Picture(Art.Ui.Highlight, (0, RowY), (280, 116)).Owner;
        var row = Enumerable.Range(-1, 3).Select(i => plate.Picture(Potion[Red], (80 * i, RowY), 76).Owner).ToArray();
        // These two outlive a single step: the pieces taken in earlier rounds, and the time of the
        // step before.
        var (taken, last) = (0, 0f);
        plate.TweenValue(0, 1, Cycle, Step, loop: Loop.Repeat);
        Step(0);

        // Four matches bring the count from 14 down to 2, and then it begins again.
        void Step(float t)
        {
            // Time that runs backwards means that the loop has begun again, so the round just
            // finished is added to the total. After the fourth round (9 + 3) % 12 gives 0, and the
            // count is back at 14. The first call with 0 adds nothing, since last is 0 as well.
            if (t < last) taken = (taken + 3) % 12;
            last = t;
            frame.Alpha = 1 - Phase(t, 0.3f, 0.4f) + Phase(t, 0.9f, 1);
            var landed = 0;
            foreach (var (i, heart) in row.Index())
            {
                // Each piece leaves 0.06 after the one to its left. The first flies from 0.3 to
                // 0.62 and the third from 0.42 to 0.74, so all three have landed before the new
                // ones appear at 0.76.
                var flight = Phase(t, 0.3f + 0.06f * i, 0.62f + 0.06f * i);
                var home = new Vector2(80 * (i - 1), RowY);
                // The factor f * f * (3 - 2f) starts and ends gently: a quarter of the way through
                // the flight it gives 0.16, and halfway 0.5.
                var at = Vector2.Lerp(home, goal, flight * flight * (3 - 2 * flight));
                var fall = 1 - Phase(t, 0.76f, 0.9f);
                heart.LocalPosition = new(at.X, flight < 1 ? at.Y : RowY + 120 * fall * fall, heart.LocalPosition.Z);
                var size = flight < 1 ? 1 - 0.25f * flight : 1;
                heart.LocalScale = new(size, size, 1);
                // The same three objects play the new pieces too. From landing until 0.76 a piece
                // is fully transparent, which hides the change from one part to the other.
                heart.Alpha = flight < 1 ? 1 : Phase(t, 0.76f, 0.8f);
                // Comparing with exactly 1 works because Phase clamps to 1 once the stretch is
                // over. In the last round, with 9 taken, three landings show 14 - 9 - 3 = 2.
                if (flight == 1) landed++;
            }

            count.Value = $"{14 - taken - landed}";
            // The target swells to 1.15 at t = 0.71 and is back to size at 0.8, spanning the three
            // landings at 0.62, 0.68 and 0.74.
            var bump = 1 + 0.15f * MathF.Sin(MathF.PI * Phase(t, 0.62f, 0.8f));
            target.LocalScale = new(bump, bump, 1);
        }
    }

    /// <summary>What a surprise leaves behind turns from one tile to the next, and the one below it lights up.</summary>
    static void Surprises(SceneObject plate)
    {
        const float Pitch = 112, Seconds = 1;
        Sprite[] tiles = [Tiles.Frost[1], Tiles.Rock[1], Tiles.Jam[1]];
        var left = plate.Recipe(74, 76, [Potion[Purple], Surprise[Purple], Potion[Purple]], tiles[0]);
        left.Owner.Pulsing();
        var lit = plate.Picture(Art.Ui.Highlight, (-Pitch, -62), 124).Owner;
        lit.FadeTo(0.5f, 0.5f, Ease.InOutSine, loop: Loop.PingPong);
        foreach (var (i, tile) in tiles.Index()) plate.Picture(tile, (Pitch * (i - 1), -62), 96);
        // The tween's value counts tiles, from 0 to 3, so its whole part is the index of the tile
        // to show.
        plate.TweenValue(0, tiles.Length, tiles.Length * Seconds, Show, loop: Loop.Repeat);

        void Show(float t)
        {
            // At the very end t may reach 3, one past the last index, and Min keeps it on tile 2.
            var i = Math.Min((int)t, tiles.Length - 1);
            left.Sprite = tiles[i];
            lit.LocalPosition = new(Pitch * (i - 1), -62, lit.LocalPosition.Z);
        }
    }

    static void Flower(SceneObject plate)
    {
        plate.Showcase((0, 46)).Picture(SixPiece, size: 150).Owner.Pulsing();
        plate.Recipe(-112, 46, [.. Enumerable.Repeat(Potion[Blue], 6)], SixPiece);
    }

    /// <summary>A hand taps the hammer on the shelf, and the hammer comes down on a potion of the board above.</summary>
    static void Boosters(SceneObject plate)
    {
        const float Cycle = 2.8f, Cell = 58, BoardY = 74, ShelfY = -86, Spacing = 90;
        // This is the centre of column 3 in the upper row: (3 - 2.5) * 58 = 29 across and (0.5 -
        // 0) * 58 = 29 up, where the green potion stands.
        const float TargetX = Cell / 2, TargetY = Cell / 2;
        var board = plate.Group("Board", (0, BoardY));
        int[,] colours = { { Red, Blue, Yellow, Green, Purple, Orange }, { Green, Orange, Red, Blue, Yellow, Purple } };
        List<(Pair At, int Colour)> cells = [];
        for (var row = 0; row < colours.GetLength(0); row++)
        {
            for (var column = 0; column < colours.GetLength(1); column++)
                cells.Add((((column - 2.5f) * Cell, (0.5f - row) * Cell), colours[row, column]));
        }

        // The border art is wider than a cell. Scaling it by the ratio of the two sprites' widths
        // keeps it in proportion to a cell drawn at 58.
        var border = Cell * Art.Tiles.BorderBox[0].Size.X / Art.Tiles.Cell[0].Size.X;
        // Each layer is laid under all twelve cells before the next one, and the cell faces are
        // added after the last, so no border comes later than a neighbour's face.
        foreach (var layer in Art.Tiles.BorderBox)
        {
            foreach (var (at, _) in cells) board.Picture(layer, at, border);
        }

        // Adding the row number i / 6 shifts every other row by one and makes a chequerboard:
        // index 0 gives 0, while index 6, right below it, gives 7 % 2 = 1. The 6 must equal the
        // number of columns.
        foreach (var (i, (at, _)) in cells.Index()) board.Picture(Art.Tiles.Cell[(i + i / 6) % 2], at, Cell);
        var pieces = cells.Select(cell => board.Picture(Potion[cell.Colour], cell.At, Cell * 0.86f).Owner).ToArray();
        // The target is found by its exact position. If the constants no longer name a cell's
        // centre, FindIndex gives -1 and the lookup throws.
        var target = pieces[cells.FindIndex(cell => cell.At == (TargetX, TargetY))];

        var blow = board.Group("Blow", (TargetX, TargetY));
        var splat = blow.Picture(Art.Effects.Splat, size: 90).Tinted(Color.Hex(0xB6F27A)).Owner;
        var stars = Enumerable.Range(0, 5)
            .Select(_ => blow.Picture(Art.Effects.Star, size: 20).Tinted(Palette.Gold).Owner).ToArray();

        // The hammer turns about the end of its handle, so that its head falls on the target.
        var swing = board.Group("Swing", (TargetX + 40, TargetY - 27));
        swing.Picture(Art.Boosters.Hammer, (-24, 31), 84);

        var shelf = plate.Group("Shelf", (0, ShelfY));
        shelf.Picture(Art.Hud.Shelf, (0, -34), (372, 44));
        var chosen = shelf.Group("Chosen", (-1.5f * Spacing, 0));
        var glow = chosen.Picture(Art.Ui.Glow, size: 150).Tinted(Palette.Gold).Owner;
        glow.FadeTo(0.45f, 0.5f, Ease.InOutSine, loop: Loop.PingPong);
        chosen.Picture(Art.Ui.RoundGold, size: 80);
        var hammer = Booster(chosen, Art.Boosters.Hammer, 2);
        chosen.Add(new type3Script { MGIcon = hammer, type3Spark1 = Spark(), type3Spark2 = Spark() });
        Booster(shelf.Group("Booster", (-0.5f * Spacing, 0)), Art.Boosters.WizardHat, 1);
        Booster(shelf.Group("Booster", (0.5f * Spacing, 0)), Art.Boosters.Tornado, 3);
        var locked = shelf.Group("Booster", (1.5f * Spacing, 0));
        locked.Picture(Art.Ui.RoundDark, size: 72);
        locked.Picture(Art.Icons.Lock, (0, 2), 42);

        var hand = chosen.Picture(Art.Boosters.Hand, (16, -24), 64).Owner;
        plate.TweenValue(0, 1, Cycle, Step, loop: Loop.Repeat);
        Step(0);

        void Step(float t)
        {
            // Half a sine wave: the press grows to 1 and falls back to 0 in the first 16% of the
            // cycle, moving the hand down by 10 and shrinking the button to 0.9.
            var press = MathF.Sin(MathF.PI * Phase(t, 0, 0.16f));
            hand.LocalPosition = new(16, -24 - 10 * press, hand.LocalPosition.Z);
            chosen.LocalScale = new(1 - 0.1f * press, 1 - 0.1f * press, 1);

            swing.Alpha = Phase(t, 0.16f, 0.26f) * (1 - Phase(t, 0.66f, 0.76f));
            // The hammer is drawn back to -50 degrees by 0.42, then returns to 0 at 0.5. The
            // square makes the blow gather speed, and it lands just as the splat begins.
            swing.LocalRotation = -50 * Phase(t, 0.2f, 0.42f) + 50 * MathF.Pow(Phase(t, 0.42f, 0.5f), 2);

            var hit = Phase(t, 0.5f, 0.74f);
            // Zero has to be ruled out too: 1 - 0 * 0 would show the splat at full strength before
            // the hammer has fallen.
            splat.Alpha = hit is > 0 and < 1 ? 1 - hit * hit : 0;
            splat.LocalScale = new(0.4f + 0.8f * hit, 0.4f + 0.8f * hit, 1);
            foreach (var (i, star) in stars.Index())
            {
                // Five stars stand 72 degrees apart, the first straight up, and move from 14 to 60
                // units from the centre.
                var heading = Vectors.Heading(90 + 72 * i) * (14 + 46 * hit);
                star.LocalPosition = new(heading.X, heading.Y, star.LocalPosition.Z);
                star.Alpha = splat.Alpha;
            }

            // The target shrinks away between 0.5 and 0.56 and grows back between 0.8 and 0.9, so
            // it is whole again when the loop starts over.
            var gone = Phase(t, 0.5f, 0.56f) * (1 - Phase(t, 0.8f, 0.9f));
            target.LocalScale = new(1 - gone, 1 - gone, 1);
        }

        SceneObject Spark() => chosen.Picture(Art.Ui.Sparkle, size: 24).Tinted(Palette.Gold).Owner;

        static SceneObject Booster(SceneObject button, Sprite picture, int count)
        {
            button.Picture(Art.Ui.RoundCream, size: 72);
            var icon = button.Picture(picture, (0, 2), 52).Owner;
            button.Picture(Art.Ui.BadgePink, (25, -21), 30).Owner.Label($"{count}", (0, 1), 18, width: 20);
            return icon;
        }
    }

    static void PowerGoals(SceneObject plate)
    {
        GoalPlate(plate);
        plate.Picture(Bomb[Purple], (-104, 88), 60);
        plate.Label("2", (-52, 86), 38, TextStyle.Ink);
        plate.Picture(Row[Red], (24, 94), 54);
        plate.Picture(Column[Blue], (58, 82), 54);
        plate.Label("1", (108, 86), 38, TextStyle.Ink);

        plate.Picture(Art.Ui.Highlight, (0, -66), (230, 128));
        plate.Picture(Column[Blue], (48, -66), 88);
        var dragged = plate.Picture(Row[Red], (-48, -66), 88).Owner;
        // The hand is a child of the potion, so the one movement below carries both.
        dragged.Picture(Art.Boosters.Hand, (8, -8), 76);
        // The potion goes from -48 to 22 and back, stopping short of its partner at 48, so the
        // swap is suggested and never finished.
        dragged.MoveBy(Axes.X(70), 0.9f, Ease.InOutSine, local: true, loop: Loop.PingPong);
    }

    static void GoalPlate(SceneObject plate) => plate.Picture(Art.Ui.Plate, (0, 86), (330, 100));

    static void Fly(SceneObject plate, Sprite sprite, Pair from, Pair to, float seconds = 1.1f) =>
        plate.Picture(sprite, from, 60).Owner.MoveTo((Vector2)to, seconds, Ease.InOutSine, local: true, loop: Loop.Repeat);
}
