namespace Velmora.Engine.Storage;

/// <summary>The least and the most that a game writes under a key, which a loaded value is brought within.</summary>
public readonly record struct StoredBounds(int Least, int Most)
{
    /// <summary>
    /// The value within the bounds, or null when it is within them already or is not of the kind. A number is clamped, and
    /// a text that holds a list of numbers has each entry clamped.
    /// </summary>
    public object? Clamp(StoredKind kind, object value)
    {
        if (kind == StoredKind.Number)
            return StoredKinds.AsInt(value) is int number && Within(number) != number ? Within(number) : null;
        if (kind != StoredKind.Text || value is not string text || Preferences.DecodeIntArray(text) is not [_, ..] entries)
            return null;

        var clamped = Array.ConvertAll(entries, Within);
        return clamped.AsSpan().SequenceEqual(entries) ? null : Preferences.EncodeIntArray(clamped);
    }

    int Within(int number) => Math.Clamp(number, Least, Most);
}
