namespace Velmora.Game.Services.Presentation;

/// <summary>Spins its object anticlockwise while it is enabled.</summary>
public sealed class RotateRound : Component
{
    const int DefaultSpeed = 8;

    /// <summary>Degrees a step; used only with <see cref="IsCustomSpeed"/>.</summary>
    public int Speed { get; init; } = DefaultSpeed;

    public bool IsCustomSpeed { get; init; }

    protected override void Update() =>
        Owner.LocalRotation = (Owner.LocalRotation + (IsCustomSpeed ? Speed : DefaultSpeed)) % 360;
}
