namespace Velmora.Game.Social.Widgets;

/// <summary>The friends popup's button, which asks the ticked friends for a life.</summary>
public sealed class AskLives : TapWidget
{
    static readonly PerRun<Action?> askEvent = new();

    public static ref Action? AskLifeEvent => ref askEvent.Value;

    public override void Click() => AskLifeEvent?.Invoke();
}
