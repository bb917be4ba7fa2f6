namespace Velmora.Engine.Headless;

/// <summary>Does the work at once, within the step that asks, so that a headless run stays the same from run to run.</summary>
public sealed class InlineWorker : IWorker
{
    public Task<T> Start<T>(Func<T> work) => Task.FromResult(work());
}
