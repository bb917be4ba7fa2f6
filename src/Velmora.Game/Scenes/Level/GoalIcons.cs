using Velmora.Game.Services.Presentation;

namespace Velmora.Game.Scenes.Level;

/// <summary>What goals are shown with, besides the skins of pieces and tiles.</summary>
static class GoalIcons
{
    /// <summary>The four specials, then each merge of two, in the order of a level's power-up targets.</summary>
    public static readonly ImmutableArray<Template> Powerups =
    [
        Single(Row), Single(Column), Single(Bomb), Single(ColorBomb),
        Merge(Row, Column), Merge(Bomb, Row), Merge(Bomb, Bomb),
        Merge(ColorBomb, Row), Merge(ColorBomb, Column), Merge(ColorBomb, Bomb), Merge(ColorBomb, ColorBomb),
    ];

    /// <summary>
    /// Bobs down onto the exit's lower edge from inside the cell, so that at its lowest it still clears the boosters
    /// that stand close under the board on a 9:16 screen.
    /// </summary>
    public static readonly Template ExitArrow = new("TreasureExit", exit =>
        exit.Sprite(Art.Tiles.ExitArrow, (0, 0.43f)).Owner.Add<ArrowAnim>());

    static Sprite Row => Art.Pieces.Row[0];
    static Sprite Column => Art.Pieces.Column[2];
    static Sprite Bomb => Art.Pieces.Bomb[5];
    static Sprite ColorBomb => Art.Pieces.ColorBomb;

    /// <summary>Brown on cream, with an outline for where it overlaps its icon. In world units.</summary>
    public static Template Counter(float size, float width) => new("Counter", counter => counter.Add(new Text
    {
        Font = Fonts.Heading,
        Color = Palette.Ink,
        Outline = Palette.Cream,
        FontSize = size,
        MaxSize = new(width, float.PositiveInfinity),
    }));

    public static Template Single(Sprite picture) => new("GoalIcon", icon => icon.Sprite(picture));

    // An icon is fitted by its first picture, so the two stand out a little from that box.
    static Template Merge(Sprite first, Sprite second) => new("PowerupMerge", icon =>
    {
        icon.Sprite(first, (-0.7f, 0.3f)).Owner.LocalScale = new(0.8f);
        icon.Sprite(second, (0.5f, -0.3f)).Owner.LocalScale = new(0.8f);
    });
}
