namespace Velmora.Engine.Networking;

/// <summary>
/// Fetches every picture from outside, each downloaded and then decoded on the host's worker, so that however many are
/// asked for at once only a few bodies are held, and each is let go once it is decoded. A few come at a time from each
/// server, in the order asked for, and no more than <see cref="Pictures.MostInAll"/> from all servers together. A picture
/// is fetched once while it is on its way: whoever asks for it meanwhile waits for the same fetch. A download that is
/// late gives up its place among all of them, up to <see cref="Pictures.MostLate"/> such, so that servers that stall hold
/// up no other server's pictures while the bodies held in all stay bounded. The routines that wait for their pictures
/// move the queue on; one that is stopped leaves its picture to be fetched and dropped.
/// </summary>
sealed class PictureQueue
{
    static readonly PerRun<PictureQueue> current = new(() => new());

    readonly List<PictureFetch> waiting = [];
    readonly List<PictureFetch> started = [];

    /// <param name="keepsFile">The body is handed over beside the picture, not let go once decoded.</param>
    public static IEnumerator<Delay> Fetch(string? address, Vector2 shownAt, Action<Sprite?, byte[]?> received, bool keepsFile)
    {
        var queue = current.Value;
        var fetch = queue.OnItsWay(address, shownAt);
        if (fetch is null) queue.waiting.Add(fetch = new(address, shownAt));
        fetch.KeepsFile |= keepsFile;
        yield return Delay.Until(() => queue.MoveOn(fetch));
        received(fetch.Picture, fetch.File);
    }

    PictureFetch? OnItsWay(string? address, Vector2 shownAt)
    {
        foreach (var fetch in started)
            if (fetch.Fetches(address, shownAt) && !fetch.IsDone) return fetch;
        foreach (var fetch in waiting)
            if (fetch.Fetches(address, shownAt)) return fetch;
        return null;
    }

    /// <summary>Moves every started picture on, starts the next ones where there is room, and says whether this one is in.</summary>
    bool MoveOn(PictureFetch fetch)
    {
        started.RemoveAll(each => each.MoveOn());
        for (var next = 0; next < waiting.Count && UnderWay() < Pictures.MostInAll;)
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

    /// <summary>The started pictures that count among all: those not late, and the late ones past those set aside.</summary>
    int UnderWay()
    {
        var late = 0;
        foreach (var each in started)
            if (each.IsLate) late++;
        return started.Count - Math.Min(late, Pictures.MostLate);
    }
}
