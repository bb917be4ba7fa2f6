namespace Velmora.Engine.Drawing;

/// <summary>A component that is seen. An object has at most one; disabling it hides it.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Drawn as light, which brightens what lies behind it.</summary>
    public bool Additive { get; set; }

    /// <summary>
    /// A sheet of colour over the whole screen, such as the shade under a popup. The bars beside the screen take it too,
    /// so that the window darkens as one.
    /// </summary>
    public bool IsShade { get; set; }

    /// <summary>Paints the graphic in its object's own space. Must not change play.</summary>
    public abstract void Paint(Painter painter);
}
