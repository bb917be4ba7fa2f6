namespace Velmora.Engine.Networking;

/// <summary>
/// Fetches pictures a few at a time from each server, in the order asked for, each downloaded and then decoded on the
/// host's worker, so that however many are asked for at once no more than a few bodies are held, and each is let go once
/// it is decoded. A server that is slow to answer holds up no other server's pictures, such as an advert's. The routines
/// that wait for their pictures move the queue on; one that is stopped leaves its picture to be fetched and dropped.
/// </summary>
sealed class PictureQueue
{
    static readonly PerRun<PictureQueue> current = new(() => new());

    readonly List<PictureFetch> waiting = [];
    readonly List<PictureFetch> started = [];

    public static IEnumerator<Delay> Fetch(string? address, Vector2 shownAt, Action<Sprite?> received)
    {
        var (queue, fetch) = (current.Value, new PictureFetch(address, shownAt));
        queue.waiting.Add(fetch);
        yield return Delay.Until(() => queue.MoveOn(fetch));
        received(fetch.Picture);
    }

    /// <summary>Moves every started picture on, starts the next ones where there is room, and says whether this one is in.</summary>
    bool MoveOn(PictureFetch fetch)
    {
        started.RemoveAll(each => each.MoveOn());
        for (var next = 0; next < waiting.Count;)
        {
            if (StartedFrom(waiting[next].Server) == Pictures.MostAtOnce)
            {
                next++;
                continue;
            }

            var starting = waiting[next];
            waiting.RemoveAt(next);
            if (!starting.MoveOn()) started.Add(starting);
        }

        return fetch.IsDone;
    }

    int StartedFrom(string server)
    {
        var count = 0;
        foreach (var each in started)
            if (each.Server == server) count++;
        return count;
    }
}
