namespace Velmora.Game.Services.Presentation;

/// <summary>Runs a tiled picture along one axis, like a conveyor belt.</summary>
public sealed class ArrowPanelAnimation : Component
{
    TiledSprite[] layers = [];

    /// <summary>Pictures a second.</summary>
    public float AnimationSpeed { get; init; } = 1;

    /// <summary>Scroll vertically rather than sideways.</summary>
    public bool front { get; init; }

    /// <summary>Reverses a vertical scroll.</summary>
    public bool backward { get; init; }

    /// <summary>Reverses a sideways scroll.</summary>
    public bool ToLeft { get; init; }

    /// <summary>Which of the tiled pictures on and beneath the object scrolls. It follows the first on the other axis.</summary>
    public int indexValue { get; init; }

    protected override void OnStart() => layers = [.. Owner.AllInChildren<TiledSprite>()];

    protected override void Update()
    {
        var offset = Time.Now * AnimationSpeed;
        layers[indexValue].Offset = front
            ? layers[0].Offset with { Y = backward ? -offset : offset }
            : layers[0].Offset with { X = ToLeft ? -offset : offset };
    }
}
