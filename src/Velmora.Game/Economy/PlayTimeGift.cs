namespace Velmora.Game.Economy;

/// <summary>The map's gift: a ring that fills with the minutes played, and then offers coins.</summary>
public sealed class PlayTimeGift : Component
{
    /// <summary>The minutes played since the last claim.</summary>
    public const string PlayTimeKey = "playtime";
    public const string TotalPlayTimeKey = "totalplaytime";

    /// <summary>The gifts claimed so far, and so the place of the current one in the schedule.</summary>
    public const string GiftsWonKey = "giftswon";

    const int ShortestSchedule = 2;

    static readonly PerRun<string> schedule = new(() => GiftSchedule.Default);
    static readonly PerRun<(float Minutes, int Coins, bool IsDue)> current = new();

    ImmutableArray<(float Minutes, int Coins)> allGiftsAry;

    public static PlayTimeGift? mee => Singleton<PlayTimeGift>.Current;

    /// <summary>The schedule that the next widget follows (see <see cref="GiftSchedule"/>).</summary>
    public static ref string totalGiftsString => ref schedule.Value;

    /// <summary>The progress ring.</summary>
    public required Image circlImg { get; init; }
    public required Text myText { get; init; }
    public required SceneObject claimNowButton { get; init; }
    public required Text totalTimeMinsText { get; init; }

    static ref float currentTimePlayGiftTime => ref current.Value.Minutes;
    static ref int currentTimePlayGiftCoins => ref current.Value.Coins;

    /// <summary>The gift is due, and keeps its coins until it is claimed, whatever becomes of the schedule.</summary>
    static ref bool claimingInProcess => ref current.Value.IsDue;

    static int GiftsWon => Math.Max(0, Preferences.GetInt(GiftsWonKey));

    public void updateMe()
    {
        if (!Owner.IsActive) return;

        var played = Preferences.GetInt(PlayTimeKey);
        circlImg.FillAmount = played / currentTimePlayGiftTime;
        totalTimeMinsText.Value = $"{Preferences.GetInt(TotalPlayTimeKey)}";

        claimingInProcess = played >= currentTimePlayGiftTime;
        myText.Value = claimingInProcess ? "Get Coins \n Now" : $"Gift In\n{currentTimePlayGiftTime - played:0.##} Mins.";

        claimNowButton.StopTweens();
        claimNowButton.LocalScale = Vector3.One;
        claimNowButton.SetActive(claimingInProcess);
        if (claimingInProcess) claimNowButton.ScaleTo(Axes.XY(0.95f), 0.5f, Ease.Linear, loop: Loop.PingPong);
    }

    public void ClaimClicked()
    {
        if (!claimingInProcess) return;

        claimingInProcess = false;
        Preferences.SetInt(PlayTimeKey, 0);
        Preferences.SetInt(GiftsWonKey, GiftsWon + 1);
        Toast.Show("Claim Successfull..!");
        StoreManager.AddCoins(currentTimePlayGiftCoins, showToast: true);
        ShowNextGift();
    }

    protected override void OnCreate()
    {
        Singleton<PlayTimeGift>.Current = this;
        allGiftsAry = GiftSchedule.Parse(totalGiftsString);
        foreach (var key in (ReadOnlySpan<string>)[GiftsWonKey, PlayTimeKey, TotalPlayTimeKey])
            Preferences.SetInt(key, Preferences.GetInt(key));

        ShowNextGift();
    }

    void ShowNextGift()
    {
        if (allGiftsAry.Length < ShortestSchedule || GiftsWon >= allGiftsAry.Length)
        {
            removeMe();
            return;
        }

        if (!claimingInProcess) (currentTimePlayGiftTime, currentTimePlayGiftCoins) = allGiftsAry[GiftsWon];
        updateMe();
    }

    void removeMe()
    {
        Owner.SetActive(false);
        PlayTimeGiftStarter.mee?.StopCounting();
    }
}
