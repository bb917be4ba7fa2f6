namespace Velmora.Game;

public sealed partial class BuildSettings
{
    /// <summary>A build for testers, in which keyboard shortcuts act on the saved game.</summary>
    public bool IsTestBuild => bool.TryParse(this["testBuild"], out var isOn) && isOn;
}
