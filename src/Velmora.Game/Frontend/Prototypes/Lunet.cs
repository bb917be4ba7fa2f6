namespace Velmora.Game.Frontend.Prototypes;

/// <summary>A layout trial: an object that drags and the arrow keys move between two heights.</summary>
public sealed class Lunet : Component
{
    public const float Lowest = 7, Highest = 11;

    /// <summary>How far an arrow key moves it in a second.</summary>
    const float KeySpeed = 10;

    /// <summary>How far a pixel of drag moves it.</summary>
    public float speed { get; init; } = 0.05f;

    protected override void Update()
    {
        var moved = Input.VerticalAxis * KeySpeed / Time.StepsPerSecond + Input.Movement.Y * speed;
        Owner.Position = Owner.Position.WithY(Math.Clamp(Owner.Position.Y, Lowest, Highest) + moved);
    }
}
