namespace Velmora.Game.Config.Adverts;

/// <summary>The service of rewarded videos.</summary>
public static partial class VideoAds
{
    /// <summary>Whether the build names the service at all.</summary>
    public static bool IsSupported => false;

    public static bool IsReady => false;

    public static void Initialize() { }

    /// <param name="closed">Told whether the video was watched to its end.</param>
    public static void Show(Action<bool> closed) { }
}
