using Velmora.Engine.Headless;

namespace Velmora.Engine.Tests;

/// <summary>A headless run of one scene.</summary>
sealed class Sandbox
{
    public Sandbox(Action<Scene>? build = null, int seed = 1, IWorker? worker = null)
    {
        if (worker is not null) Host.Worker = worker;
        Run = new Run(
            Host.ToHost(), new Dictionary<string, Action<Scene>> { ["First"] = build ?? (_ => { }), ["Empty"] = _ => { } }, seed);
        Stage.Load("First");
        Run.Step();
    }

    public HeadlessHost Host { get; } = new();
    public Run Run { get; }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++) Run.Step();
    }
}
