namespace Velmora.Game.Scenes.Level.Effects;

/// <summary>A flickering bolt from where its object was born to where it is now, in the colour of a trail.</summary>
sealed class LightningBolt : Graphic
{
    const float SegmentLength = 5;
    const int StepsPerFlicker = 3;

    Vector2 origin;

    public required Trail Trail { get; init; }

    public override void Paint(Painter painter)
    {
        var (head, scale) = (Owner.Position.XY(), Owner.Scale.X);
        painter.UseWorldSpace();
        PaintBolt(painter, head, 2.6f * scale, Trail.Color, flicker: 1);
        PaintBolt(painter, head, 1.5f * scale, Color, flicker: 0);
        foreach (var end in (ReadOnlySpan<Vector2>)[origin, head])
        {
            painter.Draw(Art.Effects.Glow, end, new Vector2(6 * scale), 0, Trail.Color);
            painter.Draw(Art.Effects.Flare, end, new Vector2(3.6f * scale), Time.Now * 240, Color);
        }
    }

    protected override void OnEnable() => origin = Owner.Position.XY();

    void PaintBolt(Painter painter, Vector2 head, float width, Color color, int flicker)
    {
        // The pictures end short of their edges, so segments overlap a little in order to meet.
        const float Overlap = 1.07f;
        var frames = Art.Effects.Lightning;
        var segments = (int)MathF.Ceiling(Vector2.Distance(origin, head) / SegmentLength);
        for (var i = 0; i < segments; i++)
        {
            var stride = (head - origin) / segments;
            var frame = frames[(int)((Time.Steps / StepsPerFlicker + i + flicker) % frames.Length)];
            var heading = float.RadiansToDegrees(MathF.Atan2(stride.Y, stride.X));
            painter.Draw(frame, origin + stride * (i + 0.5f), new(stride.Length() * Overlap, width), heading, color);
        }
    }
}
