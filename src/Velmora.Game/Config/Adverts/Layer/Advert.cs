using Velmora.Game.Config.Native;

namespace Velmora.Game.Config.Adverts.Layer;

/// <summary>One advert of any channel: a picture that is fetched from the advert server and shown once.</summary>
public sealed class Advert
{
    readonly Action<string>? listener;
    bool isDestroyed;

    Advert(AdvertFormat format, Action<string>? listener) => (Format, this.listener) = (format, listener);

    public static bool AreAvailable => BuildSettings.Current.AdvertAddress is not "";

    public AdvertFormat Format { get; }

    public bool IsLoading { get; private set; } = true;

    /// <summary>The picture has arrived, and has not been shown yet.</summary>
    public bool IsLoaded => Picture is not null;

    internal Sprite? Picture { get; private set; }

    /// <summary>Asks for an advert. A banner is drawn as soon as it has arrived.</summary>
    /// <param name="listener">Is told each of the <see cref="AdvertEvents"/>, never before the next step.</param>
    /// <param name="query">Tells the server who asks, and for which place.</param>
    public static Advert Request(AdvertFormat format, Action<string>? listener, params (string, string)[] query)
    {
        var advert = new Advert(format, listener);
        var address = $"{BuildSettings.Current.AdvertAddress}{format.ToString().ToLowerInvariant()}?{Links.Query(query)}";
        AdvertScreen.Existing?.StartRoutine(Download.Picture(address, advert.ShownAt, advert.Receive));
        return advert;
    }

    /// <summary>Covers the screen with the advert. False while it is not loaded, or another one is showing.</summary>
    public bool Show()
    {
        if (!IsLoaded || AdvertScreen.Existing?.TryPresent(this) != true) return false;

        Picture = null;
        Raise(AdvertEvents.Opening);
        return true;
    }

    /// <summary>Gives the advert up. Its listener hears no more, not even of a download that is under way.</summary>
    public void Destroy()
    {
        (isDestroyed, IsLoading, Picture) = (true, false, null);
        BannerStrip.Existing?.Withdraw(this);
    }

    internal void Raise(string happening)
    {
        if (!isDestroyed) listener?.Invoke(happening);
    }

    /// <summary>The box that its picture is drawn in: the banner's strip, or the whole-screen page.</summary>
    Vector2 ShownAt =>
        (Format == AdvertFormat.Banner ? BannerStrip.Existing?.Picture : AdvertScreen.Existing?.Picture)?.Size
        ?? new(Screen.DesignWidth, Screen.DesignHeight);

    void Receive(Sprite? picture)
    {
        if (isDestroyed) return;

        (IsLoading, Picture) = (false, picture);
        if (IsLoaded && Format == AdvertFormat.Banner) BannerStrip.Existing?.Present(this);
        Raise(IsLoaded ? AdvertEvents.Loaded : AdvertEvents.FailedToLoad);
    }
}
