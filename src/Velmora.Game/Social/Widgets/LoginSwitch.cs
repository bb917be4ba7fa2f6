namespace Velmora.Game.Social.Widgets;

/// <summary>Shows one of two objects, by whether the player is logged in.</summary>
public sealed class LoginSwitch : LoginWatcher
{
    public required SceneObject LoggedIn { get; init; }
    public required SceneObject LoggedOut { get; init; }

    protected override void LoggedInEventHandler(bool isLoggedIn)
    {
        LoggedIn.SetActive(isLoggedIn);
        LoggedOut.SetActive(!isLoggedIn);
    }
}
