namespace Velmora.Engine.Widgets;

/// <summary>How an <see cref="Image"/> shows a part of itself.</summary>
public enum FillMethod
{
    /// <summary>Cut off, from the left.</summary>
    Horizontal,

    /// <summary>Cut off, from the bottom.</summary>
    Vertical,

    /// <summary>A slice of pie, clockwise from the top.</summary>
    Radial,

    /// <summary>A nine-slice drawn shorter, from the left, so that both its ends stay round.</summary>
    Stretch,
}
