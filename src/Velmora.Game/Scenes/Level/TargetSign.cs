namespace Velmora.Game.Scenes.Level;

/// <summary>
/// The target score fills the goal plate. Once the referee has moved it below other goals, it shrinks and keeps clear of the
/// score bar and the cast.
/// </summary>
sealed class TargetSign : Component
{
    const float SmallScale = 0.6f;

    /// <summary>What is drawn: a child of the object that the referee moves.</summary>
    public required SceneObject Sign { get; init; }

    /// <summary>The highest place of the small sign, from the plate's.</summary>
    public required Vector2 Aside { get; init; }

    protected override void Update()
    {
        var drop = Owner.LocalPosition.Y;
        if (drop == 0) return;

        Sign.LocalPosition = new(Aside.X, MathF.Min(0, Aside.Y - drop), 0);
        Sign.LocalScale *= new Vector3(SmallScale, SmallScale, 1);
        Enabled = false;
    }
}
