using Velmora.Game.Config;
using Velmora.Game.Config.Adverts;
using Velmora.Game.Frontend;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Goals;

namespace Velmora.Game.Services;

/// <summary>The stack of open popups, and the back key: it closes the popup on top, or else acts by scene.</summary>
public sealed class BackButton : Component
{
    const float DeadTimeAfterOpening = 0.5f;

    static readonly PerRun<List<Entry>> stack = new(() => []);

    public static BackButton Instance => Singleton<BackButton>.Require();

    /// <summary>The open popups, from the bottom of the stack up.</summary>
    public static IReadOnlyList<SceneObject> CurrentlyOpenedPopups => [.. stack.Value.Select(static entry => entry.Popup)];

    /// <summary>The popup on top, if any.</summary>
    public static SceneObject? CurrentPopup => stack.Value is [.., var top] ? top.Popup : null;

    /// <summary>Whether the back key is accepted.</summary>
    public bool canClickEscape { get; set; }

    public static bool IsOnTop(SceneObject popup) => CurrentPopup == popup;

    /// <summary>
    /// Puts a popup on top, with what the back key does to it; one that stands lower moves up, and one that is on top
    /// already gains a second entry. The key rests for a moment after each, so that one press cannot close what has
    /// only just opened.
    /// </summary>
    public void Add(SceneObject popup, Action close)
    {
        canClickEscape = false;
        CancelInvoke(makeWorkBack);
        Invoke(makeWorkBack, DeadTimeAfterOpening);
        if (!IsOnTop(popup)) stack.Value.RemoveAll(entry => entry.Popup == popup);
        stack.Value.Add(new(popup, close));
        Log.Debug($"Opening the popup {popup.Name}.");
    }

    /// <summary>How a popup opens: it goes on top with <paramref name="close"/>, unless it is on top already.</summary>
    public void Join(SceneObject popup, Action close)
    {
        if (!IsOnTop(popup)) Add(popup, close);
    }

    /// <summary>Takes a popup's first entry off the stack, wherever it stands: one added twice is still open.</summary>
    public void Remove(SceneObject popup)
    {
        var entries = stack.Value;
        var first = entries.FindIndex(entry => entry.Popup == popup);
        if (first >= 0) entries.RemoveAt(first);
    }

    protected override void OnSceneLoaded()
    {
        canClickEscape = true;
        stack.Value.Clear();
        gameConfigs.ismoreGamesShowing = false;
    }

    protected override void Update()
    {
        if (!Input.BackPressed || PakoBridge.CloseFullScreenAdvert() || !canClickEscape) return;
        if (stack.Value is [.., var top]) top.Close();
        else ActByScene();
    }

    static void ActByScene()
    {
        switch (Stage.SceneName)
        {
            // The canvas title answers alike under both of its names, also after the map's way home.
            case SceneNames.Menu or SceneNames.MainMenu:
                gameConfigs.mee?.forRateCheck();
                break;
            // Between two pages of the path map, as when the board comes back after a booster's offer, and on either map
            // while it leads on to a newly unlocked level, the map is not bare.
            case SceneNames.LevelSelection when TargetBoard.obj is not { CoversMap: true } && !LevelsController.IsLeadingOn:
                SettingPanel.GoToScene(SceneNames.Menu);
                break;
            case SceneNames.InGame when WinningConditions.Existing is { isGameOver: false }:
                QuitBoard.Instance.ShowQuitBoard();
                break;
        }
    }

    void makeWorkBack() => canClickEscape = true;

    /// <summary>An open popup, and what the back key does to it.</summary>
    readonly record struct Entry(SceneObject Popup, Action Close);
}
