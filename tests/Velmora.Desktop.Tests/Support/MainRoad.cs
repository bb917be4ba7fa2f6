/*
 * Plays a new player's road once in a headless game and records the screen point of each control
 * met, so that a window test can press the same points in the real window. Survey takes one game
 * through title, map and level in that order, as each step ends with the game where the next
 * begins. The points are in the headless screen's units, which GameWindow scales to the window's
 * pixels.
 */
using System.Numerics;
using Velmora.Driver;
using Velmora.Driver.Players;
using Velmora.Engine.Pointing;
using Velmora.Game;
using Velmora.Game.Frontend;
using Velmora.Game.Tutorial;

namespace Velmora.Desktop.Tests.Support;

/// <summary>Where on the screen the controls are that a new player meets, from the title through level 1.</summary>
public sealed class MainRoad
{
    public Vector2 Exit { get; private set; }
    public Vector2 TitlePlay { get; private set; }
    public IReadOnlyList<Vector2> LevelButtons { get; private set; } = [];
    public Vector2 LevelPlay { get; private set; }
    public Vector2 Continue { get; private set; }

    /// <summary>By the names that the log gives them.</summary>
    public Dictionary<string, Vector2> Cells { get; private set; } = [];

    public (Vector2 From, Vector2 To) GuidedMove { get; private set; }
    public Vector2 Next { get; private set; }

    /// <summary>Walks the road in a headless game.</summary>
    public static MainRoad Survey()
    {
        using var game = Play.Title(new Setup { ShowsHelp = true });
        var road = new MainRoad();
        road.SurveyTitle(game);
        road.SurveyMap(game);
        road.SurveyLevel(game);
        return road;
    }

    void SurveyTitle(GameDriver game)
    {
        TitlePlay = game.PlaceOf("Play");
        // The first Back brings up the exit popup, whose button can then be placed; the second
        // closes it, so that Play can be clicked.
        game.Back();
        Exit = game.PlaceOf("Exit");
        game.Back();
        game.Click("Play");
    }

    void SurveyMap(GameDriver game)
    {
        game.UntilMap();
        var buttons = LevelsController.Instance.Levels.Take(2).Select(level => level.Owner.Require<Collider>());
        LevelButtons = [.. buttons.Select(button => button.ScreenPosition!.Value)];
        game.OpenLevel(1);
        LevelPlay = game.PlaceOf("Play");
        game.Click("Play");
    }

    void SurveyLevel(GameDriver game)
    {
        game.UntilScene(SceneNames.InGame);
        Continue = game.PlaceOf("Continue");
        Cells = game.Manager.Cells.ToDictionary(cell => $"{cell}", cell => game.PointOf((cell.X, cell.Y)));

        // The guide gives a cell and a direction, so the neighbour that way is the move's other
        // end. Cells must be filled first.
        var (start, towards) = GuideSteps.Of(GuideSteps.FirstMove)!.Move!.Value;
        var from = game.Cell(start.X, start.Y);
        GuidedMove = (Cells[$"{from}"], Cells[$"{from.boardEnumToReference(towards)}"]);

        // Next has a place only once the level has been played to its end.
        game.PlayOut(new Planner());
        Next = game.PlaceOf("Next");
    }
}
