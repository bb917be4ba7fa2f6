namespace Velmora.Game.Economy.Boosters;

/// <summary>The badge behind a booster's count, which changes colour while it offers more in place of a number.</summary>
public sealed class StockBadge : Component
{
    public required Text Count { get; init; }
    public required SceneObject EmptyLook { get; init; }

    protected override void LateUpdate() => EmptyLook.SetActive(Count.Value == ExtraPack.EmptyText);
}
