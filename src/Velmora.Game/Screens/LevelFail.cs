using Velmora.Game.Config;
using Velmora.Game.Economy;
using Velmora.Game.Frontend;
using Velmora.Game.Goals;
using Velmora.Game.Goals.Characters;

namespace Velmora.Game.Screens;

/// <summary>The canvas screen after a lost level: it shows the lives left, and offers another try.</summary>
public sealed class LevelFail : LevelEndScreen<LevelFail>
{
    /// <summary>So many losses in a row bring the discount offer.</summary>
    const int LossesForDiscount = 3;

    const float MissingLifeAlpha = 0.5f;

    static readonly PerRun<bool> openBuyLives = new();

    /// <summary>The player left without lives: the map opens the lives popup on arrival.</summary>
    public static ref bool OpenBuyLivesPopup => ref openBuyLives.Value;

    /// <summary>One picture for each life that the player can have.</summary>
    public IReadOnlyList<Image> Lives { get; set; } = [];

    /// <summary>The girl.</summary>
    public SceneObject LevelFailAnimCharactor { get; set; } = null!;

    public override void Open()
    {
        SetValues();
        QuitBoard.Existing?.RemoveEvents();
        Begin(InGameSounds.LevelFail, LevelFailAnimCharactor, backKey: Close);
        Invoke(PlayMusic, AudioClipManager.Instance.Sounds[(int)InGameSounds.LevelFail]?.Length ?? 0);
        Invoke(callRunActions, gameConfigs.LfAdDelay);
        StartRoutine(Reveal());
    }

    public void Close()
    {
        if (!IsOnTop) return;

        LevelsController.IsChallengeMode = false;
        LeaveForMap();
    }

    /// <summary>Plays the level again at once, without pre-level boosters, if a life is left.</summary>
    public void Retry()
    {
        if (PlayedLevel.PrepareReplay()) LeaveFor(SceneNames.InGame);
        else LeaveForMap();
    }

    void callRunActions()
    {
        PlayedLevel.RunAdverts(gameConfigs.LEVELFAIL_page, withBanner: true);
        Invoke(PlayedLevel.LoadFriendsScores, FriendsScoresAfter);
    }

    void SetValues()
    {
        Score.Value = $"{PlayedLevel.Score}";
        ClampStarCount();
        foreach (var slot in Stars) slot.Sprite = StarsSprites[EmptyStar];
        foreach (var (index, life) in Lives.Index())
            life.Color = Color.White.WithAlpha(index < CountTimer.StoredLives ? 1 : MissingLifeAlpha);
    }

    IEnumerator<Delay> Reveal()
    {
        yield return Delay.Seconds(OpeningTime);
        yield return Delay.For(RevealParts(LevelFailAnimCharactor, GirlStates.Sad));

        // A player who has left by now must not get the offer over the closing curtain.
        if (WinningConditions.ConsecutiveFailures < LossesForDiscount || !IsOnTop) yield break;
        WinningConditions.ConsecutiveFailures = 0;
        StartRoutine(DiscountStore.Instance.Open(waitTime: 0));
    }

    void LeaveForMap()
    {
        if (!CountTimer.HasLife) OpenBuyLivesPopup = true;
        LeaveFor(SceneNames.LevelSelection);
    }
}
