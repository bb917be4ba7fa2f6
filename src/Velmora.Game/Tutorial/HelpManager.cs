namespace Velmora.Game.Tutorial;

/// <summary>Shows a programme of help cards, one after another.</summary>
public sealed partial class HelpManager : Component
{
    public static HelpManager? Instance => Singleton<HelpManager>.Find();

    /// <param name="HelpNos">Card numbers joined by '#'.</param>
    public void StartHelp(string HelpNos, bool needHelpBG) { }
}
