using System.Buffers.Binary;

namespace Velmora.Engine.Storage;

/// <summary>
/// The player's stored values by key. A number reads as an int or a float, also when stored as text ("13", 13.0) if its
/// meaning is plain; a value of another kind than the one asked for is damage (see <see cref="Damage"/>).
/// </summary>
public static class Preferences
{
    const byte IntArrayKind = 1;

    static PreferenceStore Store => Run.Current.Preferences;

    /// <summary>Whether the save was found damaged, and what the game fell back on.</summary>
    public static SaveDamage Damage => Run.Current.Host.Preferences.Damage;

    /// <summary>Why the latest values are not stored, while their last write failed.</summary>
    public static string? SaveFailure => Run.Current.Host.Preferences.Failure;

    public static bool HasKey(string key) => Store[key] is not null;
    public static void DeleteKey(string key) => Store[key] = null;

    /// <summary>Whether the key holds a whole number; the test to use before giving a number its first value.</summary>
    public static bool HasInt(string key) => Store.Read(key, StoredKind.Number) is int;

    public static bool HasString(string key) => Store.Read(key, StoredKind.Text) is string;

    public static int GetInt(string key, int fallback = 0) => Store.Read(key, StoredKind.Number) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Store.Read(key, StoredKind.Real) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store.Read(key, StoredKind.Text) as string ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = value;
    public static void SetFloat(string key, float value) => Store[key] = value;
    public static void SetString(string key, string value) => Store[key] = value;

    /// <summary>Empty when the key is missing or holds no such array.</summary>
    public static int[] GetIntArray(string key) => DecodeIntArray(GetString(key));

    public static void SetIntArray(string key, ReadOnlySpan<int> values) => SetString(key, EncodeIntArray(values));

    /// <summary>Base64 of a kind byte followed by each entry as four little-endian bytes.</summary>
    public static string EncodeIntArray(ReadOnlySpan<int> values)
    {
        var bytes = new byte[1 + values.Length * sizeof(int)];
        bytes[0] = IntArrayKind;
        for (var i = 0; i < values.Length; i++)
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + i * sizeof(int)), values[i]);
        return Convert.ToBase64String(bytes);
    }

    public static int[] DecodeIntArray(string text)
    {
        var bytes = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, bytes, out var length) || length % sizeof(int) != 1 || bytes[0] != IntArrayKind)
            return [];

        var values = new int[length / sizeof(int)];
        for (var i = 0; i < values.Length; i++)
            values[i] = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1 + i * sizeof(int)));
        return values;
    }
}
