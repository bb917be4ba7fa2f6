namespace Velmora.Game.Tutorial;

/// <summary>Leads from one step of the first-levels guide to the next.</summary>
public sealed partial class ButtonsHandler : Component
{
    public static ButtonsHandler? mee => Singleton<ButtonsHandler>.Current;

    public void callnewmessage() { }
}
