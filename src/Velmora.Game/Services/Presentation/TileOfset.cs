namespace Velmora.Game.Services.Presentation;

/// <summary>Scrolls its object's tiled picture without end. Speeds are pictures a second.</summary>
public sealed class TileOfset : Component
{
    TiledSprite rend = null!;

    public float scrollSpeed_x { get; init; } = 0.5f;
    public float scrollSpeed_y { get; init; } = 0.5f;

    protected override void OnStart() => rend = Owner.Require<TiledSprite>();

    protected override void Update() => rend.Offset = Time.Now * new Vector2(scrollSpeed_x, scrollSpeed_y);
}
