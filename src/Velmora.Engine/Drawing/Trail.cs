namespace Velmora.Engine.Drawing;

/// <summary>A tapering ribbon along the way that its object came. The picture's right edge is the head.</summary>
public sealed class Trail : Graphic
{
    readonly List<(Vector2 Position, long Step)> points = [];

    public required Sprite Sprite { get; init; }

    /// <summary>At the head, in world units.</summary>
    public float Width { get; init; } = 1;

    /// <summary>How long a point of the way stays, in seconds.</summary>
    public float Life { get; init; } = 0.3f;

    public void Clear() => points.Clear();

    public override void Paint(Painter painter)
    {
        var (now, here) = (Time.Steps, Owner.Position.XY());
        while (points.Count > 0 && Freshness(0, now) <= 0) points.RemoveAt(0);
        if (points.Count == 0 || points[^1].Position != here) points.Add((here, now));

        painter.UseWorldSpace();
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1].Position, points[i].Position);
            var (u, v) = (Freshness(i - 1, now), Freshness(i, now));
            var (tail, head) = (Side(i - 1) * u, Side(i) * v);
            painter.Quad(
                Sprite, Color, [from - tail, to - head, to + head, from + tail], [new(u, 0), new(v, 0), new(v, 1), new(u, 1)]);
        }
    }

    protected override void OnEnable() => Clear();

    float Freshness(int index, long now) => 1 - (now - points[index].Step) * Time.Delta / Life;

    Vector2 Side(int index)
    {
        var along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        return along == Vector2.Zero ? along : Vector2.Normalize(new(-along.Y, along.X)) * Width / 2;
    }
}
