using Velmora.Game.Boards;
using Velmora.Game.Economy;
using Velmora.Game.Social.Network;

namespace Velmora.Game.Social;

public sealed partial class FBMainMenu
{
    public const int FirstLoginBonus = 25;

    const string Permissions = "public_profile,user_friends,email";

    bool haveUserPicture;

    public delegate void LoggedIn(bool isLoggedIn);

    /// <summary>Raised with the login state at launch, after every login attempt and after a logout.</summary>
    public static ref LoggedIn? LoggedInEvent => ref state.Value.LoggedIn;

    /// <summary>The first login's coins are still to be had.</summary>
    public static bool IsBonusDue => Preferences.GetInt(StoreManager.FBLOGIN_FIRSTTIME) == 0;

    public LoadingState loadingState { get; private set; }

    static AccountData Account => state.Value.Account;

    /// <summary>Logs the player in, or out.</summary>
    public void LoginEventHandler()
    {
        if (!SocialNetwork.IsLoggedIn)
        {
            Network.LogIn(Permissions, LoginCallback);
            return;
        }

        SocialNetwork.LogOut();
        AnnounceLogin();
    }

    /// <summary>Runs at once for a player who is logged in, and else when the login dialog has closed, however it did.</summary>
    void AfterLogin(Action then)
    {
        if (SocialNetwork.IsLoggedIn) then();
        else Network.LogIn(Permissions, LoginCallback + then);
    }

    void SetInit()
    {
        if (SocialNetwork.IsLoggedIn) OnLoggedIn();
        loadingState = SocialNetwork.IsLoggedIn ? LoadingState.WAITING_FOR_INITIAL_PLAYER_DATA : LoadingState.DONE;
        AnnounceLogin();
    }

    void LoginCallback()
    {
        if (SocialNetwork.IsLoggedIn)
        {
            OnLoggedIn();
            if (IsBonusDue) PayBonus();
        }

        AnnounceLogin();
    }

    static void PayBonus()
    {
        Preferences.SetInt(StoreManager.FBLOGIN_FIRSTTIME, 1);
        StoreManager.AddCoins(FirstLoginBonus, showToast: false);
    }

    void AnnounceLogin()
    {
        if (!SocialNetwork.IsLoggedIn) ClosePopups();
        LoggedInEvent?.Invoke(SocialNetwork.IsLoggedIn);
    }

    void OnLoggedIn()
    {
        if (Account.UserId != SocialNetwork.UserId) BeginAccount();
        StartRoutine(InitializeParseUser.LinkFacebookUser(0));
        RefreshRequests();
        QueryProfile(Attempts);
        QueryOwnPicture("me", Attempts);
        QueryScores();
    }

    /// <summary>Drops whatever belongs to the account before.</summary>
    void BeginAccount()
    {
        pictureChain?.Stop();
        state.Value.Account = new(SocialNetwork.UserId);
        haveUserPicture = false;
        GameStateManager.ForgetPlayer();
        FriendsListPopup?.Clear();
        RequestPopup?.Clear();
        ShowRequestCount();
    }

    void checkIfUserDataReady()
    {
        var isReady = haveUserPicture && GameStateManager.Username is not "";
        if (isReady && loadingState == LoadingState.WAITING_FOR_INITIAL_PLAYER_DATA) loadingState = LoadingState.DONE;
    }

    /// <summary>A running board stands still under the network's dialogs.</summary>
    void OnHideOrvin(bool isGameShown)
    {
        GameManager.Pause.Set(Network, !isGameShown && Stage.SceneName == SceneNames.InGame);
    }
}
