using System.Numerics;
using System.Text;
using System.Xml.Linq;
using Velmora.Desktop.Tests.Support;
using Velmora.Driver;
using Velmora.Engine.Hosting.Live;
using Velmora.Engine.Pointing;
using Velmora.Game;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Economy;
using Velmora.Game.Frontend;

namespace Velmora.Desktop.Tests.Windowing;

public class WindowLevelTests
{
    const int Level = 50;
    const string Rows = "?????/?????/?????/?????/?????";

    static readonly BoardOptions WonByAnyMove = new BoardOptions
    {
        Setup = new Setup().WithProgress(Level),
        Number = Level,
        Colours = 4,
        Moves = 1,
        Shuffles = true,
    }.With("score", 1);

    [Fact]
    public void A_level_is_reached_by_clicks_and_won_by_flicks_and_the_win_is_saved()
    {
        using var twin = Play.Board(Rows, WonByAnyMove);
        FillMap(twin.Host.Files.Contents);
        using var window = new GameWindow(folder =>
        {
            File.WriteAllBytes(folder[LevelFile.FileName], twin.Host.Files.Contents[LevelFile.FileName]);
            using var saves = new PreferenceFile(folder.Location, twin.Host.Log);
            saves.Save(WonByAnyMove.Setup.Saved);
        });

        // The window's board has other pieces than the twin's, so every swap is tried in turn.
        var swaps = new Queue<(Vector2 From, Vector2 To)>(
            from cell in twin.Manager.Cells
            from neighbour in cell.allNeighbourBoards
            where neighbour.X + neighbour.Y == cell.X + cell.Y + 1
            select (twin.PointOf((cell.X, cell.Y)), twin.PointOf((neighbour.X, neighbour.Y))));

        StartLevel(window, twin);
        Eventually.True(() =>
        {
            var swap = swaps.Dequeue();
            swaps.Enqueue(swap);
            window.Flick(swap.From, swap.To);
            return window.Game.Says("lvlcomplete", within: TimeSpan.FromSeconds(0.3));
        }, "the level is won");

        Eventually.True(() => window.Saved[StoreManager.levelsUnlockedStr] is Level + 1, "the next level is unlocked");
        Assert.Equal(0, window.Game.Quit());
        Assert.DoesNotContain(window.Game.ErrorLines, line => line.Contains(" Error: "));
    }

    /// <summary>The map has as many buttons as the file has levels, so the one level is copied to its neighbours' numbers.</summary>
    static void FillMap(IDictionary<string, byte[]> files)
    {
        var file = XElement.Load(new MemoryStream(files[LevelFile.FileName]));
        var level = file.Element($"lv{Level}")!;
        level.ReplaceWith(Enumerable.Range(1, Level + 1).Select(number => new XElement($"lv{number}", level.Attributes())));
        files[LevelFile.FileName] = Encoding.UTF8.GetBytes(file.ToString());
    }

    /// <summary>The twin goes first at each screen, to find what the window is to click.</summary>
    static void StartLevel(GameWindow window, GameDriver twin)
    {
        twin.Restart();
        twin.UntilScene(SceneNames.Menu);
        var titlePlay = twin.PlaceOf("Play");
        window.WaitForScene(SceneNames.Menu);
        window.RepeatUntilScene(SceneNames.LevelSelection, () => window.Click(titlePlay));

        twin.Click("Play");
        twin.UntilMap();
        var levelButton = twin.ScrollTo(Level).Require<Collider>().ScreenPosition!.Value;
        twin.OpenLevel(Level);
        window.RepeatUntilPopup(TargetPopup.Instance.Owner.Name, () => window.Click(levelButton));

        var popupPlay = twin.PlaceOf("Play");
        window.RepeatUntilScene(SceneNames.InGame, () => window.Click(popupPlay));
    }
}
