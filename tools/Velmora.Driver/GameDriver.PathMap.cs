using Velmora.Game.Frontend.PathMap;

namespace Velmora.Driver;

public sealed partial class GameDriver
{
    /// <summary>Waits for the path map, and for its clouds to part.</summary>
    public void UntilPathMap()
    {
        UntilScene(SceneNames.LevelSelection);
        Until(() => !Stage.Find<LsCam>()!.cam1.IsActive, what: "the map's clouds to part");
    }

    /// <summary>Drags the path by so many pixels, to the right if positive, and holds it still before letting go.</summary>
    public void DragPath(float pixels) => DragAndHold(new(Screen.Right - pixels / 2, Screen.Top + 100), new(pixels, 0));

    /// <summary>Drags the path until a level's node is in the open, and returns that node.</summary>
    public SceneObject ScrollToNode(int level)
    {
        const int MostDrags = 100;
        const float LongestDrag = 400;
        var node = Look(() => LController.obj!.Levels[level - 1].Owner);
        Until(() => node.TakesPointer && !TargetBoard.obj!.blackbg.IsActive, what: "the map to be free");
        for (var drags = 0; drags < MostDrags && !CanReach(node); drags++)
            DragPath(Math.Clamp(Screen.Right - Camera.Main!.WorldToScreen(node.Position).X, -LongestDrag, LongestDrag));
        return node;
    }

    /// <summary>Taps a level's node, and waits until its board is all there.</summary>
    public void OpenTargetBoard(int level)
    {
        Click(ScrollToNode(level));
        UntilTargetBoard();
    }

    public void UntilTargetBoard()
    {
        Until(() => Control("TR_Close") is not null, what: "the level's board");
        Wait(0.5f);
    }
}
