/*
 * Wins one level in the real window by flicks, quits through the exit popup, and then opens the
 * written save in a headless map to see that the win is there. A headless twin is driven beside
 * the window: it finds the points of controls and cells, and the window is pressed at those
 * points. The twin's level file and the starting save are put into the window's folder by the
 * callback given to its constructor. The twin changes screens too, so each point must be read
 * while the twin shows the screen that it belongs to.
 */
using System.Numerics;
using System.Text;
using System.Xml.Linq;
using Velmora.Desktop.Tests.Support;
using Velmora.Driver;
using Velmora.Engine.Hosting.Live;
using Velmora.Engine.Pointing;
using Velmora.Game;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Frontend;

namespace Velmora.Desktop.Tests.Windowing;

public class WindowLevelTests
{
    const int Level = 50;
    const string Rows = "?????/?????/?????/?????/?????";

    /// <summary>
    /// One move and a score of 1 keep the level short. The same options build the twin's board and,
    /// through Setup.Saved, the save that the window starts from.
    /// </summary>
    static readonly BoardOptions WonByAnyMove = new BoardOptions
    {
        Setup = new Setup().WithProgress(Level),
        Number = Level,
        Colours = 4,
        Moves = 1,
        Shuffles = true,
    }.With("score", 1);

    [Fact]
    public void A_level_is_won_by_flicks_the_game_is_left_by_its_exit_popup_and_the_next_launch_finds_the_win()
    {
        using var twin = Play.Board(Rows, WonByAnyMove);
        // This comes before the window is made, because the callback below copies the changed
        // bytes from the twin's files.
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

        // The queue was filled at once, while the twin still showed its board, and StartLevel
        // restarts the twin. Each pair of neighbours is in it once: from (2,2), with the sum 4,
        // only (3,2) and (2,3) have the sum 5.
        StartLevel(window, twin);
        Eventually.True(() =>
        {
            // A swap goes to the back of the queue once taken, so the round starts again if no
            // flick has won yet.
            var swap = swaps.Dequeue();
            swaps.Enqueue(swap);
            window.Flick(swap.From, swap.To);
            return window.Game.Says("lvlcomplete", within: TimeSpan.FromSeconds(0.3));
        }, "the level is won");

        Assert.Equal(0, Leave(window, twin));
        Assert.DoesNotContain(window.Game.ErrorLines, line => line.Contains(" Error: "));

        using var next = Play.Map(new Setup { Saved = [.. window.Saved] });
        var buttons = LevelsController.Instance.Levels;
        // The buttons count from zero: index 50 is level 51, open only because level 50 was won,
        // and index 49 is level 50 itself.
        Assert.True(buttons[Level].Button.Interactable);
        Assert.NotEqual(0, buttons[Level - 1].StarsGot);
    }

    /// <summary>Escape leads from the end screen over the map to the title, and asks there whether to exit.</summary>
    static int Leave(GameWindow window, GameDriver twin)
    {
        window.RepeatUntilScene(SceneNames.LevelSelection, () => window.Key("Escape"));
        window.RepeatUntilScene(SceneNames.Menu, () => window.Key("Escape"));

        // The twin is taken to the title and back from there, which brings up the exit popup whose
        // Exit button the window has to click.
        twin.Restart();
        twin.UntilScene(SceneNames.Menu);
        twin.Back();
        return window.LeaveByEscapeAndClick(twin.PlaceOf("Exit"));
    }

    /// <summary>The map has as many buttons as the file has levels, so the one level is copied to its neighbours' numbers.</summary>
    static void FillMap(IDictionary<string, byte[]> files)
    {
        var file = XElement.Load(new MemoryStream(files[LevelFile.FileName]));
        var level = file.Element($"lv{Level}")!;
        // With Level at 50 this writes lv1 to lv51, one past the level played, so that the map has
        // a button for the win to unlock. Only the attributes are copied.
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
        // The position is read after the scroll, which moves the button, and before the popup
        // opens.
        var levelButton = twin.ScrollTo(Level).Require<Collider>().ScreenPosition!.Value;
        twin.OpenLevel(Level);
        // TargetPopup.Instance is the twin's popup, there once OpenLevel has run. Its name tells
        // which popup to wait for in the window.
        window.RepeatUntilPopup(TargetPopup.Instance.Owner.Name, () => window.Click(levelButton));

        // This is the popup's Play, not the title's: the same name is looked up again now that the
        // popup is open.
        var popupPlay = twin.PlaceOf("Play");
        window.RepeatUntilScene(SceneNames.InGame, () => window.Click(popupPlay));
    }
}
