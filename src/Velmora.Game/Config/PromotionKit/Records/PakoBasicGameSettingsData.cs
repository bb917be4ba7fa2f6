using System.Text.Json.Serialization;
using Velmora.Game.Config.Native;

namespace Velmora.Game.Config.PromotionKit.Records;

/// <summary>What the kit's server says about this game. The members are named as in its reply.</summary>
public sealed record PakoBasicGameSettingsData
{
    /// <summary>0 switches all adverts of the controller and the kit off.</summary>
    public int adsVisibility { get; set; }

    /// <summary>The package id of the game on the full-screen advert.</summary>
    public string? bigAd { get; set; }

    public string? smallAd { get; set; }

    /// <summary>The package ids of the more-games grid, between bars.</summary>
    public string? moregamesAd { get; set; }

    /// <summary>The one version of the game that shows no adverts.</summary>
    public string? disableAdsVersions { get; set; }

    /// <summary>The least seconds between two interstitials.</summary>
    public int delayInAds { get; set; }

    [JsonIgnore]
    public bool DisablesAds => adsVisibility == 0 || disableAdsVersions == NativeSide.VersionName;
}
