/*
 * Lists the help cards for tiles, hazards, goals and boosters, and draws those that are shown on a
 * small board. OnBoard wraps a drawing method so that it gets a fresh Diorama when its card is
 * built; OnPlate does the same for pictures that aren't boards. The drawing methods place sprites
 * by cell, and what is put later on a cell covers what was there, so the order of calls matters.
 * Most movement comes from Diorama's helpers, while gifts and portals run loops of their own.
 */
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Services.Presentation;
using static Velmora.Game.Scenes.Art.Pieces;
using Tiles = Velmora.Game.Scenes.Art.Tiles;
using Tweens = Velmora.Engine.Tweening.Tweens;

namespace Velmora.Game.Scenes.Tutorial;

/// <summary>Help cards 17 to 38, which introduce the tiles, hazards, goals and boosters.</summary>
static partial class PictureCards
{
    /// <summary>
    /// These index the piece sprite arrays, such as Potion, Timer and Owl, so they must keep to the
    /// order of the colours in those arrays.
    /// </summary>
    const int Red = 0, Yellow = 1, Blue = 2, Green = 3, Orange = 4, Purple = 5;

    /// <summary>
    /// HelpCards appends this list to RuleCards.All, so a card's place here sets its place among
    /// all the cards. Inserting or removing one shifts all that follow. Only the drawing methods
    /// are stored here; they run when a card is built.
    /// </summary>
    public static readonly ImmutableArray<Template> All =
    [
        OnBoard("Biscuits", "Make a match right beside a biscuit to crack it. Thick ones take several hits.", Biscuits),
        OnPlate("Apple Pies", "Three apples make a toffee apple, and three of those make a pie. Bake all the pies asked for!",
            Pies),
        OnBoard("Hungry Mice", "Mice climb after every move. Match each with two of its colour before it gets away over the top!",
            board => Climbing(board, Mouse)),
        OnBoard("Chocolate", "Match beside chocolate to break it. After a move that breaks none, it spreads!", Chocolate),
        OnBoard("Timer Bombs",
            "They count down your moves. Match each with two of its colour before it reaches 0!",
            Timers),
        OnBoard("Gingerbread", "He climbs after every match. Match him with two of his colour: if he leaves the top, you lose!",
            board => Climbing(board, Climber)),
        OnBoard("Sugar Frost", "A frozen potion cannot move. Match right beside the frost to thaw it, layer by layer.", Frost),
        OnBoard("Gifts", "Match right beside a gift to open it and win 50 coins. It is only there on your first try!", Gifts),
        OnBoard("Hidden Candy", "Candies lie under the jam, frost and biscuits. Uncover the whole of a candy to collect it.",
            Candy),
        OnBoard("Burnt Cookies", "A burnt cookie falls like a potion, but never matches. Match right beside it to crumble it.",
            Cookies),
        OnBoard("Portals", "A potion that falls into a portal comes out of the other portal of the same colour.", Portals),
        OnPlate("Feed the Fox", "The fox cub is hungry! Match the potions shown in your goal until its bar is full.", Fox),
        OnBoard("Sugar Cubes", "A sugar cube breaks only when a match of its own colour is made right beside it.", Cubes),
        OnBoard("Moving Trays", "After every move, a tray carries its potion across to the next place, and then back.", Trays),
        OnPlate("Potion Orders", "Some levels ask for potions. Match the colours shown at the top until each count reaches 0.",
            Orders),
        OnBoard("Rainbow Tiles", "Any potion that stands on a rainbow tile changes its colour after every move.", RainbowTiles),
        OnPlate("Surprises", "A surprise matches like any potion, but leaves frost, a biscuit or jam behind.", Surprises),
        OnPlate("Magic Flower", "Swap a magic flower with any potion to clear the whole board. Six in a line grow one!", Flower),
        OnBoard("Rainbow Potions", "A rainbow potion changes its colour after every move. Match it while it fits!", Rainbows),
        OnBoard("Sleepy Owls", "Never leave an owl standing in the top row, or you lose. Match beneath it to bring it down.",
            Owls),
        OnPlate("Boosters",
            "Stuck? Tap a booster under the board to use it. More unlock as you go, and some are picked before a level.",
            Boosters),
        OnPlate("Power Goals",
            "Some levels ask for special potions. Fire those shown, or swap two with each other if a pair is shown.",
            PowerGoals),
    ];

    /// <summary>
    /// The Diorama is made inside the callback because its constructor already lays a tray on the
    /// card. Made any earlier, it would have no card to stand on.
    /// </summary>
    static Template OnBoard(string title, string text, Action<Diorama> draw) =>
        HelpCards.Card(title, text, card => draw(new Diorama(card)));

    /// <summary>
    /// MatchBeside fills column 1 and puts its changing tile on cell (2, 1), so the still biscuits
    /// keep to column 3.
    /// </summary>
    static void Biscuits(Diorama board)
    {
        board.Put(Tiles.Rock[0], 3, 2);
        board.Put(Tiles.Rock[2], 3, 1);
        board.Put(Tiles.Rock[4], 3, 0);
        board.MatchBeside(Potion[Red], Tiles.Rock[3], Tiles.Rock[2], Tiles.Rock[1], Tiles.Rock[0]);
    }

    static void Frost(Diorama board)
    {
        // This potion shares cell (2, 1) with the frost that MatchBeside adds, so it must be put
        // first to lie beneath the layers as they thaw.
        board.Put(Potion[Red], 2, 1, 0.9f);
        board.Put(Potion[Green], 3, 0, 0.9f);
        board.Put(Tiles.Frost[1], 3, 0);
        // MatchBeside shows its looks in the order given, so the frost sprites are reversed to run
        // from the last of the array to the first.
        board.MatchBeside(Potion[Yellow], [.. Tiles.Frost.Reverse()]);
    }

    static void Cookies(Diorama board)
    {
        board.Put(Potion[Blue], 2, 0, 0.9f);
        // The cookie travels two cells down column 3 and starts again from the top, which shows
        // that it falls as a potion does.
        board.Travelling(Blocker, 3, 2, (0, -2), Loop.Repeat);
        board.MatchBeside(Potion[Green], Blocker, Blocker, Art.Effects.Smoke[0], Blocker);
    }

    static void Cubes(Diorama board)
    {
        board.Put(Tiles.BlockerBlue[1], 2, 2);
        board.Put(Tiles.BlockerGreen[1], 2, 0);
        // Only the cube in the red potions' colour goes through its looks and ends in smoke. The
        // blue and green ones above and below it stay whole.
        board.MatchBeside(Potion[Red], [.. Tiles.BlockerRed.Reverse(), Art.Effects.Smoke[0]]);
    }

    /// <summary>
    /// Serves both the mice and the gingerbread man. The climbers are indexed by colour, so the
    /// list has to reach at least Blue, index 2, which stands between two blue potions on cell (1,
    /// 0).
    /// </summary>
    static void Climbing(Diorama board, IReadOnlyList<Sprite> climbers)
    {
        board.Match(Potion[Blue], 0, 0, upright: false, middle: climbers[Blue]).Pulsing();
        board.Put(climbers[Red], 3, 1, 0.9f);
        board.Arrow(3, 2, up: true);
        board.Arrow(1, 1.1f, up: true);
    }

    static void Chocolate(Diorama board)
    {
        board.Match(Potion[Orange], 1, 0, upright: true);
        board.Put(Potion[Green], 3, 2, 0.9f);
        // Put over the green potion on the same cell, so that the potion shows whenever the
        // chocolate folds away.
        board.Folding(Tiles.Chocolate[0], 3, 2);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(2, 0), (3, 0), (2, 1), (3, 1)]) board.Put(Tiles.Chocolate[0], x, y);
    }

    static void Timers(Diorama board)
    {
        Count(board.Match(Potion[Blue], 0, 0, upright: false, middle: Art.Pieces.Timer[Blue]), "3");
        board.Spot(2.5f, 1.5f).TurningRays(0, 7);
        Count(board.Put(Art.Pieces.Timer[Red], 2.5f, 1.5f, 1.1f).Pulsing(), "1");

        // The number's place and height are shares of the bomb's own width, so it fits both sizes:
        // a bomb of 0.9 cells is 2.75 wide and gets digits 1.05 high, and one of 1.1 cells is 3.37
        // wide and gets 1.28.
        static void Count(SceneObject bomb, string count)
        {
            var size = bomb.Require<SpriteRenderer>().Size.X;
            bomb.Label(count, (0.19f * size, -0.22f * size), 0.38f * size);
        }
    }

    static void Gifts(Diorama board)
    {
        const float Cycle = 2.8f;
        board.Match(Potion[Purple], 1, 0, upright: true);
        var spot = board.Spot(2, 1);
        var coins = spot.Group("Coins").Hidden();
        coins.Add(new ParticleEmitter { Sprites = [Art.Effects.Coin], Burst = 16, Speed = (3, 8), Size = 1, Drag = 2 });
        var prize = spot.Group("Prize", (1, 0));
        prize.Sprite(Art.Rewards.Coins[1], size: 4.6f);
        prize.Label("+50", (0.4f, -2.2f), 1.5f, TextStyle.Reward);
        // The prize starts with no height, so it can't be seen until its vertical scale grows.
        prize.LocalScale = new(1, 0, 1);
        board.Put(Gift, 3, 2, 0.9f);

        var gift = spot.Sprite(Gift, size: Diorama.CellSize).Owner;
        // The first repeat comes one whole cycle after the start, and not at once, which leaves
        // the first opening its full 2.8 seconds.
        gift.Add(new ScaleObject { CoinParticles = coins, CoinsShowCase = prize }).InvokeRepeating(OpenAgain, Cycle, Cycle);

        void OpenAgain()
        {
            // The coins are switched off before the gift is started again. Switching the gift off
            // and on within one call means that it isn't missing from a drawn frame in between.
            coins.SetActive(false);
            gift.SetActive(false);
            gift.SetActive(true);
        }
    }

    static void Candy(Diorama board)
    {
        // A picture two cells wide is centred between cells: (0.5, 0.5) covers columns 0 and 1 in
        // the two lower rows, and (2.5, 2) covers columns 2 and 3 in the top row. Both candies
        // come first, so that the jam and biscuits below lie over them.
        board.Put(Tiles.HiddenFour, 0.5f, 0.5f, 2);
        board.Put(Tiles.HiddenPair, 2.5f, 2, 2);
        board.Folding(Tiles.Jam[0], 1, 1);
        board.Folding(Tiles.Jam[0], 1, 0);
        board.Folding(Tiles.Rock[0], 3, 2);
        board.Put(Tiles.Jam[0], 2, 0);
        board.Put(Tiles.Rock[1], 3, 1);
    }

    static void Portals(Diorama board)
    {
        const float Cycle = 2.6f, Cell = Diorama.CellSize;
        var teal = Color.Hex(0x6FF3E6);
        foreach (var (x, colour) in ((int[])[Green, Yellow, Blue]).Index()) board.Put(Potion[colour], x + 1, 0, 0.9f);
        board.Put(Potion[Purple], 2, 1, 0.9f);

        // A trail of teal lights links the two portals of the pair, over the potions between them.
        var link = board.Spot(0, 0);
        // Points in cells, from just above the entrance at (0, 0) to the exit at (3, 2). The
        // lights and the spark both follow this path, so a changed bend moves them together.
        Vector2[] bends = [new(0, 0.2f), new(0.7f, 1.5f), new(2, 2.25f), new(3, 2)];
        Vector3[] path = [.. bends.Select(at => new Vector3(at * Cell, 0))];
        // Nine lights at tenths of the path, growing from 0.45 to 0.69. The two ends are left out,
        // as the portals stand there.
        for (var i = 1; i < 10; i++)
        {
            var at = Tweens.PointOnPath(path, i / 10f);
            link.Sprite(Art.Effects.Dot, (at.X, at.Y), 0.42f + 0.03f * i).Tinted(teal.WithAlpha(0.8f));
        }

        var entrance = board.Put(Tiles.PortalIn[0], 0, 0);
        var exit = board.Put(Tiles.PortalOut[0], 3, 2);
        // Two objects play the one potion, so that each can shrink, turn and drop at its own
        // portal without jumping across the board.
        var falling = board.Put(Potion[Red], 0, 2, 0.9f);
        var arriving = board.Put(Potion[Red], 3, 2, 0.9f);
        var spark = link.Group("Spark");
        spark.Sprite(Art.Effects.Glow, size: 2.8f).Tinted(teal);
        spark.Sprite(Art.Ui.Sparkle, size: 1.4f).Tinted(Color.White);

        // The card opens with the potion already on its way down.
        const float Start = 0.2f;
        // Time runs from 0.2 to 1.2 and is taken modulo 1, so the loop ends on the pose that it
        // starts with: 1.2 % 1 = 0.2. The change from 1 to 0 falls inside the tween.
        link.TweenValue(Start, 1 + Start, Cycle, t => Step(t % 1), loop: Loop.Repeat);
        // Sets the pose at once. Until a step has run, the arriving potion would stand in the exit
        // at full size.
        Step(Start);

        // The potion falls into the entrance, its light runs along the trail, and it drops out of the exit.
        void Step(float t)
        {
            var fall = Phase(t, 0, 0.28f);
            Place(falling, 0, 2 - 2 * fall * fall);
            // The stretches overlap a little: sinking begins at 0.26, before the fall ends at
            // 0.28, and the spark sets out at 0.36, before the potion is gone at 0.38. Without
            // this the movement would halt at each handover.
            var sink = Phase(t, 0.26f, 0.38f);
            Grow(falling, 1 - sink, 360 * sink);
            Grow(entrance, 1 + 0.12f * MathF.Sin(MathF.PI * sink), 0);

            var travel = Phase(t, 0.36f, 0.6f);
            // Phase gives exactly 0 before its stretch and 1 after it, so the spark is on only
            // while it travels.
            spark.SetActive(travel is > 0 and < 1);
            var along = Tweens.PointOnPath(path, travel);
            spark.LocalPosition = new(along.X, along.Y, spark.LocalPosition.Z);

            var rise = Phase(t, 0.58f, 0.7f);
            Grow(arriving, rise, -360 * (1 - rise));
            Grow(exit, 1 + 0.12f * MathF.Sin(MathF.PI * rise), 0);
            var drop = Phase(t, 0.72f, 0.84f);
            Place(arriving, 3, 2 - drop * drop);
            // The potion fades out by the end of the cycle. At time 0 its alpha is 1 again, but
            // its scale is 0 until 0.58, so it doesn't flash up.
            arriving.Alpha = 1 - Phase(t, 0.92f, 1);
        }

        // Keeps the depth that the piece got when it was put, and with it its place in front of or
        // behind the others.
        static void Place(SceneObject piece, float x, float y) =>
            piece.LocalPosition = new(x * Cell, y * Cell, piece.LocalPosition.Z);

        static void Grow(SceneObject piece, float scale, float turn)
        {
            piece.LocalScale = new(scale, scale, 1);
            piece.LocalRotation = turn;
        }
    }

    /// <summary>How far a looping demonstration at <paramref name="t"/> is through the stretch between two times.</summary>
    static float Phase(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    static void Trays(Diorama board)
    {
        board.Conveyor(1.5f, 2, 2);
        board.Put(Tiles.MovingTrack, 2, 1, 0.75f);
        board.Travelling(Tiles.Moving, 1, 1, (1, 0), Loop.PingPong, size: 1);
        // Takes the same start, distance and loop as the tray above, so the potion rides along
        // with it. A change to one of the two calls must be made to both.
        board.Travelling(Potion[Yellow], 1, 1, (1, 0), Loop.PingPong, size: 0.8f);
        foreach (var (x, colour) in ((int[])[Blue, Red, Green, Purple]).Index()) board.Put(Potion[colour], x, 0, 0.9f);
    }

    static void RainbowTiles(Diorama board)
    {
        board.Put(Tiles.ColorChanger, 0, 2);
        board.Put(Tiles.ColorChanger, 3, 0);
        board.Put(Tiles.ColorChanger, 1.5f, 1, 2);
        // Passes the whole array, so the potion on the large tile runs through each of its looks.
        board.Changing(Potion, 1.5f, 1, 1.4f);
    }

    static void Rainbows(Diorama board)
    {
        board.Spot(2, 1.5f).TurningRays(0, 7);
        board.Changing(Rainbow, 2, 1.5f, 1.3f);
        // The middle piece is a rainbow potion in its green look, between two green potions: the
        // moment at which it fits.
        board.Match(Potion[Green], 0, 0, upright: false, middle: Rainbow[Green]);
    }

    static void Owls(Diorama board)
    {
        board.Put(Owl[Red], 3, 2, 0.9f);
        // The slash goes over the owl in the top row to mark what must not happen, so it has to be
        // put after the owl.
        board.Put(Art.Ui.Slash, 3, 2, 0.9f);
        // This owl stands right above the middle of the yellow match on the bottom row, the place
        // from which a match brings it down.
        board.Put(Owl[Blue], 1, 1, 0.9f).Pulsing();
        board.Arrow(0, 1, up: false);
        board.Match(Potion[Yellow], 0, 0, upright: false);
    }
}
