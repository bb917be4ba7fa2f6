namespace Velmora.Game.Services.Presentation;

/// <summary>Spins its object clockwise, once in three seconds.</summary>
public sealed class rotateitt : Component
{
    protected override void Update() => Owner.LocalRotation = (Owner.LocalRotation - 2) % 360;
}
