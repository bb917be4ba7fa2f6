namespace Velmora.Game.Economy.Wheel;

/// <summary>Lowers the wheel's bet when tapped.</summary>
public sealed class Buttonminus : Component
{
    protected override void OnClick() => Spinit.ChangeBet(-1);
}
