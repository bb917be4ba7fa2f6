namespace Velmora.Game.Frontend;

// What other scenes tell the map.
public sealed partial class LevelsController
{
    static readonly PerRun<(int Normal, int Challenge)> totals = new();
    static readonly PerRun<(bool FromMenu, bool NextClicked, bool OpenNext, bool Challenge)> flags = new();
    static readonly PerRun<int> blockInView = new();

    /// <summary>The number of normal levels in the level file.</summary>
    public static ref int TotalLevels => ref totals.Value.Normal;

    public static ref int TotalChallengeLevels => ref totals.Value.Challenge;

    /// <summary>The map is being opened from the title, not after a level.</summary>
    public static ref bool IsLoadedFromMenu => ref flags.Value.FromMenu;

    /// <summary>The player left a newly won level by its next button: the avatar walks on to the top level.</summary>
    public static ref bool IsNextClicked => ref flags.Value.NextClicked;

    /// <summary>The next level's popup opens without a walk.</summary>
    public static ref bool ShouldOpenNextPopup => ref flags.Value.OpenNext;

    /// <summary>The level being opened or played is a challenge.</summary>
    public static ref bool IsChallengeMode => ref flags.Value.Challenge;

    /// <summary>The block that the camera shows, counted from the top.</summary>
    public static ref int LevelSelectionIndex => ref blockInView.Value;
}
