namespace Velmora.Game.Services;

/// <summary>Moves its object up and down against a drag anywhere on the screen; it glides on between two limits.</summary>
public class DragStrip : Component
{
    const float UnitsPerPixel = 0.013f;
    const float Glide = 0.95f;

    /// <summary>The lowest local y.</summary>
    public float MinVal { get; set; }

    /// <summary>The highest local y.</summary>
    public float MaxVal { get; set; }

    /// <summary>The local x that the object takes on reaching a limit; null leaves it alone.</summary>
    public float? XAtLimit { get; init; }

    /// <summary>The speed, in units a step downward.</summary>
    public float offset { get; private set; } = 0.0023f;

    protected override void Update()
    {
        offset = Input.IsHeld ? (Input.WentDown ? 0 : Input.Movement.Y * UnitsPerPixel) : offset * Glide;

        var place = Owner.LocalPosition;
        var y = place.Y - offset;
        var isAtLimit = y <= MinVal || y >= MaxVal;
        Owner.LocalPosition = new(isAtLimit ? XAtLimit ?? place.X : place.X, MathF.Min(MathF.Max(y, MinVal), MaxVal), place.Z);
    }
}
