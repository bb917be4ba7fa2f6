using Velmora.Game.Boards.Levels;
using Velmora.Game.Config;
using Velmora.Game.Config.Adverts;
using Velmora.Game.Economy;
using Velmora.Game.Frontend;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Social;
using Velmora.Game.Social.Network;
using Velmora.Game.Social.Scores;

namespace Velmora.Game.Screens;

/// <summary>The level that has just been played, as the end screens of both sets show it, record it and replay it.</summary>
public static class PlayedLevel
{
    const int ChallengeRecords = 20;

    /// <summary>The number that the player sees. The first challenge is level 1000 on the path map, 1001 on the other.</summary>
    public static int ShownNumber =>
        LevelsController.IsChallengeMode ? Number - LevelsController.ChallengeBase
        : IsPathChallenge ? Number - LevelsController.ChallengeBase + 1
        : Number;

    public static bool IsPathChallenge => LController.ChallengeMode && Number >= LevelsController.ChallengeBase;

    public static string Title => $"Level {ShownNumber}";

    /// <summary>The coins that it pays, if it is a challenge.</summary>
    public static int Reward => ChallengeModePanel.RewardFor(ShownNumber);

    static int Number => DremoLevelParserXML.currentLevel;

    /// <summary>Raises the level's digit in the stars record. A level that has no digit there changes nothing.</summary>
    public static void RecordStars(int stars)
    {
        LevelsController.StarsStringSet();
        var record = Preferences.GetString(StoreManager.levelstarsStr).ToCharArray();
        if (Number < 1 || Number > record.Length) return;

        ref var digit = ref record[Number - 1];
        if (!char.IsAsciiDigit(digit) || digit - '0' < stars) digit = (char)('0' + stars);
        Preferences.SetString(StoreManager.levelstarsStr, new(record));
        if (SocialNetwork.IsLoggedIn)
            InitializeParseUser.mee?.saveUserDataToParse(StoreManager.levelstarsStr, new string(record));
    }

    /// <summary>Raises the best score of a normal level, and returns it.</summary>
    public static long RecordScore(long score)
    {
        var best = Raise(StoreManager.BEST_SCORES, LevelsController.TotalLevels, Number - 1, score);
        InitializeParseUser.mee?.saveUserDataToParse($"level{Number}", best);

        // The leaderboard's total counts the levels up to the first one without a score.
        var scores = Preferences.GetIntArray(StoreManager.BEST_SCORES);
        if (Array.FindIndex(scores, entry => entry <= 0) is >= 0 and var played)
            GSConfig.PushLeaderBoardScore(scores[..played].Sum(entry => (long)entry));
        return best;
    }

    /// <summary>Hands the player's score to the friends' score slider.</summary>
    public static void OfferScoreToFriends(long score)
    {
        SliderControlHorizontal.ScoreScrollerY = SliderControlHorizontal.UnderLevelComplete;
        SliderControlHorizontal.CurrentPlayerLevelScore = int.CreateSaturating(score);
    }

    public static void LoadFriendsScores() => parseScoreLoaderScript.obj?.getAllScoresFromParse(Number);

    /// <summary>Raises the best score of a path-map challenge.</summary>
    public static void RecordChallengeScore(long score) =>
        Raise(StoreManager.DAILY_BEST_SCORE, ChallengeRecords, Number - LevelsController.ChallengeBase, score);

    /// <summary>Reads the level afresh. False when it cannot be played again, for want of a life or of its board.</summary>
    public static bool PrepareReplay()
    {
        TargetPopup.Resettarget();
        if (DremoLevelParserXML.getMyBoardColumnsData(Number) is not { } board) return false;

        TargetPopup.PregameValues = board;
        if (CountTimer.StoredLives < 1) return false;

        StoreManager.DisarmBoosters();
        return true;
    }

    /// <summary>Asks for an interstitial, and runs the configured actions of an end page.</summary>
    public static void RunAdverts(string page, bool withBanner = false)
    {
        PakoBridge.ShowInterstitialAd(checkDisableAds: true);
        if (withBanner) PakoBridge.ShowBanner(checkDisableAds: true);
        gameConfigs.mee?.runActions(page, Number);
    }

    /// <summary>The record is lengthened to <paramref name="length"/>, and never shortened.</summary>
    static long Raise(string key, int length, int index, long score)
    {
        var best = Preferences.GetIntArray(key);
        if (best.Length < length) Array.Resize(ref best, length);

        var hasEntry = index >= 0 && index < best.Length;
        if (hasEntry && score > best[index]) best[index] = int.CreateSaturating(score);
        Preferences.SetIntArray(key, best);
        return hasEntry ? best[index] : score;
    }
}
