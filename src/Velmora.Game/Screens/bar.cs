namespace Velmora.Game.Screens;

/// <summary>The star bar of the sprite level-complete page.</summary>
public sealed partial class bar : Component
{
    static readonly PerRun<float> filled = new();

    /// <summary>How full the bar is.</summary>
    public static ref float barDisplay => ref filled.Value;
}
