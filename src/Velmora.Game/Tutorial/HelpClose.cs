namespace Velmora.Game.Tutorial;

/// <summary>The help panel's close button.</summary>
public sealed class HelpClose : Component
{
    protected override void OnClick() => HelpManager.Instance?.CloseHelpPopup();
}
