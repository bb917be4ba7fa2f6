namespace Velmora.Engine.Headless;

/// <summary>
/// The web as a headless run sees it. Such a run is far faster than any server, so game time stands still until the
/// answer is in; a server that takes longer than <see cref="Patience"/> has stalled for good.
/// </summary>
public sealed class SteppedWeb : IWeb
{
    /// <summary>What carries the requests. Without it every request fails at once.</summary>
    public IWeb? Network { get; set; }

    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(20);

    /// <summary>Which requests never get an answer. Saying so here spares the real wait.</summary>
    public Func<WebQuery, bool>? Stalls { get; set; }

    public List<WebQuery> Sent { get; } = [];

    public Task<WebReply> Send(WebQuery query)
    {
        Sent.Add(query);
        if (Stalls?.Invoke(query) == true) return Never();
        var reply = Network is null ? Task.FromResult(WebReply.Failed("No network.")) : Task.Run(() => Network.Send(query));
        return reply.Wait(Patience) ? reply : Never();
    }

    static Task<WebReply> Never() => new TaskCompletionSource<WebReply>().Task;
}
