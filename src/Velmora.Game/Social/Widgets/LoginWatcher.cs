using Velmora.Game.Social.Network;

namespace Velmora.Game.Social.Widgets;

/// <summary>A component that shows the login state, from the moment it is enabled.</summary>
public abstract class LoginWatcher : Component
{
    protected abstract void LoggedInEventHandler(bool isLoggedIn);

    protected override void OnEnable()
    {
        FBMainMenu.LoggedInEvent += LoggedInEventHandler;
        LoggedInEventHandler(SocialNetwork.IsLoggedIn);
    }

    protected override void OnDisable() => FBMainMenu.LoggedInEvent -= LoggedInEventHandler;
}
