using System.Globalization;

namespace Velmora.Engine.Storage;

/// <summary>
/// Reads a stored value as the kind asked for, leniently where the meaning is plain ("13" or 13.0 for 13). Null means the
/// value is of another kind: damage, as the game writes each key with one kind.
/// </summary>
static class StoredKinds
{
    public static object? AsInt(object value) => value switch
    {
        int => value,
        float real when IsWhole(real) => (int)real,
        string text when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) => whole,
        string text when ParseFloat(text) is { } real && IsWhole(real) => (int)real,
        _ => null,
    };

    public static object? AsFloat(object value) => value switch
    {
        float => value,
        int whole => (float)whole,
        string text when ParseFloat(text) is { } real => real,
        _ => null,
    };

    public static object? AsText(object value) => value as string;

    /// <summary>The value as that kind, or null when it is of another.</summary>
    public static object? As(StoredKind kind, object value) => kind switch
    {
        StoredKind.Number => AsInt(value),
        StoredKind.Real => AsFloat(value),
        _ => AsText(value),
    };

    /// <summary>The kind of a value as the game writes it.</summary>
    public static StoredKind Of(object value) => value switch
    {
        int => StoredKind.Number,
        float => StoredKind.Real,
        _ => StoredKind.Text,
    };

    static bool IsWhole(float real) => float.IsInteger(real) && real >= int.MinValue && real < -(float)int.MinValue;

    static float? ParseFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && float.IsFinite(real)
            ? real
            : null;
}
