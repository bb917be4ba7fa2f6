namespace Velmora.Game.Tutorial;

/// <summary>The help panel's continue button.</summary>
public sealed class HelpContinue : Component
{
    protected override void OnClick() => HelpManager.Instance?.HideHelpPopup();
}
