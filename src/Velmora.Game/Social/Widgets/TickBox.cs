namespace Velmora.Game.Social.Widgets;

/// <summary>The tick of a tile. On a canvas it follows the toggle on its object; camera-drawn, it answers a tap itself.</summary>
public abstract class TickBox : Component
{
    /// <summary>Shown while the tile is selected.</summary>
    public required SceneObject Tick { get; init; }

    /// <summary>Selects the tile, or deselects it.</summary>
    protected void Select(bool isSelect)
    {
        Tick.SetActive(isSelect);
        Apply(isSelect);
    }

    protected abstract void Apply(bool isSelect);

    protected override void OnClick()
    {
        if (Owner.Get<Toggle>() is null) Select(!Tick.ActiveSelf);
    }
}
