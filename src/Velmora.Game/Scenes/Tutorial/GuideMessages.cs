/*
 * Holds the guide's lines in two tables, each line with its number and the picture for the
 * medallion. FirstLevelsGuide turns each table into a dictionary of hidden message groups, so a
 * line is found by its number and not by its place in the list. The same number may stand in both
 * tables for different lines, as 1 and 2 do.
 */
using static Velmora.Game.Scenes.Art.Pieces;
using Tiles = Velmora.Game.Scenes.Art.Tiles;

namespace Velmora.Game.Scenes.Tutorial;

/// <summary>What the first-levels guide says.</summary>
static class GuideMessages
{
    /// <summary>
    /// Numbers may have gaps, as from 2 to 6, but none may occur twice, or building the guide
    /// throws. A new line needs a number that is free in this table.
    /// </summary>
    public static readonly ImmutableArray<GuideMessage> Panels =
    [
        new(1, Potion[0], "Swap two potions to\nline up three alike."),
        new(2, Column[0], "Four in a row brew\na column potion."),
        new(6, Bomb[4], "Five in an L brew a bomb. Match it later to set it off."),
        new(7, Art.Icons.Star, "Line up your new potion with two of its colour, and watch it fire!"),
        new(9, ColorBomb, "Five in a line brew\na colour bomb."),
        new(10, ColorBomb, "A colour bomb needs no line. Swap it with the colour that you want most."),
        new(11, ColorBomb, "The colour bomb takes every potion of the colour that it is swapped with."),
        new(14, Treasure[0], "Match below the pastry to bring it down to the arrows at the bottom."),
        new(15, Tiles.GoalLock, "A chained potion cannot move. Line up two of its colour with it to set it free."),
        new(16, Tiles.Key, "Keys are stuck in the frost. Match right beside them to get them out."),
        new(17, Art.Icons.Clock, "Make as many moves as you like, but reach the target before the time runs out!"),
        new(18, Tiles.GoalJam, "Match the potions that stand on jam to wipe it away. Clear it all!"),
    ];

    /// <summary>
    /// Each text has to fit a paragraph of 264 by 74 units at size 22, beside the picture. The \n
    /// marks fix a break where the wording should split.
    /// </summary>
    public static readonly ImmutableArray<GuideMessage> Boxes =
    [
        new(0, Merge2, "A pie takes three toffee apples. Let's bake a pie together!"),
        new(1, Merge0, "Three apples in a line make a toffee apple."),
        new(2, Merge1, "Now line up the three toffee apples to bake a pie."),
        new(3, Merge2, "Make toffee apples close together, so that they are easy to line up."),
        new(4, Mouse[0], "Mice come in at the bottom. Match below one to drop it back down."),
        new(5, Tiles.Chocolate[0], "Break a little chocolate with every move, and it never gets to grow."),
        new(6, Art.Pieces.Timer[0], "Deal with the lowest count first. A blast clears a timer bomb too."),
        new(7, Climber[0], "Match below the gingerbread man to drop him down and win some time."),
        new(8, Bomb[3], "Swap two special potions with each other for a bigger blast. Any colours will do!"),
        new(9, Row[2], "Four in a column brew\na row potion."),
        new(10, Merge0, "Three more apples make another toffee apple."),
        new(11, Merge0, "Once more, and you have enough for a pie."),
        new(12, Art.Icons.Trophy, "Every line scores points. Reach the target before your moves run out."),
    ];
}
