namespace Velmora.Game.Services.Fitting;

/// <summary>Nine points of the screen, row by row from the top left.</summary>
public enum ScreenAnchor
{
    TopLeft, TopCenter, TopRight,
    CenterLeft, Center, CenterRight,
    BottomLeft, BottomCenter, BottomRight,
}
