using Velmora.Driver.Players;

namespace Velmora.Tools.Tour.Legs;

/// <summary>Levels of the game as the planner plays them: the goal, a big cascade, and the end screen.</summary>
sealed class PlayLeg() : Leg("play")
{
    /// <summary>The points within one move that make it worth a picture.</summary>
    const int BigMove = 360;

    /// <summary>The moves between which it is looked for.</summary>
    const int OpeningMoves = 3, LastChance = 12;

    public override bool Visits(ScreenSet screens) => screens == ScreenSet.Canvas;

    protected override void Walk()
    {
        foreach (var level in (int[])[29, 38, 117]) PlayThrough(level);
    }

    void PlayThrough(int level)
    {
        using var game = Play.Map(Setup.WithProgress(level).WithCoins(240));
        game.OpenLevel(level);
        Pose(game, 1, $"level{level:000}-goal");
        game.Click("Play");
        game.UntilScene(SceneNames.InGame);
        game.Wait(6);

        var player = new Planner();
        for (var move = 1; move <= LastChance; move++)
        {
            game.UntilSettled();
            var before = game.Manager.score;
            game.MakeMove(player);
            if (move > OpeningMoves && game.TryUntil(() => game.Manager.score >= before + BigMove, limit: 3)) break;
        }

        Pose(game, 0.15f, $"level{level:000}-cascade");
        if (game.PlayOut(player) == Outcome.Won) Pose(game, 3, $"level{level:000}-won");
    }
}
