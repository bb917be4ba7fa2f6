using Velmora.Game.Boards.Levels;
using Velmora.Game.Economy;

namespace Velmora.Game.Frontend.Map;

/// <summary>A level's button on the map, with its number, its lock and its stars.</summary>
public sealed class LoadLevel : Component
{
    public required Button Button { get; init; }

    public required Image Face { get; init; }

    public required Text levelText { get; init; }

    public required IReadOnlyList<SceneObject> Stars { get; init; }

    /// <summary>Laid over the face of a level that is behind the player.</summary>
    public required SceneObject PassedMark { get; init; }

    /// <summary>Laid over the face of the player's top level.</summary>
    public required SceneObject TopMark { get; init; }

    /// <summary>Plays, from its activation, when the avatar arrives.</summary>
    public required Template Flourish { get; init; }

    public int CurrentLevelNo { get; set; }

    public int StarsGot { get; private set; }

    /// <summary>Opens or locks the button by the player's progress.</summary>
    public void SetLockStatus()
    {
        var top = LevelsController.TopLevel;
        var isReached = CurrentLevelNo < top || (CurrentLevelNo == top && !LevelsController.IsWalkDue);
        if (isReached && CurrentLevelNo <= LevelsController.TotalLevels) Unlock();
        else Lock();
    }

    public void UnlockWithFlourish()
    {
        Unlock();
        Flourish.Create(parent: Owner);
        Button.Face!.PunchScale(Axes.XY(0.4f), 0.8f);
    }

    /// <summary>The button was pressed.</summary>
    public void ShowLevelData()
    {
        if (LevelsController.IsNextClicked || !DremoLevelParserXML.GameIsReadyToplay) return;
        if (!CountTimer.HasLife)
        {
            BuyLives.Instance.OpenLivesPage();
            return;
        }

        DremoLevelParserXML.currentLevel = CurrentLevelNo;
        LevelsController.IsChallengeMode = false;
        TargetPopup.Instance.Open(StarsGot);
    }

    void Unlock()
    {
        var digit = TargetPopup.Instance.LevelStars.ElementAtOrDefault(CurrentLevelNo - 1);
        StarsGot = char.IsAsciiDigit(digit) ? digit - '0' : 0;
        SetLockStatus(true);
    }

    void Lock() => SetLockStatus(false);

    /// <param name="status">Whether the level is open.</param>
    void SetLockStatus(bool status)
    {
        levelText.Value = status ? $"{CurrentLevelNo}" : "";
        Button.Interactable = status;
        Face.Sprite = LevelsController.Instance.levelLock[status ? 0 : 1];

        var isTop = CurrentLevelNo == LevelsController.TopLevel;
        TopMark.SetActive(status && isTop);
        PassedMark.SetActive(status && !isTop && StarsGot > 0);
        SetStars(StarsGot);

        // The locked face is dull already; dimmed as well, the path would show through it.
        Button.Face!.Alpha = 1;
    }

    void SetStars(int starsGot)
    {
        for (var i = 0; i < Stars.Count; i++) Stars[i].SetActive(i < starsGot);
    }
}
