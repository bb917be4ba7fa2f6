namespace Velmora.Game.Services;

/// <summary>The shape of a flight.</summary>
public enum MovePath
{
    Linear,
    Perabolic,
}
