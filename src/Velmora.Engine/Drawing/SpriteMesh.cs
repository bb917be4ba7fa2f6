namespace Velmora.Engine.Drawing;

/// <summary>A picture repeated along a ribbon of quads, whose corners can be moved to bend it.</summary>
public sealed class SpriteMesh : Graphic
{
    const int QuadsPerTile = 12;

    readonly Sprite sprite;

    /// <param name="tileSize">The size of one copy of the picture, in the object's own units.</param>
    public SpriteMesh(Sprite sprite, Vector2 tileSize, int tiles)
    {
        this.sprite = sprite;
        Vertices = new Vector3[2 * (tiles * QuadsPerTile + 1)];
        for (var i = 0; i < Vertices.Length; i++)
            Vertices[i] = new(tileSize * new Vector2((float)(i / 2) / QuadsPerTile - tiles / 2f, i % 2 - 0.5f), 0);
    }

    /// <summary>From left to right, the lower and then the upper point of each rung.</summary>
    public Vector3[] Vertices { get; }

    public override void Paint(Painter painter)
    {
        for (var i = 0; i + 3 < Vertices.Length; i += 2)
        {
            var left = (float)(i / 2 % QuadsPerTile) / QuadsPerTile;
            var right = left + 1f / QuadsPerTile;
            painter.Quad(sprite, Color, [Vertices[i].XY(), Vertices[i + 2].XY(), Vertices[i + 3].XY(), Vertices[i + 1].XY()],
                [new(left, 0), new(right, 0), new(right, 1), new(left, 1)]);
        }
    }
}
