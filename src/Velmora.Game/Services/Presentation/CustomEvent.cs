namespace Velmora.Game.Services.Presentation;

/// <summary>What <see cref="EventManager"/> hands to its listeners.</summary>
public class CustomEvent(string type)
{
    public string type { get; set; } = type;

    public Dictionary<object, object?> arguments { get; set; } = [];
}
