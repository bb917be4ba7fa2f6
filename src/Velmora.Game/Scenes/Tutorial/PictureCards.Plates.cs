using Velmora.Game.Scenes.Cast;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Services.Presentation;
using static Velmora.Game.Scenes.Art.Pieces;
using Tiles = Velmora.Game.Scenes.Art.Tiles;

namespace Velmora.Game.Scenes.Tutorial;

// The cards whose pictures are no piece of a board. They are measured in canvas units, from the picture's middle.
static partial class PictureCards
{
    static Template OnPlate(string title, string text, Action<SceneObject> draw) => HelpCards.Card(title, text, card =>
    {
        var plate = card.Sheet(CardParts.PictureCentre);
        plate.Picture(Art.Ui.Inset, size: CardParts.PictureSize / CardParts.CanvasUnit);
        draw(plate);
    });

    static void Pies(SceneObject plate)
    {
        plate.Recipe(66, 78, [Merge0, Merge0, Merge0], Merge1).Owner.Pulsing();
        plate.Recipe(-66, 78, [Merge1, Merge1, Merge1], Merge2).Owner.Pulsing();
    }

    static void Fox(SceneObject plate)
    {
        plate.Bar((0, 112), 300).FillAmount = 0.65f;
        plate.FeedingAnimal((84, -136), 1.1f);
        Fly(plate, Potion[Red], (-140, 30), (10, -10));
        plate.Picture(Potion[Red], (-140, -80), 72);
        plate.Picture(Potion[Red], (-76, -92), 72);
    }

    static void Orders(SceneObject plate)
    {
        GoalPlate(plate);
        foreach (var (x, colour, count) in (ReadOnlySpan<(int, int, string)>)[(-70, Red, "14"), (70, Blue, "9")])
        {
            plate.Picture(Potion[colour], (x - 26, 88), 60);
            plate.Label(count, (x + 30, 86), 38, TextStyle.Ink);
        }

        plate.Picture(Art.Ui.Highlight, (0, -78), (280, 116));
        for (var i = -1; i <= 1; i++) plate.Picture(Potion[Red], (80 * i, -78), 76);
        Fly(plate, Potion[Red], (0, -78), (-96, 88));
    }

    static void Surprises(SceneObject plate)
    {
        plate.Recipe(74, 76, [Potion[Purple], Surprise[Purple], Potion[Purple]], Art.Icons.Help)
            .Tinted(Palette.Pink).Owner.Pulsing();
        foreach (var (i, tile) in ((Sprite[])[Tiles.Frost[1], Tiles.Rock[1], Tiles.Jam[1]]).Index())
            plate.Picture(tile, (112 * (i - 1), -62), 96);
    }

    static void Flower(SceneObject plate)
    {
        plate.TurningRays((0, 36), 270);
        plate.Picture(SixPiece, (0, 40), 160).Owner.Pulsing();
        plate.Recipe(-106, 48, [.. Enumerable.Repeat(Potion[Blue], 6)], SixPiece);
    }

    static void Boosters(SceneObject plate)
    {
        var chosen = plate.Group("Chosen", (0, 6));
        chosen.TurningRays((0, 66), 200);
        var hammer = chosen.Picture(Art.Boosters.Hammer, (0, 76), 132).Owner;
        chosen.Picture(Art.Ui.Pill, size: (80, 30)).Owner.Label("Tap!", size: 20);
        chosen.Add(new type3Script { MGIcon = hammer, type3Spark1 = Spark(), type3Spark2 = Spark() });

        Sprite[] others = [Art.Boosters.RowRocket, Art.Boosters.WizardHat, Art.Boosters.Tornado, Art.Icons.Lock];
        foreach (var (i, booster) in others.Index())
            plate.Picture(Art.Ui.RoundCream, (88 * (i - 1.5f), -92), 84).Owner.Picture(booster, size: 58);

        SceneObject Spark() => chosen.Picture(Art.Ui.Sparkle, (0, 12), 26).Tinted(Palette.Gold).Owner;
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
        dragged.Picture(Art.Boosters.Hand, (8, -8), 76);
        dragged.MoveBy(Axes.X(70), 0.9f, Ease.InOutSine, local: true, loop: Loop.PingPong);
    }

    static void GoalPlate(SceneObject plate) => plate.Picture(Art.Ui.Plate, (0, 86), (330, 100));

    static void Fly(SceneObject plate, Sprite sprite, Pair from, Pair to) =>
        plate.Picture(sprite, from, 60).Owner.MoveTo((Vector2)to, 1.1f, Ease.InOutSine, local: true, loop: Loop.Repeat);
}
