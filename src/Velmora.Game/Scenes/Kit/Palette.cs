/*
 * Keeps shared colours as red-green-blue hex values; TextStyle builds its presets from Ink, Gold,
 * Cream and Plum, so editing one of those recolours text throughout the kit.
 */
namespace Velmora.Game.Scenes.Kit;

/// <summary>The colours of text and tints.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x6B3514);
    public static readonly Color SoftInk = Color.Hex(0xA9794F);
    public static readonly Color Cream = Color.Hex(0xFFF1D6);
    public static readonly Color Gold = Color.Hex(0xFFD84A);
    public static readonly Color Pink = Color.Hex(0xE8449A);
    public static readonly Color Night = Color.Hex(0x2A1458);
    public static readonly Color Plum = Color.Hex(0x451466);
}
