namespace Velmora.Game.Services.Presentation;

/// <summary>The streak along a column.</summary>
public sealed class verticalAnimScript() : StretchEffect(Axes.XY(Thickness, Length));
