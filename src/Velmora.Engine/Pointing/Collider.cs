namespace Velmora.Engine.Pointing;

/// <summary>A box that the pointer can land on. The events go to every component of its object.</summary>
public sealed class Collider : Component
{
    /// <summary>In the object's own units; null takes the size of the picture that the object shows.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The box's middle in the object's own space. Its z pushes the box back behind others.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>Where on the screen the middle of the box is seen; null when no camera shows it.</summary>
    public Vector2? ScreenPosition => Camera.Showing(Owner)?.WorldToScreen(Owner.ToWorld(Centre));

    internal bool Contains(Vector2 point)
    {
        var half = (Size ?? (Owner.Graphic as SpriteRenderer)?.Size ?? Vector2.One) / 2;
        return MathF.Abs(point.X - Centre.X) <= half.X && MathF.Abs(point.Y - Centre.Y) <= half.Y;
    }
}
