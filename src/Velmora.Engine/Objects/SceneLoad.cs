namespace Velmora.Engine.Objects;

/// <summary>A scene change under way.</summary>
public sealed class SceneLoad
{
    /// <summary>Scenes build in no time; this is just long enough for a progress bar to be seen to fill.</summary>
    internal const int AsyncSteps = 16;

    readonly int steps;
    int taken;

    internal SceneLoad(string name, int steps) => (Name, this.steps) = (name, steps);

    public string Name { get; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => (float)taken / steps;

    public bool IsDone => taken == steps;

    internal void Advance() => taken++;
}
