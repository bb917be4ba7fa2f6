namespace Velmora.Game.Social.Widgets;

/// <summary>
/// A social button whose label follows the login state, with the badge that promises coins for the first login.
/// </summary>
public sealed class FBLoginButton : LoginWatcher
{
    const float Punch = 0.2f;
    const float PunchTime = 0.5f;

    public Text? LoginStatusText { get; init; }

    /// <summary>The coin badge.</summary>
    public SceneObject? EarnCoinsText { get; init; }

    public bool IsAskForLives { get; init; }
    public bool IsShare { get; init; }

    /// <summary>The button stays once the player is logged in.</summary>
    public bool ShouldBeActive { get; init; }

    /// <summary>What the scene has bound to the button.</summary>
    public required Action Action { get; init; }

    public void AfterClick() => Action();

    /// <summary>
    /// Camera-drawn, it acts when its punch is over. On a canvas, the button on its object calls
    /// <see cref="AfterClick"/>.
    /// </summary>
    protected override void OnPointerDown()
    {
        if (Owner.Get<Button>() is not null || IsInvoking(AfterClick)) return;

        Owner.PunchScale(Axes.XY(Punch), PunchTime);
        Invoke(AfterClick, PunchTime);
    }

    protected override void LoggedInEventHandler(bool isLoggedIn)
    {
        LogInStausUpdateEvent(isLoggedIn);
        if (isLoggedIn && !ShouldBeActive) Owner.SetActive(false);
    }

    void LogInStausUpdateEvent(bool status)
    {
        CheckCoinsAddStatus();
        if (LabelFor(status) is { } label) LoginStatusText?.Value = label;
    }

    void CheckCoinsAddStatus() => EarnCoinsText?.SetActive(FBMainMenu.IsBonusDue);

    string? LabelFor(bool isLoggedIn) =>
        IsAskForLives ? "Get Lives"
        : IsShare ? (isLoggedIn ? "Share It" : null)
        : isLoggedIn ? "Disconnect" : "Connect";
}
