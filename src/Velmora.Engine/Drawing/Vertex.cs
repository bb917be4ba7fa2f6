using System.Runtime.InteropServices;

namespace Velmora.Engine.Drawing;

/// <summary>One corner of a quad, laid out to be copied straight into a vertex buffer.</summary>
/// <param name="Position">In screen pixels from the bottom left.</param>
/// <param name="Color">Premultiplied bytes in the order R, G, B, A.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv);
