namespace Velmora.Engine.Networking;

/// <summary>
/// Fetches pictures a few at a time, each downloaded and then decoded on the host's worker, so that however many are
/// asked for at once no more than a few bodies are held, and each is let go once it is decoded. The routines that wait
/// for their pictures move the queue on; one that is stopped leaves its picture to be fetched and dropped.
/// </summary>
sealed class PictureQueue
{
    static readonly PerRun<PictureQueue> current = new(() => new());

    readonly Queue<PictureFetch> waiting = [];
    readonly List<PictureFetch> started = [];

    public static IEnumerator<Delay> Fetch(string? address, Vector2 shownAt, Action<Sprite?> received)
    {
        var (queue, fetch) = (current.Value, new PictureFetch(address, shownAt));
        queue.waiting.Enqueue(fetch);
        yield return Delay.Until(() => queue.MoveOn(fetch));
        received(fetch.Picture);
    }

    /// <summary>Moves every started picture on, starts the next ones where there is room, and says whether this one is in.</summary>
    bool MoveOn(PictureFetch fetch)
    {
        started.RemoveAll(each => each.MoveOn());
        while (started.Count < Pictures.MostAtOnce && waiting.TryDequeue(out var next))
            if (!next.MoveOn()) started.Add(next);
        return fetch.IsDone;
    }
}
