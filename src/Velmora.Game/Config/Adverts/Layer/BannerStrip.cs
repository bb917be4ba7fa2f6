namespace Velmora.Game.Config.Adverts.Layer;

/// <summary>The persistent place of the banner.</summary>
public sealed class BannerStrip : Component
{
    /// <summary>A closed banner's successor is asked for at once, but is kept out of sight for this many seconds.</summary>
    public const float RestTime = 30;

    Advert? shown;

    public static BannerStrip? Existing => Singleton<BannerStrip>.Current;

    public Image Picture { get; set; } = null!;

    /// <summary>The height of the whole strip, frame and all; without one, that of the picture.</summary>
    public float Height { get; set; }

    /// <summary>The edge that the banner was last sent to.</summary>
    public BannerPosition Edge { get; private set; } = BannerPosition.Top;

    public void MoveTo(BannerPosition position)
    {
        Edge = position;
        var half = (Height > 0 ? Height : Picture.Size.Y) / 2;
        Picture.Owner.LocalPosition = new(0, (Screen.Top - half) * (position == BannerPosition.Top ? 1 : -1), 0);
    }

    public void Close()
    {
        if (shown is not { } advert) return;

        Invoke(Refresh, RestTime);
        Withdraw(advert);
        advert.Raise(AdvertEvents.Closed);
    }

    internal void Present(Advert advert)
    {
        (shown, Picture.Sprite) = (advert, advert.Picture);
        if (!IsInvoking(Refresh)) Refresh();
    }

    internal void Withdraw(Advert advert)
    {
        if (shown != advert) return;

        (shown, Picture.Sprite) = (null, null);
        Refresh();
    }

    protected override void OnCreate() => Singleton<BannerStrip>.Current = this;

    void Refresh() => Picture.Owner.SetActive(shown is not null);
}
