namespace Velmora.Game.Services.Presentation;

/// <summary>An event of one of the types named here.</summary>
public sealed class CustomEvents(string type) : CustomEvent(type)
{
    public const string event01 = "testevent";
}
