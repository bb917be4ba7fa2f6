namespace Velmora.Game.Services.Fitting;

/// <summary>The axes on which an object is refitted.</summary>
public enum Direction
{
    X,
    Y,
    Z,
    XY,
    YZ,
    XZ,
    XYZ,
}
