namespace Velmora.Engine.Hosting;

/// <summary>One request to an http or https address.</summary>
/// <param name="Form">Fields to send form-encoded as the body.</param>
/// <param name="Bearer">A token for the Authorization header, which keeps it out of addresses and logs.</param>
public sealed record WebQuery(
    HttpMethod Method, Uri Address, TimeSpan Timeout, IReadOnlyDictionary<string, string>? Form = null, string? Bearer = null);
