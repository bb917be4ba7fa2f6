namespace Velmora.Game;

public sealed partial class BuildSettings
{
    /// <summary>Where adverts of every channel come from. It ends in a slash.</summary>
    public string AdvertAddress => this["advertAddress"];

    /// <summary>The game's id with the advert service.</summary>
    public string AdvertAppId => this["advertAppId"];

    public string BannerUnitId => this["bannerUnitId"];
    public string InterstitialUnitId => this["interstitialUnitId"];
    public string RewardedUnitId => this["rewardedUnitId"];
    public string AppOpenUnitId => this["appOpenUnitId"];

    /// <summary>The game's id with the video service.</summary>
    public string VideoGameId => this["videoGameId"];

    /// <summary>The promotion kit's server. It ends in "/pako/mobile/".</summary>
    public string KitAddress => this["kitAddress"];

    /// <summary>The promotion kit's pictures. It ends in "/mobilegames/datagames/imgads/".</summary>
    public string KitPictureAddress => this["kitPictureAddress"];

    /// <summary>The maker's web site, which has the privacy policy and the terms of use. It ends in a slash.</summary>
    public string SiteAddress => this["siteAddress"];

    /// <summary>The store's list of the maker's games.</summary>
    public string DeveloperPageAddress => this["developerPageAddress"];

    /// <summary>The maker's video channel.</summary>
    public string ChannelAddress => this["channelAddress"];
}
