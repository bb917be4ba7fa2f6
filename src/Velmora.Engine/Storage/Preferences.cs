using System.Buffers.Binary;

namespace Velmora.Engine.Storage;

/// <summary>The player's stored values by key. A value of another type than the one asked for reads as missing.</summary>
public static class Preferences
{
    const byte IntArrayKind = 1;

    static PreferenceStore Store => Run.Current.Preferences;

    /// <summary>Whether the stored file was found damaged at launch, so that the latest progress may be gone.</summary>
    public static bool WasDamaged => Run.Current.Host.Preferences.WasDamaged;

    public static bool HasKey(string key) => Store[key] is not null;
    public static void DeleteKey(string key) => Store[key] = null;

    /// <summary>Whether the key holds a whole number; the test to use before giving a number its first value.</summary>
    public static bool HasInt(string key) => Store[key] is int;

    public static bool HasString(string key) => Store[key] is string;

    public static int GetInt(string key, int fallback = 0) => Store[key] is int value ? value : fallback;
    public static float GetFloat(string key, float fallback = 0) => Store[key] is float value ? value : fallback;
    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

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
