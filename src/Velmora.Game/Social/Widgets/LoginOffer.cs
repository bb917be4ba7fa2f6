namespace Velmora.Game.Social.Widgets;

/// <summary>An offer to log in, which has done its work once the player has.</summary>
public sealed class LoginOffer : LoginWatcher
{
    public required Action Accepted { get; init; }

    protected override void LoggedInEventHandler(bool isLoggedIn)
    {
        if (isLoggedIn) Accepted();
    }
}
