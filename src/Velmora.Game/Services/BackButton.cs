using Velmora.Game.Config;
using Velmora.Game.Config.Adverts;
using Velmora.Game.Frontend;
using Velmora.Game.Goals;

namespace Velmora.Game.Services;

/// <summary>The stack of open popups, and the back key: it closes the popup on top, or else acts by scene.</summary>
public sealed class BackButton : Component
{
    const float DeadTimeAfterOpening = 0.5f;

    static readonly PerRun<List<SceneObject>> opened = new(() => []);
    static readonly PerRun<CloseCurrentPopup?> closeEvent = new();

    /// <summary>A popup's close operation.</summary>
    public delegate void CloseCurrentPopup();

    public static BackButton Instance => Singleton<BackButton>.Require();

    public static IReadOnlyList<SceneObject> CurrentlyOpenedPopups => opened.Value;

    /// <summary>The popup on top, if any.</summary>
    public static SceneObject? CurrentPopup => opened.Value is [.., var top] ? top : null;

    /// <summary>Every open popup's close operation. Each acts only while its popup is on top.</summary>
    public static ref CloseCurrentPopup? CloseCurrentPopupEvent => ref closeEvent.Value;

    /// <summary>Whether the back key is accepted.</summary>
    public bool canClickEscape { get; set; }

    public bool SetBackClick
    {
        get => canClickEscape;
        set => canClickEscape = value;
    }

    public void Add(SceneObject currentObj)
    {
        canClickEscape = false;
        CancelInvoke(makeWorkBack);
        Invoke(makeWorkBack, DeadTimeAfterOpening);
        opened.Value.Add(currentObj);
        Log.Debug($"Opening the popup {currentObj.Name}.");
    }

    /// <summary>Takes a popup off the stack; without an argument, the one on top.</summary>
    public void Remove(SceneObject? popup = null)
    {
        if ((popup ?? CurrentPopup) is { } leaving) opened.Value.Remove(leaving);
    }

    protected override void OnSceneLoaded()
    {
        canClickEscape = true;
        CloseCurrentPopupEvent = null;
        opened.Value.Clear();
        gameConfigs.ismoreGamesShowing = false;
    }

    protected override void Update()
    {
        if (!Input.BackPressed || PakoBridge.CloseFullScreenAdvert() || !canClickEscape) return;
        if (CloseCurrentPopupEvent is { } closeTop) closeTop();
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
}
