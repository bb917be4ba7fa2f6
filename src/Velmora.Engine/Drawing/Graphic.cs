namespace Velmora.Engine.Drawing;

/// <summary>A component that is seen. An object has at most one; disabling it hides it.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Drawn as light, which brightens what lies behind it.</summary>
    public bool Additive { get; set; }

    /// <summary>Paints the graphic in its object's own space. Must not change play.</summary>
    public abstract void Paint(Painter painter);
}
