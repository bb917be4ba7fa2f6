namespace Velmora.Game.Services.Presentation;

/// <summary>The streak along a row.</summary>
public sealed class horizontalAnimScript() : StretchEffect(Axes.XY(Length, Thickness));
