namespace Velmora.Engine.Drawing;

/// <summary>A picture repeated to fill its box, in which it can slide both ways.</summary>
public sealed class TiledSprite : SpriteRenderer
{
    /// <summary>How many times the picture fits across and up.</summary>
    public Vector2 Tiles { get; init; } = Vector2.One;

    /// <summary>The point of the picture at the box's bottom left; 1 is a whole picture.</summary>
    public Vector2 Offset { get; set; }

    public override void Paint(Painter painter)
    {
        if (Sprite is null) return;
        var (corner, tileSize) = (Bounds.Min, Bounds.Size / Tiles);
        var start = new Vector2(Offset.X - MathF.Floor(Offset.X), Offset.Y - MathF.Floor(Offset.Y));
        var window = new Rect(start, start + Tiles);
        for (var row = 0; row < window.Max.Y; row++)
        {
            for (var column = 0; column < window.Max.X; column++)
            {
                var tile = new Vector2(column, row);
                var seen = window.Intersect(new(tile, tile + Vector2.One));
                var box = new Rect(corner + (seen.Min - start) * tileSize, corner + (seen.Max - start) * tileSize);
                painter.Draw(Sprite, box, new Rect(seen.Min - tile, seen.Max - tile), Color);
            }
        }
    }
}
