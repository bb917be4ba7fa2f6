/*
 * Matches each button meaning with a capsule, a round face and a heading style outlined in a dark
 * shade of the same hue, so Controls can draw either shape from one value.
 */
namespace Velmora.Game.Scenes.Kit;

/// <summary>A button's colour, by what it means.</summary>
public sealed record ButtonStyle(Sprite Capsule, Sprite Round, TextStyle Text)
{
    public static readonly ButtonStyle Go = new(Art.Ui.ButtonGreen, Art.Ui.RoundGreen, Outlined(0x1C6414));
    public static readonly ButtonStyle Accent = new(Art.Ui.ButtonPink, Art.Ui.RoundPink, Outlined(0x861450));
    public static readonly ButtonStyle Neutral = new(Art.Ui.ButtonBlue, Art.Ui.RoundBlue, Outlined(0x124C86));
    public static readonly ButtonStyle Reward = new(Art.Ui.ButtonGold, Art.Ui.RoundGold, Outlined(0x8A4A08));
    public static readonly ButtonStyle Plain = new(Art.Ui.ButtonGrey, Art.Ui.RoundCream, Outlined(0x4C4660));

    /// <summary>
    /// Copies Heading and swaps only the outline, so a change to its font or fill reaches all five
    /// styles.
    /// </summary>
    static TextStyle Outlined(int rgb) => TextStyle.Heading with { Outline = Color.Hex(rgb) };
}
