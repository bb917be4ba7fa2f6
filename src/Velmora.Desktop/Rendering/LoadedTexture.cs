using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Velmora.Desktop.Rendering;

/// <summary>A texture on the graphics card.</summary>
sealed class LoadedTexture(GraphicsDevice device, int width, int height)
{
    /// <summary>Packed colours from this one up have full alpha.</summary>
    public const uint LeastOpaqueColour = 0xFF000000;

    public Texture2D Pixels { get; } = new(device, width, height);

    /// <summary>Nothing shows through it, so it can be drawn without blending.</summary>
    public bool IsOpaque { get; private set; } = true;

    public long LastDrawnFrame { get; set; }

    public void SetRows(int top, int rows, byte[] rgba)
    {
        var length = rows * width * 4;
        Pixels.SetData(0, new Rectangle(0, top, width, rows), rgba, 0, length);
        IsOpaque &= !MemoryMarshal.Cast<byte, uint>(rgba.AsSpan(0, length)).ContainsAnyInRange(0u, LeastOpaqueColour - 1);
    }
}
