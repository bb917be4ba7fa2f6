using Velmora.Game.Boards;

namespace Velmora.Game.Services.Sound;

/// <summary>
/// Whether effects and music are heard: the stored switch is on and, in a level, so is the level's own. The pause popup
/// and the exit fan show these, so that they never read "on" while a button under the score has it off.
/// </summary>
public static class HeardSwitches
{
    public static bool Sound => SETTINGUTILS.sound && !LevelEffectsOff;

    /// <summary>The level being played has its own effects switch off, which holds for every player of effects.</summary>
    public static bool LevelEffectsOff => Level is { enableSoundFX: false };

    public static bool Music => SETTINGUTILS.music && Level is not { enableMusic: false };

    static AudioPlayer? Level => GameManager.Existing?.audioScript;
}
