namespace Velmora.Game.Scenes.Level.Effects;

/// <summary>A light that swells and fades once, each time its object is enabled. Unlike particles it is never tinted.</summary>
sealed class Flash : Graphic
{
    long startedAt;

    public required Sprite Sprite { get; init; }

    /// <summary>Its width when it begins and when it has faded.</summary>
    public required Between Width { get; init; }

    public required float Life { get; init; }

    public override void Paint(Painter painter)
    {
        var t = (Time.Steps - startedAt) * Time.Delta / Life;
        if (t >= 1) return;

        var size = Sprite.Size * (Width.At(Ease.OutCubic.At(t)) / Sprite.Size.X);
        painter.Draw(Sprite, Vector2.Zero, size, 0, Color.WithAlpha(1 - t * t));
    }

    protected override void OnEnable() => startedAt = Time.Steps;
}
