namespace Velmora.Game.Config.Adverts.Layer;

/// <summary>The persistent sheet that shows one full-screen advert at a time, and counts a rewarded one down.</summary>
public sealed class AdvertScreen : Component
{
    /// <summary>The seconds that a rewarded advert must be watched for.</summary>
    public const int WatchTime = 5;

    const float FadeTime = 0.2f;

    Advert? shown;

    /// <summary>Null in a build without an advert server.</summary>
    public static AdvertScreen? Existing => Singleton<AdvertScreen>.Current;

    public static bool IsShowing => Existing?.shown is not null;

    public SceneObject Sheet { get; set; } = null!;
    public Image Picture { get; set; } = null!;

    /// <summary>Holds the caption and the bar; seen with a rewarded advert only.</summary>
    public SceneObject Countdown { get; set; } = null!;

    public Text Caption { get; set; } = null!;
    public Image Bar { get; set; } = null!;

    public void Close()
    {
        if (shown is not { } advert) return;

        (shown, Picture.Sprite) = (null, null);
        Owner.StopTweens();
        Sheet.SetActive(false);
        advert.Raise(AdvertEvents.Closed);
    }

    internal bool TryPresent(Advert advert)
    {
        if (shown is not null) return false;

        (shown, Picture.Sprite) = (advert, advert.Picture);
        Sheet.SetActive(true);
        Sheet.Alpha = 0;
        Sheet.FadeTo(1, FadeTime);
        Countdown.SetActive(advert.Format == AdvertFormat.Rewarded);
        if (!Countdown.ActiveSelf) return true;

        ShowWatched(0);
        Owner.TweenValue(0, WatchTime, WatchTime, ShowWatched, done: () => advert.Raise(AdvertEvents.Rewarded));
        return true;
    }

    protected override void OnCreate() => Singleton<AdvertScreen>.Current = this;

    void ShowWatched(float seconds)
    {
        Bar.FillAmount = seconds / WatchTime;
        Caption.Value = seconds < WatchTime ? $"Reward in {MathF.Ceiling(WatchTime - seconds)}" : "Reward earned!";
    }
}
