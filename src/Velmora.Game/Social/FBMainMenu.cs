using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Economy;
using Velmora.Game.Goals;
using Velmora.Game.Social.Network;
using Velmora.Game.Social.Widgets;

namespace Velmora.Game.Social;

/// <summary>
/// The persistent connection to the social network: login, friends, life requests, scores and posts. It also probes the
/// internet at launch and lends the tutorial a short pause.
/// </summary>
public sealed partial class FBMainMenu : Component
{
    const float ProbeTimeout = 5;
    const float TutorialPause = 1;

    /// <summary>The title scenes, on whose load the scores are refreshed.</summary>
    static readonly ImmutableArray<string> mainMenuLevel = [SceneNames.Menu, SceneNames.MainMenu];

    static readonly PerRun<State> state = new(() => new());

    /// <summary>The placed connection, or else a bare one without popups or dialogs.</summary>
    public static FBMainMenu Instance => Singleton.FindOrCreate<FBMainMenu>(nameof(FBMainMenu));

    /// <summary>The friends or the requests popup is open.</summary>
    public static ref bool IsFBPopupOpened => ref state.Value.IsPopupOpened;

    /// <summary>The result of the connectivity probe. With no page to probe, the internet is taken to be there.</summary>
    public static ref bool IsInternetON => ref state.Value.IsInternetOn;

    /// <summary><see cref="IsInternetON"/> is not known yet.</summary>
    public static bool IsProbing => state.Value.IsProbing;

    public SocialNetwork Network => field ??= Owner.GetOrAdd<SocialNetwork>();

    /// <summary>Holds the board for a second, and then starts the clock of a level with help.</summary>
    public void makeGamePause()
    {
        GameManager.Pause.Take(this);
        Invoke(EndPause, TutorialPause);

        void EndPause()
        {
            GameManager.Pause.Release(this);
            if (DremoLevelParserXML.currentLevelVo.showhelp != 0) WinningConditions.Existing?.StartTimer();
        }
    }

    protected override void OnCreate()
    {
        Singleton<FBMainMenu>.Current = this;
        Owner.KeepAcrossScenes();
        Network.GameShown = OnHideOrvin;
        Network.Expired = AnnounceLogin;
        Invoke(SetInit, 0);
        if (BuildSettings.Current.ProbeAddress is not "" and var page) StartRoutine(HasInternetConnection(page));
    }

    protected override void OnEnable() => AskLives.AskLifeEvent += AskLifeEventHandler;

    protected override void OnDisable() => AskLives.AskLifeEvent -= AskLifeEventHandler;

    protected override void OnSceneLoaded()
    {
        ClosePopups();
        if (mainMenuLevel.Contains(Stage.SceneName) && loadingState == LoadingState.DONE) QueryScores();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) CountTimer.CheckNotification();
    }

    protected override void OnAppQuit() => CountTimer.CheckNotification();

    static IEnumerator<Delay> HasInternetConnection(string page)
    {
        (state.Value.IsProbing, IsInternetON) = (true, false);
        var probe = Download.Get(page, timeout: ProbeTimeout);
        yield return probe.Done;
        (state.Value.IsProbing, IsInternetON) = (false, probe.Error is null);
    }

    sealed class State
    {
        public bool IsPopupOpened, IsProbing, ShowScores;
        public bool IsInternetOn = true;
        public int ActiveFriendsList, ActiveRequestsList;
        public LoggedIn? LoggedIn;
        public SelectFriend? SelectFriend;
        public Action? FriendsOpened, FriendsClosed, RequestsOpened, RequestsClosed;
        public AccountData Account = new("");
    }
}
