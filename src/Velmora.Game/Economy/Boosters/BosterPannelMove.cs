namespace Velmora.Game.Economy.Boosters;

/// <summary>One of the two arrows that slide the row of boosters on the path map's board.</summary>
public sealed class BosterPannelMove : Component
{
    public const string RightArrow = "Right_Arrow", LeftArrow = "Left_Arrow";

    /// <summary>The row's x at its start and at its end.</summary>
    public const float StartX = 5.7f, EndX = -17.4f;

    /// <summary>The row.</summary>
    public required SceneObject AllBoosterPannel { get; init; }

    protected override void OnPointerDown() =>
        AllBoosterPannel.MoveTo(Axes.X(Owner.Name == RightArrow ? EndX : StartX), 0.5f, local: true);
}
