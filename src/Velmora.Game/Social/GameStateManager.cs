using Velmora.Game.Social.Network;

namespace Velmora.Game.Social;

/// <summary>
/// The player's name, picture and score on the social network, and a small game of lives and hits that posts its score
/// there.
/// </summary>
public sealed class GameStateManager : Component
{
    const int StartingLives = 3;
    const int StartingScore = 0;

    int lives = StartingLives;
    int score = StartingScore;
    int? highScore;
    string username = "";
    string? friendName;
    string? friendID;
    Sprite? picture;

    /// <summary>Hits do not count before a game has begun.</summary>
    bool ScoringLockout = true;

    /// <summary>What <see cref="Immortal"/> was when the game began.</summary>
    bool immortal;

    public static GameStateManager Instance => Singleton.FindOrCreate<GameStateManager>("GameStateManagerManager");

    /// <summary>The player's first name.</summary>
    public static ref string Username => ref Instance.username;

    /// <summary>The player's own picture, once a login has fetched it.</summary>
    public static ref Sprite? UserTexture => ref Instance.picture;

    public static int Score => Instance.score;
    public static int LivesRemaining => Instance.lives;

    public static int HighScore
    {
        get => Instance.highScore ?? 0;
        set => Instance.highScore = value;
    }

    public static ref string? FriendID => ref Instance.friendID;

    public static string FriendName
    {
        get => Instance.friendName ?? "Blue Guy";
        set => Instance.friendName = value;
    }

    /// <summary>The small game never ends.</summary>
    public bool Immortal { get; set; }

    public static void StartGame()
    {
        (Instance.lives, Instance.score) = (StartingLives, StartingScore);
        (Instance.immortal, Instance.ScoringLockout) = (Instance.Immortal, false);
    }

    public static void onFriendSmash()
    {
        if (!Instance.ScoringLockout) Instance.score++;
    }

    public static void onFriendDie()
    {
        if (--Instance.lives == 0) EndGame();
    }

    public static void EndGame()
    {
        if (Instance.immortal) return;

        foreach (var figure in Stage.FindAll(obj => obj.Tag is "Friend" or "Enemy")) figure.Destroy();
        if (SocialNetwork.IsLoggedIn) PostResult(FBMainMenu.Instance.Network);
        Stage.Load(SceneNames.MainMenu);
    }

    /// <summary>Another account has logged in.</summary>
    internal static void ForgetPlayer() => (Username, UserTexture, Instance.highScore) = ("", null, null);

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnStart() => StartGame();

    static void PostResult(SocialNetwork network)
    {
        if (Score > Instance.highScore)
        {
            HighScore = Score;
            network.Post("/me/scores", new() { ["score"] = $"{Score}" }, reply => reply.Failed("score post"));
        }

        if (FriendID is not { } friend) return;

        var action = $"/me/{SocialNetwork.Segment(BuildSettings.Current.SocialAppId)}:smash";
        network.Post(action, new() { ["profile"] = friend }, reply => reply.Failed("action post"));
    }
}
