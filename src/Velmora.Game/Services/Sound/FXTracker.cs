namespace Velmora.Game.Services.Sound;

/// <summary>One of the four buttons beneath an <see cref="FXToggle"/>.</summary>
public sealed class FXTracker(soundButtonType IamA) : Component
{
    protected override void OnClick() => Owner.GetInParents<FXToggle>()?.slaveClick(IamA);
}
