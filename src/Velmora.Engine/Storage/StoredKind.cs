namespace Velmora.Engine.Storage;

/// <summary>The kinds of value that a save keeps under a key.</summary>
public enum StoredKind
{
    /// <summary>A whole number, read with <see cref="Preferences.GetInt"/>.</summary>
    Number,

    /// <summary>A number that may have a fraction, read with <see cref="Preferences.GetFloat"/>.</summary>
    Real,

    /// <summary>Text, also an encoded array, read with <see cref="Preferences.GetString"/>.</summary>
    Text,
}
