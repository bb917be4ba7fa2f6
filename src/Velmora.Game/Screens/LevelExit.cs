using Velmora.Game.Boards;
using Velmora.Game.Goals;

namespace Velmora.Game.Screens;

/// <summary>What an <see cref="IExitReceiver"/> does during a level, where leaving means leaving the level.</summary>
static class LevelExit
{
    static bool IsInLevel => Stage.SceneName == SceneNames.InGame;

    /// <summary>Opens the quit board if a level is being played, and says whether one is.</summary>
    public static bool TryOffer()
    {
        if (!IsInLevel || WinningConditions.obj.isGameOver) return false;
        if (Stage.Find<LevelComplete>() is not null || Stage.Find<LevelFail>() is not null) return false;

        AudioClipManager.Instance.Play(InGameSounds.Button);
        QuitBoard.Instance.ShowQuitBoard();
        return true;
    }

    public static void Withdraw()
    {
        if (!IsInLevel) return;
        QuitBoard.Instance.HideQuitBoard();
    }
}
