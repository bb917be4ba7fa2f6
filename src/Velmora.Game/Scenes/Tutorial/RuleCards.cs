/*
 * Builds a static table of help-card templates, one row for each rule. A row goes through Makes
 * when a match brews something, or through Uses when pieces are combined for their effect; the two
 * differ in the row of pictures they draw. Both pass that drawing as a callback to Card, which
 * adds what the cards share: a clipped window and a Help component that receives the rule, the
 * colour and the hand.
 */
using Velmora.Game.Tutorial;
using static Velmora.Game.Scenes.Art.Pieces;

namespace Velmora.Game.Scenes.Tutorial;

/// <summary>Help cards 1 to 16, each of which demonstrates a match, a power or a merge.</summary>
static class RuleCards
{
    /// <summary>
    /// Each number serves twice: it indexes the sprite tables and becomes Help's SlotNum. Red, for
    /// example, picks Potion[0] and sends 0, so renumbering must suit both.
    /// </summary>
    const int Red = 0, Yellow = 1, Blue = 2, Green = 3, Orange = 4, Purple = 5;

    /// <summary>The height and the size of the row of pictures that sums a rule up.</summary>
    const float KeyY = 167, KeySize = 56;

    /// <summary>
    /// Static fields initialise from top to bottom, so this stays above All, whose card callbacks
    /// read it.
    /// </summary>
    static readonly Template Hand = new("Hand", hand => hand.Sprite(Art.Boosters.Hand, (0.15f, -0.15f), 1.2f, z: -0.5f));

    /// <summary>
    /// Cards 1 to 16. A guided level's first card teaches what its guided move then makes: level 2 brews a column potion
    /// first, level 3 a bomb from an L, and level 4 swaps two row potions into a cross.
    /// </summary>
    public static readonly ImmutableArray<Template> All =
    [
        Makes(HelpOf.THREE_MATCH, Red, 3, Art.Icons.Star, "Match Three",
            "Drag a potion one place to line up three of the same colour."),
        Makes(HelpOf.VERTICAL, Red, 4, Column[Red], "Column Potion", "Line up four in a row to brew a column potion."),
        Makes(HelpOf.HORIZONTAL, Blue, 4, Row[Blue], "Row Potion", "Line up four in a column to brew a row potion."),
        Makes(HelpOf.L_SHAPE, Green, 5, Bomb[Green], "L Shape", "Five potions in the shape of an L brew a bomb."),
        Makes(HelpOf.T_SHAPE, Orange, 5, Bomb[Orange], "T Shape", "Five potions in the shape of a T brew a bomb too."),
        Uses(HelpOf.HORIZ_VERT_MERGE, Green, [Row[Green], Column[Green]], "Cross Blast",
            "Swap a row potion with another row or column potion to clear a cross."),
        Uses(HelpOf.VERTICAL_USE, Red, [Potion[Red], Potion[Red], Column[Red]], "Clear a Column",
            "Match a column potion with two of its colour to clear its column."),
        Uses(HelpOf.HORIZONTAL_USE, Blue, [Potion[Blue], Potion[Blue], Row[Blue]], "Clear a Row",
            "Match a row potion with two of its colour to clear its row."),
        Uses(HelpOf.TORL_USE, Yellow, [Potion[Yellow], Potion[Yellow], Bomb[Yellow]], "Boom!",
            "Match a bomb with two of its colour to blast all around it."),
        Uses(HelpOf.FIVEPOWER_USE, Green, [ColorBomb, Potion[Green]], "Colour Bomb",
            "Swap a colour bomb with any potion to clear all of that colour."),
        Makes(HelpOf.FIVEPOWER, Purple, 5, ColorBomb, "Five in a Line", "Five in a straight line brew a colour bomb."),
        Uses(HelpOf.HORIZ_T_MERGE, Orange, [Row[Orange], Bomb[Orange]], "Triple Rows",
            "Swap a row potion with a bomb. Three rows go at once, and three columns with them!"),
        Uses(HelpOf.VERT_T_MERGE, Purple, [Column[Purple], Bomb[Purple]], "Triple Columns",
            "Swap a column potion with a bomb. Three columns go at once, and three rows with them!"),
        Uses(HelpOf.FIVE_H_MERGE, Blue, [ColorBomb, Row[Blue]], "Row Storm",
            "Swap these two to turn that whole colour into row potions."),
        Uses(HelpOf.FIVE_V_MERGE, Red, [ColorBomb, Column[Red]], "Column Storm",
            "Swap these two to turn that whole colour into column potions."),
        Uses(HelpOf.FIVE_T_MERGE, Yellow, [ColorBomb, Bomb[Yellow]], "Bomb Storm",
            "Swap these two to turn that whole colour into bombs."),
    ];

    /// <summary>
    /// Repeats the plain potion count times before the result: Red with 4 gives four Potion[0] and
    /// then the column potion. The key shows number, not shape, so the L, the T and the straight
    /// line each give five in a row and rely on their words.
    /// </summary>
    static Template Makes(HelpOf rule, int colour, int count, Sprite result, string title, string text) =>
        Card(rule, colour, title, text, key => key.Recipe(KeyY, KeySize, [.. Enumerable.Repeat(Potion[colour], count)], result));

    /// <summary>
    /// The terms are drawn as given and are not checked against colour, which goes only to Help, so
    /// a row must keep the two in step.
    /// </summary>
    static Template Uses(HelpOf rule, int colour, Sprite[] terms, string title, string text) =>
        Card(rule, colour, title, text, key => key.Sum(KeyY, KeySize, terms));

    static Template Card(HelpOf rule, int colour, string title, string text, Action<SceneObject> drawKey) =>
        HelpCards.Card(title, text, textY: 244, illustrate: card =>
        {
            drawKey(card.Sheet());
            var window = card.Group("Window", CardParts.PictureCentre);
            // Cuts the demonstration off at the picture's edge.
            window.ClipSize = CardParts.PictureSize;
            // The window belongs to this card alone, while the Hand template is shared.
            card.Add(new Help { HelpType = rule, SlotNum = colour, Window = window, Hand = Hand });
        });
}
