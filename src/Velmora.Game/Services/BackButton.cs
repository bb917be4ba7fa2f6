using Velmora.Game.Config;
using Velmora.Game.Config.Adverts;
using Velmora.Game.Frontend;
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

    public bool SetBackClick
    {
        get => canClickEscape;
        set => canClickEscape = value;
    }

    public static bool IsOnTop(SceneObject popup) => CurrentPopup == popup;

    /// <summary>
    /// Puts a popup on top, with what the back key does to it; one that stands lower moves up. The key rests for a
    /// moment after, so that one press cannot close what has only just opened.
    /// </summary>
    public void Add(SceneObject popup, Action close)
    {
        if (IsOnTop(popup)) return;

        Remove(popup);
        canClickEscape = false;
        CancelInvoke(makeWorkBack);
        Invoke(makeWorkBack, DeadTimeAfterOpening);
        stack.Value.Add(new(popup, close));
        Log.Debug($"Opening the popup {popup.Name}.");
    }

    /// <summary>Takes a popup off the stack, wherever it stands.</summary>
    public void Remove(SceneObject popup) => stack.Value.RemoveAll(entry => entry.Popup == popup);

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
            case SceneNames.Menu:
                gameConfigs.mee?.forRateCheck();
                break;
            case SceneNames.LevelSelection:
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
