using Velmora.Game.Config.Adverts.Layer;

namespace Velmora.Game.Config.Adverts;

/// <summary>The service of rewarded videos. Once initialised, it keeps one ready.</summary>
public static class VideoAds
{
    const string Placement = "rewardedVideo";
    const float RetryTime = 20;

    static readonly PerRun<(Advert? Video, Action<bool>? Closed, bool Finished)> state = new();

    /// <summary>Whether the build names the service at all.</summary>
    public static bool IsSupported => Advert.AreAvailable;

    public static void Initialize()
    {
        if (state.Value.Video is null) Load();
    }

    /// <summary>Shows the video that is ready, if there is one.</summary>
    /// <param name="closed">Told whether the video was watched to its end.</param>
    public static void Show(Action<bool> closed)
    {
        if (state.Value.Video?.Show() == true) (state.Value.Closed, state.Value.Finished) = (closed, false);
    }

    static void Load() => state.Value.Video = Advert.Request(
        AdvertFormat.Rewarded, Follow, ("channel", "video"), ("app", BuildSettings.Current.VideoGameId), ("unit", Placement));

    static void Follow(string happening)
    {
        switch (happening)
        {
            case AdvertEvents.FailedToLoad:
                AdvertScreen.Existing?.Invoke(Load, RetryTime);
                break;
            case AdvertEvents.Rewarded:
                state.Value.Finished = true;
                break;
            case AdvertEvents.Closed:
                Load();
                state.Value.Closed?.Invoke(state.Value.Finished);
                break;
        }
    }
}
