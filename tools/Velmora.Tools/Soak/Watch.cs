using Velmora.Driver.Players;
using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;

namespace Velmora.Tools.Soak;

/// <summary>Looks at a game after every step: it stops it at the first fault, and notes where it has been.</summary>
sealed class Watch
{
    const int StoryLength = 16;

    /// <summary>The game seconds for which a board that nothing covers may neither take a move nor score.</summary>
    const int LongestStandstill = 120;

    readonly GameDriver game;
    readonly Invariants invariants = new();
    readonly List<Visit> visits = [];
    readonly Queue<string> story = [];
    (string Scene, SceneObject? Popup, Outcome? End, long Score) seen;
    long steps;
    int standstill;

    public Watch(GameDriver game)
    {
        this.game = game;
        game.StopsOnError = false;
        game.Stepped += Look;
    }

    /// <summary>The game time so far, over all restarts.</summary>
    public TimeSpan Played => TimeSpan.FromSeconds((double)steps / Time.StepsPerSecond);

    public IReadOnlyList<Visit> Visits => visits;

    public void Note(VisitKind kind, string name)
    {
        visits.Add(new(kind, name));
        Tell($"{kind}: {name}");
    }

    /// <summary>Adds a line to the <see cref="Story"/>.</summary>
    public void Tell(string line)
    {
        story.Enqueue($"  {Played.TotalSeconds,7:0.00} s  {line}");
        if (story.Count > StoryLength) story.Dequeue();
    }

    /// <summary>What happened last.</summary>
    public string Story() => $"  {game.Setup.Screens} screens, level {DremoLevelParserXML.currentLevel}, "
        + $"at {Played.TotalSeconds:0.00} s, after:\n{string.Join('\n', story)}";

    void Look()
    {
        steps++;
        if ((game.Host.Log.Errors is [var error, ..] ? error : invariants.Breach()) is { } breach)
            throw new BreachException(breach);

        var (scene, popup) = (Stage.SceneName, BackButton.CurrentPopup);
        if (scene != seen.Scene) Note(VisitKind.Scenes, $"{game.Setup.Screens} {scene}");
        if (popup != seen.Popup && popup is not null) Note(VisitKind.Popups, popup.Name);
        (seen.Scene, seen.Popup) = (scene, popup);
        if (steps % Time.StepsPerSecond == 0 && game.IsInLevel) LookAtLevel();
    }

    void LookAtLevel()
    {
        var (end, score) = (game.EndScreen, game.Manager.score);
        if (end != seen.End && end is not null) Note(VisitKind.Levels, $"{end}");

        var isAlive = end is not null || score != seen.Score || game.AwaitsMove
            || GameManager.gamePaused || seen.Popup is not null;
        (seen.End, seen.Score, standstill) = (end, score, isAlive ? 0 : standstill + 1);
        if (standstill > LongestStandstill) throw new PlayException($"The board has stood still for too long. {game.Describe()}");
    }
}
