/*
 * Plays level 1 and exits in a first game process, then starts a second on the same folder to see
 * that the progress was kept. MainRoad.Survey supplies the points to press, and GameWindow repeats
 * each act until a log line answers it. In the first launch OpenLevel, TakeTheTutorial and Win run
 * in that order, each starting from the state that the one before leaves. A headless game loaded
 * with the save then gives the stars as the game itself reads them.
 */
using System.Text.RegularExpressions;
using Velmora.Desktop.Tests.Support;
using Velmora.Driver;
using Velmora.Game;
using Velmora.Game.Economy;
using Velmora.Game.Frontend;
using Velmora.Game.Tutorial;

namespace Velmora.Desktop.Tests.Windowing;

/// <summary>
/// A new player's first two launches, in the real window. Each act is repeated until the game's log answers it, and any
/// moves win level 1, so neither the machine's speed nor the luck of the refills matters.
/// </summary>
public sealed partial class MainRoadWindowTests : IDisposable
{
    const string Won = "lvlcomplete";

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_new_player_wins_level_1_and_exits_and_the_next_launch_has_the_stars_and_level_2()
    {
        var at = MainRoad.Survey();
        string stars;
        using (var first = new GameWindow(folder))
        {
            OpenLevel(first, at, 1);
            first.RepeatUntilScene(SceneNames.InGame, () => first.Click(at.LevelPlay));
            TakeTheTutorial(first, at);
            Win(first, at);

            first.RepeatUntilScene(SceneNames.LevelSelection, () => first.Click(at.Next));
            first.WaitForPopup(nameof(TargetPopup));
            first.RepeatUntilScene(SceneNames.Menu, () => first.Key("Escape"));
            first.EscapeAndClickUntilExit(at.Exit);
            first.AssertEndedCleanly();
            stars = (string)first.Saved[StoreManager.levelstarsStr];
            // The first digit is level 1's stars, and the zeros after it are levels not yet won.
            Assert.Matches("^[123]0+$", stars);
        }

        using var second = new GameWindow(folder);
        OpenLevel(second, at, 2);
        second.Game.AskToQuit();
        second.AssertEndedCleanly();

        using var map = Play.Map(new Setup { Saved = [.. second.Saved] });
        // Subtracting '0' turns the digit into its number, so '3' gives 3.
        Assert.Equal(stars[0] - '0', LevelsController.Instance.Levels[0].StarsGot);
    }

    static void OpenLevel(GameWindow window, MainRoad at, int level)
    {
        window.WaitForScene(SceneNames.Menu);
        window.RepeatUntilScene(SceneNames.LevelSelection, () => window.Click(at.TitlePlay));
        window.RepeatUntilPopup(nameof(TargetPopup), () => window.Click(at.LevelButtons[level - 1]));
    }

    static void TakeTheTutorial(GameWindow window, MainRoad at)
    {
        window.WaitForPopup(nameof(HelpManager));
        window.RepeatUntil(() => window.Click(at.Continue), GuideShows(GuideSteps.FirstMove));

        // A long cascade can win the level before the guide has its second word.
        window.RepeatUntil(() => window.Flick(at.GuidedMove.From, at.GuidedMove.To), GuideShows(GuideSteps.FirstMove + 1), Won);
    }

    static void Win(GameWindow window, MainRoad at)
    {
        // RepeatUntil hears only lines not yet read, and the tutorial's last wait may already have
        // taken the winning one. Waiting for it again would fail, so the whole log is asked first.
        if (!window.Game.HasSaid(Won)) window.RepeatUntil(MakeLatestOpenMove, Won);

        void MakeLatestOpenMove()
        {
            // Only the latest move counts, as earlier ones may be gone from the board. Last throws
            // if no move has been logged yet.
            var move = window.Game.ErrorLines.Select(line => OpenMove().Match(line)).Last(match => match.Success);
            window.Flick(at.Cells[move.Groups["from"].Value], at.Cells[move.Groups["to"].Value]);
        }
    }

    static string GuideShows(int step) => $"The guide shows step {step}.";

    /// <summary>
    /// Both groups keep their parentheses, as the keys of MainRoad.Cells are the cells' full text.
    /// </summary>
    [GeneratedRegex(@"A move is open from (?<from>\(.+\)) to (?<to>\(.+\))")]
    private static partial Regex OpenMove();
}
