namespace Velmora.Engine.Networking;

/// <summary>One picture of a <see cref="PictureQueue"/>: waiting its turn, downloading, decoding aside, then in.</summary>
sealed class PictureFetch(string? address, Vector2 shownAt)
{
    /// <summary>
    /// A download that takes longer is taken to have stalled, and no longer counts among the pictures under way from all
    /// servers. Over loopback or a home line a picture of the largest size comes in well within it.
    /// </summary>
    const float LateAfter = 2;

    Download? download;
    Task<Pictures.Decoded>? decoding;
    string? from;
    long lateAt = long.MaxValue;

    /// <summary>The server that it comes from; empty for no web address.</summary>
    public string Server { get; } = Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri.Authority : "";

    public bool IsDone { get; private set; }

    /// <summary>The body is kept, to be handed over beside the picture.</summary>
    public bool KeepsFile { get; set; }

    /// <summary>The picture, or null when the request failed or the body is none.</summary>
    public Sprite? Picture { get; private set; }

    /// <summary>The body, where it is kept and the picture came.</summary>
    public byte[]? File { get; private set; }

    /// <summary>Its download has been under way for long, with no body yet.</summary>
    public bool IsLate => download is not null && Time.Steps >= lateAt && !download.IsDone;

    public bool Fetches(string? other, Vector2 box) => other == address && box == shownAt;

    /// <summary>Starts or moves on its work, and says whether it is done.</summary>
    public bool MoveOn()
    {
        if (IsDone) return true;
        if (decoding is null)
        {
            if (download is null) (download, lateAt) = (Download.Get(address), Time.Steps + Time.StepsIn(LateAfter));
            if (!download.IsDone) return false;
            if (download.Error is not null) return IsDone = true;

            // From here the body is the worker's alone, and goes once it is decoded, unless it is to be kept.
            if (KeepsFile) File = download.Bytes;
            (from, decoding, download) = (download.ShownAddress, Pictures.ReadAside(download.Bytes, shownAt), null);
        }

        if (!decoding.IsCompleted) return false;
        (Picture, decoding) = (Pictures.Accept(decoding.Result, from), null);
        if (Picture is null) File = null;
        return IsDone = true;
    }
}
