namespace Velmora.Game.Economy;

/// <summary>
/// The box that a path-map challenge's reward comes in. The level-complete page waits until it has been opened.
/// </summary>
public sealed class GoldCoinBox : Component
{
    /// <summary>The jingle of coins, on the older player's fifth channel.</summary>
    public const int CoinsClip = 8;

    const float AdmiringTime = 3;

    public static GoldCoinBox? obj => Singleton<GoldCoinBox>.Current;

    /// <summary>The closed box.</summary>
    public required SceneObject GbClose { get; init; }

    /// <summary>The open box.</summary>
    public required SceneObject GbOPen { get; init; }

    public required SceneObject Coins50 { get; init; }

    public required SceneObject coins100 { get; init; }

    /// <summary>The hint to tap the box.</summary>
    public required SceneObject TapImg { get; init; }

    /// <summary>Called when the coins have been shown for long enough.</summary>
    public required Action Admired { get; init; }

    public void ShowGoldBox()
    {
        TapImg.SetActive(false);
        GbClose.SetActive(false);
        GbOPen.SetActive(true);
        GbOPen.MoveFrom(Axes.Y(-0.33f), 1, Ease.Linear, local: true, loop: Loop.PingPong);
        Invoke(showCongratulation, 0.3f);
    }

    protected override void OnCreate() => Singleton<GoldCoinBox>.Current = this;

    protected override void OnStart() => GbClose.RotateFrom(Axes.Z(-20), 0.5f, Ease.Linear, loop: Loop.PingPong);

    void showCongratulation()
    {
        var coinimg = Screens.PlayedLevel.Reward > 50 ? coins100 : Coins50;
        coinimg.SetActive(true);
        coinimg.ScaleTo(Axes.XY(1), 0.2f);
        coinimg.MoveTo(Axes.Y(4.3f), 0.5f, local: true);
        RPlayer.obj?.PlaySource5Clip(CoinsClip);
        Invoke(Admired, AdmiringTime);
    }
}
