namespace Velmora.Game.Services.Fitting;

/// <summary>Moves its object sideways with the screen's width, and may stretch it to match.</summary>
public sealed class adjustToScreen : Component
{
    /// <summary>Stretches the width.</summary>
    public bool ShouldScale { get; init; }

    /// <summary>Stretches width and height, unless <see cref="ShouldScale"/> is set.</summary>
    public bool scalexy { get; init; }

    protected override void OnStart()
    {
        Owner.Position = Owner.Position.WithX(UIResolutionSet.newPosX(Owner.Position.X));
        if (ShouldScale) Owner.LocalScale = Owner.LocalScale.WithX(UIResolutionSet.newScaleValue(Owner.LocalScale.X));
        else if (scalexy) Owner.LocalScale = UIResolutionSet.checkScale(Owner.LocalScale);
    }
}
