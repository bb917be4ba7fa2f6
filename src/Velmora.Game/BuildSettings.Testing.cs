namespace Velmora.Game;

public sealed partial class BuildSettings
{
    /// <summary>A build for testers: every advert is on, as a test advert, and the wheel's A key starts a period.</summary>
    public bool IsTestBuild => IsOn("testBuild");
}
