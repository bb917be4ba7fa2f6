using System.Diagnostics.CodeAnalysis;
using Velmora.Game.Boards.Levels;

namespace Velmora.Driver;

/// <summary>A headless game and a player's hands and eyes. Every wait is in game time and bounded.</summary>
public sealed partial class GameDriver : IDisposable
{
    static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond);

    int errorsSeen;

    public GameDriver(Setup setup, string firstScene)
    {
        Setup = setup;
        Host.Preferences.Save(setup.Saved);
        setup.Prepare?.Invoke(Host);
        Start(firstScene);
    }

    public Setup Setup { get; private set; }
    public HeadlessHost Host { get; } = new();
    public Run Run { get; private set; }

    /// <summary>Whether a logged error stops the driver with an exception. Tools that count errors turn it off.</summary>
    public bool StopsOnError { get; set; } = true;

    /// <summary>Called after every step.</summary>
    public event Action? Stepped;

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Host.Clock.Now += StepLength;
            Run.Step();
            if (StopsOnError && Host.Log.Errors.Count > errorsSeen)
                throw new PlayException($"The game logged an error: {Host.Log.Errors[errorsSeen++]}");
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step(Time.StepsIn(seconds));

    /// <summary>Steps until the condition holds, and says whether it did in time.</summary>
    public bool TryUntil(Func<bool> condition, float limit)
    {
        Run.Enter();
        for (var left = Time.StepsIn(limit); !condition(); left--)
        {
            if (left == 0) return false;
            Step();
        }

        return true;
    }

    public void Until(Func<bool> condition, float limit = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, limit)) throw new PlayException($"Waited {limit} s in vain for {what}. {Describe()}");
    }

    public void UntilScene(string name) => Until(() => Stage.SceneName == name && !Stage.IsLoading, what: $"the scene {name}");

    /// <summary>Quits, lets <paramref name="away"/> pass, and launches again from the splash on the same saves.</summary>
    public void Restart(TimeSpan away = default, ScreenSet? screens = null)
    {
        Run.End();
        Host.Clock.Now += away;
        Setup = Setup with { Seed = Setup.Seed + 1, Screens = screens ?? Setup.Screens };
        Start(SceneNames.Splash);
    }

    public void Dispose() => Run.End();

    [MemberNotNull(nameof(Run))]
    void Start(string firstScene)
    {
        Run = Launch(firstScene);
        Step();
        if (!Setup.ShowsHelp) DremoLevelParserXML.Dummies_ShowHelp = false;
    }

    Run Launch(string firstScene) => VelmoraGame.Launch(
        Host.ToHost(Setup.Aspect, Setup.IsDrawn),
        new()
        {
            Seed = Setup.Seed,
            Screens = Setup.Screens,
            Settings = Setup.Settings,
            TuneBoard = Setup.TuneBoard,
            FirstScene = firstScene,
        });
}
