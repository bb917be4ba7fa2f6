namespace Velmora.Engine.Hosting;

/// <summary>The answer to a web request.</summary>
/// <param name="Error">Null only for a whole answer with a success status.</param>
public sealed record WebReply(byte[] Body, string? Error = null)
{
    public static WebReply Failed(string error) => new([], error);
}
