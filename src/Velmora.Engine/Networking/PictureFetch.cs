namespace Velmora.Engine.Networking;

/// <summary>One picture of a <see cref="PictureQueue"/>: waiting its turn, downloading, decoding aside, then in.</summary>
sealed class PictureFetch(string? address, Vector2 shownAt)
{
    Download? download;
    Task<Pictures.Decoded>? decoding;
    string? from;

    /// <summary>The server that it comes from; empty for no web address.</summary>
    public string Server { get; } = Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri.Authority : "";

    public bool IsDone { get; private set; }

    /// <summary>The picture, or null when the request failed or the body is none.</summary>
    public Sprite? Picture { get; private set; }

    /// <summary>Starts or moves on its work, and says whether it is done.</summary>
    public bool MoveOn()
    {
        if (IsDone) return true;
        if (decoding is null)
        {
            download ??= Download.Get(address);
            if (!download.IsDone) return false;
            if (download.Error is not null) return IsDone = true;

            // From here the body is the worker's alone, and goes once it is decoded.
            (from, decoding, download) = (download.ShownAddress, Pictures.ReadAside(download.Bytes, shownAt), null);
        }

        if (!decoding.IsCompleted) return false;
        (Picture, decoding) = (Pictures.Accept(decoding.Result, from), null);
        return IsDone = true;
    }
}
