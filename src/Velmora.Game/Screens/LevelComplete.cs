using Velmora.Game.Config;
using Velmora.Game.Economy;
using Velmora.Game.Frontend;
using Velmora.Game.Goals;
using Velmora.Game.Goals.Characters;
using Velmora.Game.Social.Network;

namespace Velmora.Game.Screens;

/// <summary>The canvas screen after a won level: it lands the stars, keeps the best score and pays for a challenge.</summary>
public sealed partial class LevelComplete : LevelEndScreen<LevelComplete>
{
    const float StarFlightTime = 0.5f;

    /// <summary>The scales of a landing star: as it appears, on the middle slot, and on a side slot.</summary>
    const float FallingScale = 8, FirstStarScale = 2.5f, OtherStarScale = 2;

    int[] HighScores = [];

    /// <summary>The girl.</summary>
    public SceneObject LevelCompleteAnimCharactor { get; set; } = null!;

    /// <summary>The best-score line, which a challenge does not have.</summary>
    public SceneObject BestScoreParent { get; set; } = null!;

    public Text BestScore { get; set; } = null!;

    public SceneObject ChallengeGiftBox { get; set; } = null!;

    /// <summary>The coins in the gift box.</summary>
    public Text ChallengeReward { get; set; } = null!;

    /// <summary>The star that lands on a slot.</summary>
    public Template StarEffect { get; set; } = null!;

    /// <summary>The burst where it lands.</summary>
    public Template StarParticle { get; set; } = null!;

    public override void Open()
    {
        SetValues();
        WinningConditions.ConsecutiveFailures = 0;
        Begin(InGameSounds.LevelComplete, LevelCompleteAnimCharactor, backKey: Next);
        StartRoutine(Reveal());
    }

    public void Next() => Next(isNextClicked: false);

    /// <param name="isNextClicked">The player asks for the next level, which the map heeds if this win unlocked it.</param>
    public void Next(bool isNextClicked)
    {
        if (!IsOnTop) return;

        LevelsController.IsNextClicked = isNextClicked && WinningConditions.Maxlevelplayed;
        if (IsFBScoreBeaten && SocialNetwork.IsLoggedIn) Close();
        else LeaveFor(SceneNames.LevelSelection);
        if (isNextClicked) ShareIfTicked();
    }

    void SetValues()
    {
        Score.CountUpTo(PlayedLevel.Score, delay: OpeningTime);
        ShareToggle?.IsOn = IsSharingSuggested;
        BestScoreParent.SetActive(!LevelsController.IsChallengeMode);
        if (LevelsController.IsChallengeMode)
        {
            StoreManager.AddCoins(PlayedLevel.Reward, showToast: true);
            return;
        }

        HighScores = PlayedLevel.CheckHighScoresLength();
        BestScore.Value = $"{PlayedLevel.RecordScore(HighScores)}";
    }

    IEnumerator<Delay> Reveal()
    {
        yield return Delay.Seconds(OpeningTime);

        StartRoutine(LandStars());
        yield return Delay.For(RevealParts(LevelCompleteAnimCharactor, GirlStates.Win));

        if (!LevelsController.IsChallengeMode) yield break;
        ChallengeReward.Value = $"{PlayedLevel.Reward}";
        SwingIn(ChallengeGiftBox);
    }

    IEnumerator<Delay> LandStars()
    {
        foreach (var (index, slot) in Stars.Take(ClampStarCount()).Index())
        {
            var star = StarEffect.Create(slot.Owner.Position, Panel);
            (star.LocalScale, star.LocalRotation) = (new(FallingScale), slot.Owner.LocalRotation);
            star.ScaleTo(Axes.XY(index == 0 ? FirstStarScale : OtherStarScale), StarFlightTime);
            AudioClipManager.Instance.Play(InGameSounds.LevelCompleteStar);
            yield return Delay.Seconds(StarFlightTime);

            star.Destroy();
            StarParticle.Create(slot.Owner.Position, Panel).Destroy(delay: 1);
            slot.Sprite = StarsSprites[EarnedStar];
            slot.Owner.PunchScale(Axes.XY(0.25f), 0.6f);
        }

        PlayMusic();
        Invoke(CallRunActions, gameConfigs.LcAdDelay);
        if (LevelsController.IsChallengeMode) yield break;

        PlayedLevel.SaveScoreToCloud(HighScores);
        PlayedLevel.PushTotalScore(HighScores);
    }

    void CallRunActions()
    {
        PlayedLevel.RunAdverts(gameConfigs.LEVELCOMPLETE_page, withBanner: true);
        Invoke(delayAnalytics, 1);
        PlayedLevel.OfferScoreToFriends();
        Invoke(PlayedLevel.LoadFriendsScores, FriendsScoresAfter);
    }

    void delayAnalytics()
    {
        if (!LevelsController.IsChallengeMode) PlayedLevel.SaveScoreToCloud(HighScores);
    }
}
