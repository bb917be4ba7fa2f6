using Velmora.Game.Boards;

namespace Velmora.Game.Services.Sound;

/// <summary>
/// Whether effects and music are heard: the stored switch is on and, in a level, so is the level's own. The pause popup
/// and the exit fan show these, so that they never read "on" while a button under the score has it off.
/// </summary>
public static class HeardSwitches
{
    public static bool Sound => SETTINGUTILS.sound && Level is not { enableSoundFX: false };

    public static bool Music => SETTINGUTILS.music && Level is not { enableMusic: false };

    static AudioPlayer? Level => GameManager.Existing?.audioScript;
}
