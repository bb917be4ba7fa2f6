namespace Velmora.Game;

public sealed partial class BuildSettings
{
    /// <summary>The installed version, a decimal number.</summary>
    public string VersionName => this["versionName"];

    public string ConfigurationAddress => this["configurationAddress"];
    public string LevelFileAddress => this["levelFileAddress"];

    /// <summary>Links may be plain http, not only https: for servers that have no certificate, as on loopback.</summary>
    public bool AllowsHttpLinks => IsOn("allowHttpLinks");

    /// <summary>The address of a game's store page, which takes the game's package id as the query value "id".</summary>
    public string StoreAddress => this["storeAddress"];

    /// <summary>Where installs, clicks and referrers are counted. It ends in a slash.</summary>
    public string CountingAddress => this["countingAddress"];

    /// <summary>Where subscribers' addresses are collected. It ends in a slash.</summary>
    public string EmailAddress => this["emailAddress"];

    /// <summary>The recipient of feedback mail.</summary>
    public string SupportEmail => this["supportEmail"];

    /// <summary>The id that the native side asks for its interstitials with.</summary>
    public string NativeAdvertId => this["nativeAdvertId"];

    /// <summary>The promotion that brought the player, where the installer names one.</summary>
    public string InstallReferrer => this["installReferrer"];

    /// <summary>The package ids, between commas, of the maker's other games on this machine.</summary>
    public string InstalledGames => this["installedGames"];
}
