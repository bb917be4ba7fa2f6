namespace Velmora.Engine.Assets;

/// <summary>Distances in from the four edges of a picture, in design pixels.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom);
