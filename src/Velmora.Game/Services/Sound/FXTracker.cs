namespace Velmora.Game.Services.Sound;

/// <summary>One of the four buttons beneath an <see cref="FXToggle"/>.</summary>
public sealed class FXTracker(soundButtonType IamA) : Component
{
    FXToggle? myMaster => Owner.GetInParents<FXToggle>();

    protected override void OnClick() => myMaster?.slaveClick(IamA);
}
