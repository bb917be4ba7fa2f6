/*
 * Draws a frame's batches of textured quads into the window or a given target, scaled to the area
 * that the letterbox leaves for the game's screen. Draw sets the device state that holds for the
 * whole frame; the helpers below it change only transform, blending and texture before they send
 * quads. Scenery for the bars is prepared in smaller targets first, then laid down before the
 * screen. Textures come from a cache, which counts frames by the call that ends Draw.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Velmora.Desktop.Windowing;
using Velmora.Engine.Drawing;
using Color = Microsoft.Xna.Framework.Color;
using Texture = Velmora.Engine.Assets.Texture;

namespace Velmora.Desktop.Rendering;

/// <summary>Draws the engine's quads, one call to a batch.</summary>
sealed partial class Renderer(GraphicsDevice device, PageSource pages) : IDisposable
{
    /// <summary>
    /// Indices are shorts: 32767 / 4 gives 8191 quads, whose last corner, 32763, still fits.
    /// </summary>
    const int MostQuadsInACall = short.MaxValue / 4;

    static readonly Color Bars = new(0x17, 0x0e, 0x2b);
    static readonly Texture PlainColour = new(1, 1, [255, 255, 255, 255]);
    static readonly short[] Indices = QuadIndices();

    /// <summary>
    /// Offsets must match Vertex in memory: position at 0, packed colour at 8, texture coordinates
    /// at 12.
    /// </summary>
    readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    readonly SpriteEffect effect = new(device);
    readonly TextureCache textures = new(device, pages);
    readonly Vertex[] vertices = new Vertex[MostQuadsInACall * 4];

    /// <param name="fitting">Where the game's screen lies in the target, and the bars beside it.</param>
    /// <param name="target">The picture to draw into; null for the window.</param>
    public void Draw(DrawList frame, Letterbox fitting, RenderTarget2D? target = null)
    {
        var area = fitting.Area;
        var zoom = area.Width / frame.ScreenSize.X;
        var half = PageSource.HalfSizeWillDo(zoom);
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        // This binds targets of its own, so it must come before the final target is bound and
        // cleared.
        if (fitting.HasBars) DrawSceneryAside(frame, fitting, half);

        device.SetRenderTarget(target);
        device.Clear(ClearOptions.Target, Bars, 1, 0);
        if (fitting.HasBars) FillBars(fitting, frame.Shade, half);

        device.Viewport = new(area);
        // The frame's y runs upwards, the viewport's downwards: y = 0 lands on area.Height, and y
        // = ScreenSize.Y on 0.
        Apply(Matrix.CreateScale(zoom, -area.Height / frame.ScreenSize.Y, 1) * Matrix.CreateTranslation(0, area.Height, 0));
        DrawBatches(frame, frame.Batches, half);
        textures.EndFrame();
    }

    public void Dispose()
    {
        textures.Dispose();
        aside?.Dispose();
        reduced?.Dispose();
        smoothed?.Dispose();
        effect.Dispose();
        layout.Dispose();
    }

    void Apply(Matrix transform)
    {
        // SpriteEffect builds its projection from the current viewport, so set target and viewport
        // before calling this.
        effect.TransformMatrix = transform;
        effect.CurrentTechnique.Passes[0].Apply();
    }

    void DrawBatches(DrawList frame, ReadOnlySpan<Batch> batches, bool half)
    {
        foreach (var batch in batches)
            DrawBatch(batch.Texture, frame.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4), half);
    }

    void DrawBatch(Texture? picture, ReadOnlySpan<Vertex> corners, bool half)
    {
        var texture = textures.Get(picture ?? PlainColour, half);

        // Backdrops cover most pixels, and a software renderer is spared much by not blending them.
        device.BlendState = texture.IsOpaque && AreOpaque(corners) ? BlendState.Opaque : BlendState.AlphaBlend;
        device.Textures[0] = texture.Pixels;
        DrawQuads(corners);
    }

    void DrawQuads(ReadOnlySpan<Vertex> corners)
    {
        while (!corners.IsEmpty)
        {
            var count = Math.Min(corners.Length, vertices.Length);
            corners[..count].CopyTo(vertices);
            // Four corners make two triangles, hence count / 2. Corners must come in whole quads,
            // or a split would cut one.
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, count, Indices, 0, count / 2, layout);
            corners = corners[count..];
        }
    }

    static bool AreOpaque(ReadOnlySpan<Vertex> corners)
    {
        foreach (ref readonly var corner in corners)
            if (corner.Color < LoadedTexture.LeastOpaqueColour) return false;
        return true;
    }

    static short[] QuadIndices()
    {
        ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
        var indices = new short[MostQuadsInACall * triangles.Length];
        // The second quad, i = 6 to 11, gets 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++) indices[i] = (short)(i / triangles.Length * 4 + triangles[i % triangles.Length]);
        return indices;
    }
}
