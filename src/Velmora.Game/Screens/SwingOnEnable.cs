namespace Velmora.Game.Screens;

/// <summary>Gives a sprite page, which is only ever switched on and off, the opening motion of a popup.</summary>
public sealed class SwingOnEnable : Component
{
    protected override void OnEnable() => Popup.SwingIn(Owner);
}
