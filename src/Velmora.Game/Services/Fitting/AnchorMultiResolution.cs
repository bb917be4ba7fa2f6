namespace Velmora.Game.Services.Fitting;

/// <summary>Pins its object to a point of the screen when the scene starts.</summary>
public sealed class AnchorMultiResolution : Component
{
    public ScreenAnchor anchor { get; init; } = ScreenAnchor.Center;

    /// <summary>The camera to measure, if not the main one.</summary>
    public Camera? mainCamera { get; init; }

    /// <summary>Screen pixels inward from an edge; rightward and upward from the centre.</summary>
    public float pixelInsetX { get; init; }
    public float pixelInsetY { get; init; }

    /// <summary>World units added last.</summary>
    public float xTransform { get; init; }
    public float yTransform { get; init; }

    public void setAnchor()
    {
        if ((mainCamera ?? Camera.Main) is not { } camera)
        {
            Log.Debug($"Main Camera not found, so {Owner} stays where it is.");
            return;
        }

        var (column, row) = ((int)anchor % 3 - 1, 1 - (int)anchor / 3);
        var inset = new Vector2(column > 0 ? -pixelInsetX : pixelInsetX, row > 0 ? -pixelInsetY : pixelInsetY);
        var pixelFactor = camera.Size / Screen.Top;
        var offset = (new Vector2(column, row) * Screen.Size / 2 + inset) * pixelFactor;
        Owner.Position = (camera.Owner.Position.XY() + offset + new Vector2(xTransform, yTransform)).WithZ(Owner.Position.Z);
    }

    protected override void OnStart() => setAnchor();
}
