namespace Velmora.Game.Boards;

/// <summary>Reports taps on a panel's object.</summary>
public sealed class PanelTracker : Component
{
    /// <summary>A panel is picked only where no piece lies, even when it is drawn in front.</summary>
    const float PickDepth = 10;

    /// <summary>The coordinates of the panel's cell.</summary>
    public int[] arrayRef { get; set; } = [0, 0];

    protected override void OnCreate() => Owner.GetOrAdd<Collider>().Centre = new(0, 0, PickDepth);

    protected override void OnClick() => DravRelay.onPanelClick(arrayRef[0], arrayRef[1]);
}
