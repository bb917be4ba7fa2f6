using Velmora.Game.Social;

namespace Velmora.Game.Frontend;

// Dragging the map, and the light that changes with the height.
public sealed partial class LevelsController
{
    /// <summary>World units that the camera moves for one pixel of a drag.</summary>
    public const float smoothFactor = 0.09f;

    /// <summary>The share of its speed that a released map keeps from step to step.</summary>
    const float Glide = 0.95f;

    /// <summary>A press that has moved this many pixels is a drag, and opens no level.</summary>
    const float TapSlack = 12;

    /// <summary>The height at which each colour's band ends. Above the last, the cycle begins again.</summary>
    static readonly ImmutableArray<int> themeLimits = [2280, 4560, 6840];

    bool pressed;
    float pressY;

    /// <summary>The pointer's height in the step before.</summary>
    float initY;

    /// <summary>The map's speed, in world units a step.</summary>
    float offset;

    /// <summary>Its local height is the scroll position. Its parent holds all that can be dragged.</summary>
    public required SceneObject LevelsCamera { get; init; }

    /// <summary>The light over the map, which changes with the height.</summary>
    public required Image BG { get; init; }

    public required IReadOnlyList<Color> BGColors { get; init; }

    /// <summary>A popup covers the map, which therefore does not scroll.</summary>
    public bool IsPopupOpened { get; set; }

    /// <summary>The camera's greatest height.</summary>
    public static float Max => Min + blockHeight * (noOfScrollElements - 1);

    public float CameraHeight
    {
        get => LevelsCamera.LocalPosition.Y;
        private set => LevelsCamera.LocalPosition = LevelsCamera.LocalPosition.WithY(value);
    }

    protected override void Update()
    {
        if (IsPopupOpened || FBMainMenu.IsFBPopupOpened || IsNextClicked) (pressed, offset) = (false, 0);
        else Scroll();
        FindColor(CameraHeight);
    }

    void Scroll()
    {
        var map = LevelsCamera.Parent!;
        if (Input.WentDown && (Input.Pressed is null || Input.Pressed.IsWithin(map)))
            (pressed, pressY, initY) = (true, Input.Position.Y, Input.Position.Y);
        pressed &= Input.IsHeld;

        if (pressed) FollowPointer();
        else offset *= Glide;
        CameraHeight = Math.Clamp(CameraHeight - offset / map.Scale.Y, Min, Max);
    }

    void FollowPointer()
    {
        var ydiff = Input.Position.Y - initY;
        offset = ydiff * smoothFactor;
        initY = Input.Position.Y;
        if (MathF.Abs(initY - pressY) > TapSlack) Input.CancelClick();
    }

    /// <summary>Notes the block in view and tints the map, for a height of the camera.</summary>
    void FindColor(float currentVal)
    {
        var height = currentVal - Min + blockHeight;
        NoteBlockInView(Math.Abs(noOfScrollElements - (int)height / blockHeight));

        var (inCycle, band, bandStart) = (height % themeLimits[^1], 0, 0);
        while (inCycle >= themeLimits[band]) bandStart = themeLimits[band++];

        // Each band blends from the colour before it over one block's height. The lowest has none before it.
        var progress = height < themeLimits[0] ? 1 : (inCycle - bandStart) / blockHeight;
        SetColor(BGColors[(band + BGColors.Count - 1) % BGColors.Count], BGColors[band], progress);
    }

    void NoteBlockInView(int index)
    {
        if (index == LevelSelectionIndex) return;
        LevelSelectionIndex = index;

        // A fling outruns the layers' own timers, and would show the void beyond the active blocks.
        foreach (var layer in scrollViews) layer.DeactiveRemaining();
    }

    void SetColor(Color currentBGColor, Color targetBGColor, float progress) =>
        BG.Color = Color.Lerp(currentBGColor, targetBGColor, Math.Clamp(progress, 0, 1));
}
