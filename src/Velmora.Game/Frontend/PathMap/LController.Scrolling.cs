using Velmora.Game.Goals;

namespace Velmora.Game.Frontend.PathMap;

// Dragging the map, with a glide after it.
public sealed partial class LController
{
    /// <summary>How far a pixel of drag moves the camera.</summary>
    public const float UnitsPerPixel = 0.013f;

    /// <summary>A press that moves the view faster than this, in units a step, is no tap.</summary>
    public const float DragSpeed = 0.05f;

    const float Glide = 0.95f;

    /// <summary>A press that began on the map is held.</summary>
    bool onpress;

    /// <summary>The camera's speed, in units a step to the left.</summary>
    float offset;

    public required SceneObject levelCam { get; init; }

    /// <summary>The camera's least x.</summary>
    public required float MinVal { get; init; }

    /// <summary>The camera's greatest x.</summary>
    public float MaxVal { get; private set; }

    protected override void Update()
    {
        if (unlockLvlsWithFB && MovingIcon1.Owner.IsActive)
        {
            unlockLvlsWithFB = false;
            callLvlUnlockData();
        }

        // The overlay lifts between one page and the next, so it cannot be all that keeps the map from being pressed.
        var isCovered = lcpause || !isEnabled || TargetBoard.obj is { HoldsMap: true };
        Owner.IgnoresPointer = isCovered;
        Header.IgnoresPointer = isCovered || WinningConditions.Maxlevelplayed;
        if (isCovered) (onpress, offset) = (false, 0);
        else Scroll();
    }

    void Scroll()
    {
        if (Input.WentDown) onpress = Input.Pressed?.IsWithin(Owner) ?? true;
        onpress &= Input.IsHeld;
        offset = onpress ? Input.Movement.X * UnitsPerPixel : offset * Glide;
        if (MathF.Abs(offset) > DragSpeed) directClick = false;
        MoveCameraTo(levelCam.Position.X - offset);
    }

    void MoveCameraTo(float x) => levelCam.Position = levelCam.Position.WithX(MathF.Min(MathF.Max(x, MinVal), MaxVal));
}
