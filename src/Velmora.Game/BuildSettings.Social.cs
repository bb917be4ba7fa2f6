namespace Velmora.Game;

public sealed partial class BuildSettings
{
    /// <summary>The social network's graph, without a closing slash.</summary>
    public string SocialAddress => this["socialAddress"];

    /// <summary>The game's id on the social network.</summary>
    public string SocialAppId => this["socialAppId"];

    /// <summary>The id of the maker's page on the social network.</summary>
    public string SocialPageId => this["socialPageId"];

    /// <summary>The social network's object id of the life that friends ask for and send.</summary>
    public string LifeObjectId => this["lifeObjectId"];

    /// <summary>The link in feed posts, unless the remote configuration names another.</summary>
    public string ShareLink => this["shareLink"];

    /// <summary>The host of the short links that are shared with messaging apps, without a closing slash.</summary>
    public string ShortLinkAddress => this["shortLinkAddress"];

    /// <summary>A page that is opened once at launch, to learn whether the internet can be reached.</summary>
    public string ProbeAddress => this["probeAddress"];

    /// <summary>Where a beaten friend's push message is ordered.</summary>
    public string PushAddress => this["pushAddress"];

    /// <summary>The game's leaderboard on the games service.</summary>
    public string LeaderboardId => this["leaderboardId"];

    /// <summary>The ids, between commas, of the ten level achievements on the games service.</summary>
    public string AchievementIds => this["achievementIds"];
}
