namespace Velmora.Game.Goals;

/// <summary>One way to lay out a <see cref="GoalRow"/>.</summary>
/// <param name="Pitch">The width of a slot.</param>
/// <param name="CounterAt">The middle of the counter, from its icon.</param>
/// <param name="IconShift">How far the icon stands from the slot's middle to make room for the counter.</param>
public sealed record GoalSpacing(float Pitch, Vector2 CounterAt, float IconShift = 0);
