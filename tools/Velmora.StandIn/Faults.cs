using System.Collections.Concurrent;
using Velmora.StandIn.Pictures;

namespace Velmora.StandIn;

/// <summary>Which endpoints go wrong, and the step of a request that makes them do so.</summary>
public sealed class Faults
{
    const string WebPage = "<html><body><h1>Welcome</h1><p>Please sign in to use this network.</p></body></html>";

    /// <summary>The bomb that is served: ten times the tests' own, and still a fifth of what a download may bring.</summary>
    static readonly Lazy<byte[]> Bomb = new(() => PictureBomb.Jpeg(emptyScans: 10 * PictureBomb.Scans));

    static readonly Lazy<byte[]> HeavyPng = new(() => HeavyPictures.Png(isInterlaced: false)),
        HeavyInterlacedPng = new(() => HeavyPictures.Png(isInterlaced: true)),
        HeavyJpeg = new(HeavyPictures.ProgressiveJpeg);

    readonly ConcurrentDictionary<string, Fault> byPrefix = new();

    /// <summary>Breaks every endpoint whose path begins so. Of two prefixes that fit, the longer counts.</summary>
    public void Set(Fault fault, string pathPrefix = "/") => byPrefix[pathPrefix] = fault;

    public void Clear() => byPrefix.Clear();

    /// <summary>The fault of an endpoint, if it has one.</summary>
    public Fault? At(string path) => byPrefix
        .Where(entry => path.StartsWith(entry.Key, StringComparison.Ordinal))
        .OrderByDescending(entry => entry.Key.Length)
        .Select(entry => (Fault?)entry.Value)
        .FirstOrDefault();

    internal Task Answer(HttpContext context, RequestDelegate endpoint) => At(context.Request.Path) switch
    {
        Fault.Fail => Results.InternalServerError().ExecuteAsync(context),
        Fault.Stall => Task.Delay(Timeout.Infinite, context.RequestAborted),
        Fault.CutOff => CutOff(context, endpoint),
        Fault.Rubbish => Results.Content(WebPage, "text/html").ExecuteAsync(context),
        Fault.PictureBomb => Results.Bytes(Bomb.Value, "image/jpeg").ExecuteAsync(context),
        Fault.HeavyPng => Results.Bytes(HeavyPng.Value, "image/png").ExecuteAsync(context),
        Fault.HeavyInterlacedPng => Results.Bytes(HeavyInterlacedPng.Value, "image/png").ExecuteAsync(context),
        Fault.HeavyJpeg => Results.Bytes(HeavyJpeg.Value, "image/jpeg").ExecuteAsync(context),
        _ => endpoint(context),
    };

    /// <summary>The server drops a connection whose answer ends short of its announced length.</summary>
    static async Task CutOff(HttpContext context, RequestDelegate endpoint)
    {
        var (response, wire) = (context.Response, context.Response.Body);
        using var whole = new MemoryStream();
        response.Body = whole;
        await endpoint(context);

        response.Body = wire;
        response.ContentLength = Math.Max(1, whole.Length);
        await wire.WriteAsync(whole.GetBuffer().AsMemory(0, (int)whole.Length / 2));
    }
}
