namespace Velmora.Game.Frontend.Map;

/// <summary>Scenery that seems to float above the map, because it passes the camera faster than the ground.</summary>
public sealed class Parallax : Component
{
    Vector3 rest;

    /// <summary>How much faster than the ground it moves: at 0.5, half as fast again.</summary>
    public required float Nearness { get; init; }

    protected override void OnCreate() => rest = Owner.LocalPosition;

    protected override void LateUpdate()
    {
        if (!Run.Current.IsDrawn) return;
        var camera = Owner.Parent!.ToLocal(LevelsController.Instance.LevelsCamera.Position);
        Owner.LocalPosition = rest.WithY(rest.Y + (rest.Y - camera.Y) * Nearness);
    }
}
