using static Velmora.Game.Scenes.Art.Pieces;
using Tiles = Velmora.Game.Scenes.Art.Tiles;

namespace Velmora.Game.Scenes.Tutorial;

/// <summary>What the first-levels guide says, each with its picture. The steps refer to these numbers.</summary>
static class GuideMessages
{
    public static readonly ImmutableArray<(int Number, Sprite Picture, string Text)> Panels =
    [
        (1, Potion[0], "Three alike in a line score points. Reach the target before your moves run out."),
        (2, Column[0], "Four in a row brew\na column potion."),
        (6, Bomb[4], "Five in an L brew a bomb. Match it later to set it off."),
        (7, Art.Icons.Star, "Line up your new potion with two of its colour, and watch it fire!"),
        (9, ColorBomb, "Five in a line brew\na colour bomb."),
        (10, ColorBomb, "A colour bomb needs no line. Swap it with the colour that you want most."),
        (11, ColorBomb, "The colour bomb takes every potion of the colour that it is swapped with."),
        (14, Treasure[0], "Match below the pastry to bring it down to the arrows at the bottom."),
        (15, Art.Icons.Lock, "A chained potion cannot move. Line up two of its colour with it to set it free."),
        (16, Tiles.Key, "Keys are stuck in the frost. Match right beside them to get them out."),
        (17, Art.Icons.Clock, "Make as many moves as you like, but reach the target before the time runs out!"),
        (18, Tiles.Jam[0], "Match the potions that stand on jam to wipe it away. Clear it all!"),
    ];

    public static readonly ImmutableArray<(int Number, Sprite Picture, string Text)> Boxes =
    [
        (0, Merge2, "A pie takes three toffee apples. Let's bake a pie together!"),
        (1, Merge0, "Three apples in a line make a toffee apple."),
        (2, Merge1, "Now line up the three toffee apples to bake a pie."),
        (3, Merge2, "Make toffee apples close together, so that they are easy to line up."),
        (4, Mouse[0], "Mice come in at the bottom. Match below one to drop it back down."),
        (5, Tiles.Chocolate[0], "Break a little chocolate with every move, and it never gets to grow."),
        (6, Art.Pieces.Timer[0], "Deal with the lowest count first. A blast clears a timer bomb too."),
        (7, Climber[0], "Match below the gingerbread man to drop him down and win some time."),
        (8, Bomb[3], "Swap two special potions with each other for a bigger blast. Any colours will do!"),
        (9, Row[2], "Four in a column brew\na row potion."),
        (10, Merge0, "Three more apples make another toffee apple."),
        (11, Merge0, "Once more, and you have enough for a pie."),
    ];
}
