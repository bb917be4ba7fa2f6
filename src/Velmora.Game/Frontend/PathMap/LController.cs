namespace Velmora.Game.Frontend.PathMap;

/// <summary>The path map of the sprite screen set.</summary>
public sealed partial class LController : Component
{
    static readonly PerRun<State> state = new(() => new());

    /// <summary>Whether the map takes drags and taps.</summary>
    public static ref bool isEnabled => ref state.Value.IsEnabled;

    public static ref bool ChallengeMode => ref state.Value.ChallengeMode;

    /// <summary>The spin wheel covers the map.</summary>
    public static ref bool lcpause => ref state.Value.Paused;

    /// <summary>The player left a won level with Next: the icon walks on.</summary>
    public static ref bool isnextClicked => ref state.Value.NextClicked;

    sealed class State
    {
        public bool IsEnabled = true;
        public bool ChallengeMode, Paused, NextClicked;
    }
}
