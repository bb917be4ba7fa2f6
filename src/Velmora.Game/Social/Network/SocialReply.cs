namespace Velmora.Game.Social.Network;

/// <summary>The outcome of a graph request or of one of the network's dialogs.</summary>
/// <param name="Error">Null when the call succeeded, and <paramref name="Body"/> is then an object.</param>
public sealed record SocialReply(Json Body, string? Error = null)
{
    public static readonly SocialReply Cancelled = new(default, "Cancelled.");

    /// <summary>The network does not accept the password or the token.</summary>
    public bool IsRefused => Error?.StartsWith("401", StringComparison.Ordinal) ?? false;

    /// <summary>An app request went out.</summary>
    public bool HoldsRequest => Body["request"].IsPresent;

    public static SocialReply Of(Download download)
    {
        if (download.Error is { } error) return new(default, error);
        return Json.Parse(download.Bytes) is { IsObject: true } body ? new(body) : new(default, "The reply is no JSON object.");
    }

    /// <summary>Whether the call failed, which is then logged.</summary>
    public bool Failed(string call)
    {
        if (Error is not null) Log.Warning($"The social network's {call} failed: {Error}");
        return Error is not null;
    }
}
