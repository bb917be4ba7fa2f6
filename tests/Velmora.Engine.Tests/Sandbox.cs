using Velmora.Engine.Headless;
using Velmora.Engine.Storage;

namespace Velmora.Engine.Tests;

/// <summary>A headless run of one scene.</summary>
sealed class Sandbox
{
    /// <param name="prepare">What to do to the host before the run starts, such as give it a save.</param>
    public Sandbox(Action<Scene>? build = null, int seed = 1, Action<HeadlessHost>? prepare = null, StoredKeys? keys = null,
        IWorker? worker = null)
    {
        if (worker is not null) Host.Worker = worker;
        prepare?.Invoke(Host);
        Run = new Run(
            Host.ToHost(),
            new Dictionary<string, Action<Scene>> { ["First"] = build ?? (_ => { }), ["Empty"] = _ => { } },
            seed,
            keys);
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
