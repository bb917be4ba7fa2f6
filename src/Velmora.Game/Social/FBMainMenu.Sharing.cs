/*
 * Posts the game to social feeds, hands text to the native share, opens the maker's page and loads
 * the friends' scores. Feed posts go through PostToFeed, which runs its work by way of AfterLogin,
 * refreshes the link and then sends, so callers need not check the login first. Scores come back
 * in ScoresCallback, which updates the player's high score in GameStateManager and asks for the
 * scorers' pictures.
 */
using Velmora.Game.Config;
using Velmora.Game.Config.Native;
using Velmora.Game.Frontend;
using Velmora.Game.Screens;
using Velmora.Game.Social.Network;
using Velmora.Game.Social.Scores;

namespace Velmora.Game.Social;

public sealed partial class FBMainMenu
{
    const string LinkName = "Velmora";

    /// <summary>The link in feed posts.</summary>
    string GAME_URL = BuildSettings.Current.ShareLink;

    /// <summary>The friends' scores are to be loaded once the login has been linked to the score service.</summary>
    public static ref bool ShoouldShowScores => ref state.Value.ShowScores;

    /// <summary>Whether the maker has a page on the network.</summary>
    public static bool HasPage => SocialNetwork.IsAvailable && BuildSettings.Current.SocialPageId is not "";

    /// <summary>Opens the maker's page.</summary>
    public static void LikeONFB()
    {
        if (HasPage) Links.Open(SocialNetwork.AddressOf($"/page/{SocialNetwork.Segment(BuildSettings.Current.SocialPageId)}"));
    }

    /// <summary>
    /// The name picks no app: this and the next two methods make the same native share call.
    /// </summary>
    public static void TwitterShare(string info, string url) => ShareText(info, url);

    public static void FBMessangerShare(string info, string url) => ShareText(info, url);

    public static void WhatsappShare(string info, string url) => ShareText(info, url);

    public void Like(string likeID) => Network.Post($"{SocialNetwork.Segment(likeID)}/likes", [], reply => reply.Failed("like"));

    /// <summary>Posts the game to the player's feed. Any reward is the caller's to give.</summary>
    /// <param name="done">Is told whether the post went out.</param>
    public void ShareAndGetCoins(Action<bool>? done = null) => PostToFeed(
        "Match 3 Madness at its best! I'm smashing through deliciously addictive levels of Velmora. "
        + "Play this delicious game for FREE now!",
        done: done);

    public void ShareLevelComplete() => PostToFeed(
        $"Yay! Just scored 3 Stars in Level {PlayedLevel.ShownNumber} of Velmora. Try and beat me in this Magic adventure!");

    /// <summary>Posts to the feed of the friend whose score was beaten.</summary>
    public void ShareOnBeat()
    {
        var level = LevelsController.IsChallengeMode ? "Challenge Level" : "Level";
        PostToFeed(
            $"I beat {SliderControlHorizontal.beatedPersonName}'s high score on {level} {PlayedLevel.ShownNumber} in Velmora! "
            + "Come claim the top spot for yourself!",
            SliderControlHorizontal.beatedPersonFbId);
    }

    /// <summary>
    /// With an empty description, FeedDialog shows the link instead.
    /// </summary>
    public void InviteShare() => PostToFeed("");

    static void ShareText(string info, string url) => NativeSide.Share($"{info}\n{url}");

    void PostToFeed(string description, string recipient = "", Action<bool>? done = null) => AfterLogin(() =>
    {
        // The login may not have succeeded by now, so done still hears false and a caller is not
        // left waiting.
        if (!SocialNetwork.IsLoggedIn)
        {
            done?.Invoke(false);
            return;
        }

        // Must run before the post is built, as it may replace GAME_URL.
        getDynamicGameURL();
        var post = new FeedPost(recipient, GAME_URL, LinkName, LinkName, description);
        Network.Send(post, ShareCallBack);

        void ShareCallBack(SocialReply reply) => done?.Invoke(reply.Error is null);
    });

    void getDynamicGameURL()
    {
        // Without a configured link, GAME_URL keeps its last value, at first the one from the
        // build settings.
        if (gameConfigs.Setting("shareLink", "urlFB") is { } link) GAME_URL = link;
        else Log.Debug("The configuration names no share link.");
    }

    void QueryScores() => Network.Get("/app/scores?fields=score,user.limit(20)", ScoresCallback);

    void ScoresCallback(SocialReply reply)
    {
        if (reply.Failed("scores query")) return;

        List<string> scorers = [];
        foreach (var entry in reply.Body["data"].Items)
        {
            // An entry without a usable id or a whole-number score is skipped; a score sent as
            // text, such as "12", reads as absent.
            if ((entry["user"]["id"].Id, entry["score"].Number) is not ({ } id, { } score)) continue;

            // A running score above the stored one wins: with 40 from the network and 55 in the
            // small game, HighScore becomes 55.
            if (id == SocialNetwork.UserId) GameStateManager.HighScore = Math.Max(score, GameStateManager.Score);
            scorers.Add(id);
        }

        FetchMissingPictures(scorers);
    }
}
