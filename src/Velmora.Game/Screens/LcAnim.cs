using Velmora.Game.Config;
using Velmora.Game.Economy;
using Velmora.Game.Goals;
using Velmora.Game.Social.Scores;

namespace Velmora.Game.Screens;

/// <summary>The sprite level-complete page: a word of praise, a challenge's gold box, and then the results.</summary>
public sealed partial class LcAnim : Component
{
    /// <summary>The usual length of a part's entrance.</summary>
    const float SlideTime = 0.5f;

    /// <summary>The best scores of the normal levels.</summary>
    int[] High_Score = [];

    public static LcAnim? Obj => Singleton<LcAnim>.Current;

    /// <summary>The box that a challenge's reward comes in.</summary>
    public required SceneObject GoldBox { get; init; }

    /// <summary>The results, which hold all the parts below.</summary>
    public required SceneObject LcPage { get; init; }

    /// <summary>The board of the stars.</summary>
    public required SceneObject Board1 { get; init; }

    /// <summary>The board of the scores, which drops out from behind the first.</summary>
    public required SceneObject Board2 { get; init; }

    public required SceneObject NextBtn { get; init; }

    /// <summary>The social network's three places: connect, like, and the row of share buttons.</summary>
    public required SceneObject FBButton { get; init; }

    public required SceneObject FbLike { get; init; }

    public required SceneObject Invitefrnd { get; init; }

    public required SceneObject Cake { get; init; }

    /// <summary>A challenge's banner, in place of the best score.</summary>
    public required SceneObject GoodJob { get; init; }

    public required Text Level_no { get; init; }

    public required Text Score { get; init; }

    public required Text BestScore { get; init; }

    /// <summary>The best score's line, with its caption.</summary>
    public required SceneObject BestScoreTxt { get; init; }

    /// <summary>Raised as the results of a normal level come in.</summary>
    public Action? ResultsShown { get; set; }

    static bool IsChallenge => PlayedLevel.IsPathChallenge;

    /// <summary>The coins that this challenge pays.</summary>
    static int DailyChallengeMoney => PlayedLevel.Reward;

    /// <summary>Opens the popup about a friend whose score has been beaten.</summary>
    public static void ShowFBpopup() => LcFBShare.Existing?.Open();

    /// <summary>Brings in the results, and pays a challenge's reward.</summary>
    public void ShowLevelCompletepage()
    {
        GoldBox.SetActive(false);
        LcPage.SetActive(true);
        startPageAnimation();
        if (IsChallenge) PayReward();
        else ResultsShown?.Invoke();

        ShowScore();
        Invoke(ShowScores, SlideTime);
    }

    protected override void OnCreate()
    {
        Singleton<LcAnim>.Current = this;
        HidePageAnimation();
        Owner.SetActive(false);
    }

    protected override void OnStart() => StartFun();

    static IEnumerator<Delay> ShowFBFriends(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        PlayedLevel.LoadFriendsScores();
    }

    void StartFun()
    {
        ShuffleAnimation.Instance.Reset();
        Level_no.Value = PlayedLevel.Title;
        BestScoreTxt.SetActive(!IsChallenge);
        if (IsChallenge) PlayedLevel.RecordChallengeScore();
        else SetHighScoresOnUpdate();
        Congratulate();
    }

    void SetHighScoresOnUpdate()
    {
        High_Score = PlayedLevel.CheckHighScoresLength();
        BestScore.Value = $"{PlayedLevel.RecordScore(High_Score)}";
    }

    void HidePageAnimation()
    {
        Board1.LocalPosition = Board1.LocalPosition.WithX(-10);
        Board2.LocalPosition = new(-10, 1.6f, 0);
        FbLike.LocalPosition = new(7.65f, 5.5f, 0);
        foreach (var part in (ReadOnlySpan<SceneObject>)[Cake, NextBtn, FBButton, GoodJob, Star1, Star2, Star3])
            part.LocalScale = Vector3.UnitZ;
        foreach (var part in (ReadOnlySpan<SceneObject>)[Score.Owner, BestScore.Owner, GoodJob, GoldBox, LcPage])
            part.SetActive(false);
    }

    void startPageAnimation()
    {
        Board1.MoveTo(Axes.X(0), SlideTime, local: true);
        Board2.MoveTo(Axes.XY(0, 1.6f), SlideTime, local: true);
        Board2.MoveTo(Axes.XY(0, -2.48f), SlideTime, delay: 0.3f, local: true);
        Invitefrnd.MoveTo(Axes.Y(-14.5f), SlideTime, delay: 0.3f, local: true);
        NextBtn.ScaleTo(Axes.XY(1.45f), SlideTime, Ease.OutBounce, delay: 1);
        FBButton.ScaleTo(Axes.XY(1), SlideTime, Ease.OutBounce, delay: 1.3f);
        FbLike.MoveTo(Axes.XY(2.85f, 0.54f), SlideTime, delay: 1.4f, local: true);
        Cake.ScaleTo(Axes.XY(0.8f), SlideTime, delay: 1.6f);
    }

    void PayReward()
    {
        StoreManager.AddCoins(DailyChallengeMoney, showToast: true);
        GoodJob.SetActive(true);
        GoodJob.ScaleTo(Axes.XY(1), SlideTime, delay: 0.5f);
        GoodJob.FadeFrom(0, SlideTime, delay: 0.5f);
    }

    /// <summary>Starts the character and the stars, and tells the services of the score.</summary>
    void ShowScore()
    {
        CharacterLevelComplete.Instance?.StartAnimation();
        ShowStars1();
        PlayedLevel.OfferScoreToFriends();
        StartRoutine(ShowFBFriends(1.5f));
        if (IsChallenge) return;

        PlayedLevel.SaveScoreToCloud(High_Score);
        PlayedLevel.PushTotalScore(High_Score);
    }

    /// <summary>Writes the scores, once their board has come in.</summary>
    void ShowScores()
    {
        Score.Owner.SetActive(true);
        Score.CountUpTo(PlayedLevel.Score);
        if (IsChallenge) gameConfigs.mee?.jarToast($"Successfully {DailyChallengeMoney}added Coins");
        else BestScore.Owner.SetActive(true);
    }
}
