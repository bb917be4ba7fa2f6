namespace Velmora.StandIn;

/// <summary>A request that reached the host.</summary>
/// <param name="Query">The query string as it was sent, without its question mark.</param>
public sealed record RecordedRequest(string Method, string Path, string Query, IReadOnlyDictionary<string, string> Form)
{
    internal static async Task<RecordedRequest> Of(HttpRequest request)
    {
        var form = request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
        return new(request.Method, request.Path, request.QueryString.ToString().TrimStart('?'),
            form.ToDictionary(field => field.Key, field => field.Value.ToString()));
    }
}
