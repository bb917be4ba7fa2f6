namespace Velmora.Engine.Storage;

/// <summary>What became of a save that was found damaged, as it loaded or when a value of the wrong kind was read later.</summary>
public enum SaveDamage
{
    None,

    /// <summary>The copy before it took its place.</summary>
    Recovered,

    /// <summary>No sound copy was left, so the game starts afresh.</summary>
    Lost,

    /// <summary>Values of the wrong kind were dropped, with no sound copy to take them from; the rest stands.</summary>
    PartlyLost,

    /// <summary>A value of the wrong kind, found after launch, was taken from the copy before; the rest stands.</summary>
    Mended,
}
