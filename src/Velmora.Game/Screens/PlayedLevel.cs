using Velmora.Game.Boards;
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

    public static long Score => DravUtils.gm.score;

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

    /// <summary>The best score of each normal level. The record grows with the level count, and is never cut.</summary>
    public static int[] CheckHighScoresLength() => Lengthened(StoreManager.BEST_SCORES, LevelsController.TotalLevels);

    /// <summary>Raises and stores the level's entry among the normal levels' best scores, and returns it.</summary>
    public static long RecordScore(int[] best) => Raise(StoreManager.BEST_SCORES, best, Number - 1);

    /// <summary>Raises and stores the level's entry among the path-map challenges' best scores.</summary>
    public static void RecordChallengeScore()
    {
        var DailyHigh_score = Lengthened(StoreManager.DAILY_BEST_SCORE, ChallengeRecords);
        Raise(StoreManager.DAILY_BEST_SCORE, DailyHigh_score, Number - LevelsController.ChallengeBase);
    }

    public static void SaveScoreToCloud(int[] best) =>
        InitializeParseUser.mee?.saveUserDataToParse($"level{Number}", best.ElementAtOrDefault(Number - 1));

    /// <summary>The leaderboard's total counts the levels up to the first one without a score.</summary>
    public static void PushTotalScore(int[] best)
    {
        if (Array.FindIndex(best, entry => entry <= 0) is >= 0 and var played)
            GSConfig.PushLeaderBoardScore(best[..played].Sum(entry => (long)entry));
    }

    /// <summary>Hands the player's score to the friends' score slider.</summary>
    public static void OfferScoreToFriends()
    {
        SliderControlHorizontal.ScoreScrollerY = SliderControlHorizontal.UnderLevelComplete;
        SliderControlHorizontal.CurrentPlayerLevelScore = int.CreateSaturating(Score);
    }

    public static void LoadFriendsScores() => parseScoreLoaderScript.obj?.getAllScoresFromParse(Number);

    /// <summary>Reads the level afresh. False when it cannot be played again, for want of a life or of its board.</summary>
    public static bool PrepareReplay()
    {
        if (!TargetPopup.ReadBoard() || !CountTimer.HasLife) return false;

        ResetValues();
        return true;
    }

    /// <summary>Asks for an interstitial, and runs the configured actions of an end page.</summary>
    public static void RunAdverts(string page, bool withBanner = false)
    {
        PakoBridge.ShowInterstitialAd(checkDisableAds: true);
        if (withBanner) PakoBridge.ShowBanner(checkDisableAds: true);
        gameConfigs.mee?.runActions(page, Number);
    }

    /// <summary>A replay has no pre-level boosters.</summary>
    static void ResetValues() => StoreManager.DisarmBoosters();

    static int[] Lengthened(string key, int length)
    {
        var best = Preferences.GetIntArray(key);
        if (best.Length >= length) return best;

        Array.Resize(ref best, length);
        Preferences.SetIntArray(key, best);
        return best;
    }

    static long Raise(string key, int[] best, int index)
    {
        if (index < 0 || index >= best.Length) return Score;
        if (Score <= best[index]) return best[index];

        best[index] = int.CreateSaturating(Score);
        Preferences.SetIntArray(key, best);
        return best[index];
    }
}
