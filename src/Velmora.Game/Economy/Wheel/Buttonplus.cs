namespace Velmora.Game.Economy.Wheel;

/// <summary>Raises the wheel's bet when tapped.</summary>
public sealed class Buttonplus : Component
{
    protected override void OnClick() => Spinit.ChangeBet(+1);
}
