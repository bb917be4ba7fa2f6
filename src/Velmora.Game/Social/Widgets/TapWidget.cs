namespace Velmora.Game.Social.Widgets;

/// <summary>
/// A control whose <see cref="Click"/> is bound to the button on its object, or which, camera-drawn, answers a tap
/// itself.
/// </summary>
public abstract class TapWidget : Component
{
    public abstract void Click();

    protected override void OnClick()
    {
        if (Owner.Get<Button>() is null) Click();
    }
}
