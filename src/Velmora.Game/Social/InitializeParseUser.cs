using Velmora.Game.Boards.Levels;
using Velmora.Game.Social.Network;
using Velmora.Game.Social.Scores;

namespace Velmora.Game.Social;

/// <summary>
/// The device's local user id, and the hooks at which a score service would be told of progress and events.
/// The hooks keep nothing and send nothing.
/// </summary>
public sealed class InitializeParseUser : Component
{
    public const string UserIdKey = "userID";

    const int UserIdLength = 15;
    const float SecondLookupAfter = 6;

    public static InitializeParseUser? mee => Singleton<InitializeParseUser>.Current;

    /// <summary>Whether the link step runs at the start.</summary>
    public bool FacebookLinkParse { get; init; }

    public string userId => Preferences.GetString(UserIdKey);

    /// <summary>Finishes a login by looking up the player's name, and again a little later.</summary>
    public static IEnumerator<Delay> LinkFacebookUser(float delay)
    {
        yield return Delay.Seconds(delay);
        if (!SocialNetwork.IsLoggedIn) yield break;

        saveFBIDnName();
        yield return Delay.Seconds(SecondLookupAfter);
        saveFBIDnName();
    }

    public static void storeAnlyticsData(string eventType) =>
        Log.Debug($"Analytics, not sent: level={DremoLevelParserXML.currentLevel} etype={eventType}");

    /// <summary>An event of the cross-promotion.</summary>
    public static void pluginAnalytics(string eventType) => storeAnlyticsData(eventType);

    /// <summary>The value stays out of the log, as it may be the player's name.</summary>
    public void saveUserDataToParse(string key, object value) =>
        Log.Debug($"Score service, not sent: {key} ({value.GetType().Name})");

    protected override void OnCreate() => Singleton<InitializeParseUser>.Current = this;

    protected override void OnStart()
    {
        if (userId is "") Preferences.SetString(UserIdKey, Util.Cut($"T{App.DeviceId}", UserIdLength));
        if (FacebookLinkParse) Link();
    }

    static void saveFBIDnName()
    {
        if (SocialNetwork.IsLoggedIn) FBMainMenu.FindNameAndSetToParse(SocialNetwork.UserId);
    }

    static void Link()
    {
        SETTINGUTILS.GetSaved_Notificationtatus();
        if (!FBMainMenu.ShoouldShowScores) return;

        FBMainMenu.ShoouldShowScores = false;
        SliderControlHorizontal.ScoreScrollerY =
            Stage.SceneName == SceneNames.InGame ? SliderControlHorizontal.MidScreen : SliderControlHorizontal.UnderLevelStart;
        parseScoreLoaderScript.obj?.getAllScoresFromParse(DremoLevelParserXML.currentLevel);
    }
}
