namespace Velmora.Game.Economy.Wheel;

/// <summary>The wheel of fortune's tap target: takes the bet, turns the wheel and pays the prize.</summary>
public sealed class Spinit : Component
{
    /// <summary>The spins since the free one; 0 or absent makes the next spin free.</summary>
    public const string SpinCountKey = "SpinCount";

    public const int betIncrement = 5;
    public const int maxparts = 8;

    const int minbetamt = 5;
    const int maxbetamt = 20;
    internal const int MostCountedSpins = 10;

    // Speeds are in degrees a step.
    const float TopSpeed = 14;
    const float Acceleration = 0.175f;
    const float Braking = 0.0552f;

    static readonly PerRun<(int Count, int Bet, bool CanRaise)> state = new();

    /// <summary>The bet that the label shows, 0 being "Free".</summary>
    int? shownBet;

    Motion rott = Motion.Idle;
    float speed;

    enum Motion
    {
        SpeedingUp,
        SlowingDown,
        Idle,
    }

    public static ref int spincount => ref state.Value.Count;
    public static ref int betAmount => ref state.Value.Bet;

    /// <summary>The bet may be changed.</summary>
    public static ref bool raisemoney => ref state.Value.CanRaise;

    public required SceneObject SpinWheel { get; init; }
    public required Calc Segments { get; init; }
    public required Text BetAmount { get; init; }
    public required Text TotalMoney { get; init; }

    /// <summary>Shows the multiplier won.</summary>
    public required Text GetNo { get; init; }

    /// <summary>Shows the coins won.</summary>
    public required Text GetCoins { get; init; }

    /// <summary>Activated by a spin that pays.</summary>
    public required SceneObject Celebration { get; init; }

    public bool IsSpinning => rott != Motion.Idle;

    /// <summary>Raises or lowers the bet by so many increments, unless it is locked or the spin is free.</summary>
    public static void ChangeBet(int increments)
    {
        if (raisemoney && spincount != 0) betAmount = Math.Clamp(betAmount + increments * betIncrement, minbetamt, maxbetamt);
    }

    /// <summary>Makes the next spin free.</summary>
    public static void checkhours() => Preferences.SetInt(SpinCountKey, 0);

    /// <summary>The angle at which a segment begins.</summary>
    public static int getangle(int rr) => rr * (360 / maxparts);

    /// <summary>The angle at which a segment ends.</summary>
    public static int getangle2(int tt) => getangle(tt + 1);

    /// <summary>Starts a spin, if the wheel is idle and the spin is free or the wallet covers the bet.</summary>
    public void TrySpin()
    {
        if (IsSpinning) return;

        RefreshBet();
        ShowResult("?", " ??");
        if (spincount == 0)
        {
            Owner.Parent!.Require<Dailynew>().NewAcheivement();
        }
        else if (!StoreManager.CHECK_COINS_AND_DEDUCT(betAmount))
        {
            Log.Debug("no moneyy  go to store pageee");
            TotalMoney.Owner.PunchScale(Axes.XY(0.6f), 0.6f);
            return;
        }

        spincount = Math.Min(spincount + 1, MostCountedSpins);
        Preferences.SetInt(SpinCountKey, spincount);

        // A free spin pays as the smallest bet.
        RefreshBet();
        ShowResult("?", " ??");
        CancelInvoke(changebet);
        (rott, speed, raisemoney) = (Motion.SpeedingUp, Dice.Range(4f, 8f) + 1, false);
    }

    protected override void OnEnable() => initall();

    protected override void Update()
    {
        if (rott == Motion.Idle) RefreshBet();
        if (rott == Motion.SpeedingUp) Turn(Acceleration);
        if (speed >= TopSpeed) rott = Motion.SlowingDown;
        if (rott == Motion.SlowingDown) Turn(-Braking);
        if (IsSpinning && speed <= 0) Stop();
    }

    protected override void OnClick() => TrySpin();

    static void changebet() => raisemoney = true;

    void initall()
    {
        (rott, speed, raisemoney, betAmount) = (Motion.Idle, 0, true, 0);
        SpinWheel.LocalRotation = 0;
        RefreshBet();
        ShowResult("?", " ??");
    }

    void RefreshBet()
    {
        spincount = Math.Max(0, Preferences.GetInt(SpinCountKey));
        betAmount = spincount == 0 ? 0 : Math.Clamp(betAmount, minbetamt, maxbetamt);
        if (betAmount == shownBet) return;

        shownBet = betAmount;
        BetAmount.Value = betAmount == 0 ? "Free" : $"{betAmount}";
    }

    void Turn(float speedChange)
    {
        SpinWheel.LocalRotation = (SpinWheel.LocalRotation - speed) % 360;
        speed += speedChange;
    }

    void Stop()
    {
        (rott, speed) = (Motion.Idle, 0);
        Pay();
        Invoke(changebet, 0.5f);
    }

    void Pay()
    {
        var multimoney = Segments.getvalues();
        var prize = multimoney * betAmount;
        StoreManager.AddCoins((int)prize, showToast: false);
        ShowResult($"{multimoney}", prize == 0 ? "000" : $" {prize}");
        GetCoins.Owner.PunchScale(Axes.XY(0.6f), 0.8f);
        Celebration.SetActive(prize > 0);
    }

    void ShowResult(string multiplier, string prize)
    {
        (GetNo.Value, GetCoins.Value, TotalMoney.Value) = (multiplier, prize, $"{StoreManager.SHOWCOINS()}");
        Celebration.SetActive(false);
    }
}
