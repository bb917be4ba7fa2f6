using Velmora.Game.Frontend;

namespace Velmora.Driver;

public sealed partial class GameDriver
{
    /// <summary>Waits for the canvas map, and for its curtain to open.</summary>
    public void UntilMap()
    {
        UntilScene(SceneNames.LevelSelection);
        Until(() => !LevelsController.Instance.LoadingBG.Enabled, what: "the map's curtain to open");
    }

    /// <summary>Drags the map by so many pixels, upward if positive, and holds it still before letting go.</summary>
    public void DragMap(float pixels) => DragAndHold(new(Screen.Width - 6, Screen.Top - pixels / 2), new(0, pixels));

    /// <summary>Drags the map until a level's button is in the open, and returns that button.</summary>
    public SceneObject ScrollTo(int level)
    {
        const int MostDrags = 100;
        const float LongestDrag = 600;
        var button = Look(() => LevelsController.Instance.Levels[level - 1].Owner);
        for (var drags = 0; drags < MostDrags && !CanReach(button); drags++)
            DragMap(Math.Clamp(Screen.Top - Camera.Main!.WorldToScreen(button.Position).Y, -LongestDrag, LongestDrag));
        return button;
    }

    /// <summary>Clicks a level's button on the map, and waits until its popup is all there.</summary>
    public void OpenLevel(int level)
    {
        Click(ScrollTo(level));
        Until(() => TargetPopup.Instance.IsOnTop, what: $"the popup of level {level}");
    }

    /// <summary>From the map, by pointer, to the first step of a level's scene.</summary>
    public void StartLevel(int level)
    {
        OpenLevel(level);
        Click("Play");
        UntilScene(SceneNames.InGame);
    }
}
