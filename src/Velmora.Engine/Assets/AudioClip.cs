namespace Velmora.Engine.Assets;

/// <summary>A baked sound, which the host loads by name.</summary>
/// <param name="Length">In seconds.</param>
public sealed record AudioClip(string Name, float Length);
