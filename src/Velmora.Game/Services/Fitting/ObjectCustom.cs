namespace Velmora.Game.Services.Fitting;

/// <summary>One object that <see cref="UIResolutionSet"/> refits.</summary>
/// <param name="Multiply">Taken off the screen's multiplier for this object.</param>
public sealed record ObjectCustom(
    SceneObject MainObject, TransformProperty transformPropery, Direction direction, float Multiply = 0);
