namespace Velmora.Game.Config.Adverts.Layer;

/// <summary>What an <see cref="Advert"/> tells its listener.</summary>
public static class AdvertEvents
{
    public const string Loaded = "Loaded";
    public const string FailedToLoad = "FailedToLoad";
    public const string Opening = "Opening";
    public const string Closed = "Closed";
    public const string FailedToShow = "FailedToShow";

    /// <summary>The countdown has been watched to its end.</summary>
    public const string Rewarded = "Rewarded";
}
