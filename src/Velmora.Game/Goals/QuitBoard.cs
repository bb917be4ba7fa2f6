using Velmora.Game.Config;
using Velmora.Game.Config.Engagement;
using Velmora.Game.Screens;

namespace Velmora.Game.Goals;

/// <summary>Asks whether to leave the level, which counts as losing it.</summary>
public sealed class QuitBoard : Popup<QuitBoard>
{
    /// <summary>Runs once, in place of resuming play, when the answer is no.</summary>
    public event Action? CloseEvent;

    /// <summary>Shown only where the scene has a feedback form.</summary>
    public SceneObject FeedbackButton { get; set; } = null!;

    public void ShowQuitBoard()
    {
        FeedbackButton.SetActive(SubscribePopup.Existing is not null);
        Cover(No);
    }

    /// <summary>
    /// Opens over a popup that gave way to it, which <paramref name="comeBack"/> brings back if the player stays.
    /// </summary>
    public void Visit(Action comeBack)
    {
        CloseEvent += comeBack;
        ShowQuitBoard();
    }

    public void No()
    {
        if (IsOnTop) HideQuitBoard();
    }

    public void Yes()
    {
        if (!IsOpen) return;

        // A cascade behind the popup may have ended the level; that outcome stands.
        if (!WinningConditions.obj.TryQuit())
        {
            HideQuitBoard();
            return;
        }

        // Leaving keeps this popup's hold on the board until the scene goes.
        gameConfigs.ismoreGamesShowing = false;
        PlayClosing();
        LeaveStack();
        PopUpNavigator.obj?.ShowLevelFail();
    }

    /// <summary>Goes back to the popup that gave way to this one, or else to play.</summary>
    public void HideQuitBoard()
    {
        if (!IsOpen) return;

        gameConfigs.ismoreGamesShowing = false;
        Uncover();
        OneShot.Raise(ref CloseEvent);
    }

    public void OpenFeedBack() => SubscribePopup.Existing?.Open(isFeedBack: true);

    public void RemoveEvents() => CloseEvent = null;
}
