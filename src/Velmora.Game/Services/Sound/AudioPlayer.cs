using Velmora.Game.Boards;
using Velmora.Game.Goals;

namespace Velmora.Game.Services.Sound;

/// <summary>The game scene's own player: a rotation of background tracks, and effects with a short cool-down.</summary>
public sealed class AudioPlayer : Component
{
    const float RotationCheck = 2;

    public required AudioSource player { get; init; }
    public required AudioSource bgmPlayer { get; init; }

    /// <summary>The tracks to rotate through; null where the scene has no rotation.</summary>
    public IReadOnlyList<AudioClip>? bgm { get; set; }

    public bool enableMusic { get; set; } = true;
    public bool enableSoundFX { get; set; } = true;

    public void toggleFX() => enableSoundFX = !enableSoundFX;

    public void toggleBGM() => SetMusic(!bgmPlayer.IsPlaying);

    /// <summary>Pauses the rotation or lets it go on, also between two tracks.</summary>
    public void SetMusic(bool on)
    {
        enableMusic = on;
        if (!on) bgmPlayer.Pause();
        else if (SETTINGUTILS.music && !bgmPlayer.IsPlaying) bgmPlayer.Play();
    }

    public void loadBGM()
    {
        if (bgm is not { Count: > 0 }) return;
        bgmPlayer.Clip = bgm[Dice.Decoration.Next(bgm.Count)];
        if (enableMusic && SETTINGUTILS.music) bgmPlayer.Play();
    }

    protected override void OnCreate() => StartRoutine(playNextBGM());

    IEnumerator<Delay> playNextBGM()
    {
        while (true)
        {
            var isLevelRunning = WinningConditions.Existing is { isGameOver: false };
            if (isLevelRunning && enableMusic && SETTINGUTILS.music && !bgmPlayer.IsPlaying) loadBGM();
            yield return Delay.Seconds(RotationCheck);
        }
    }

    /// <summary>An effect on the board's player that sounds at most once in a tenth of a second.</summary>
    public sealed class customAudio(AudioClip? audioClip)
    {
        const float CoolDown = 0.1f;

        public bool canPlay { get; private set; } = true;

        public void play()
        {
            var owner = DravUtils.gm.audioScript;
            if (audioClip is null || !canPlay || !owner.enableSoundFX || !SETTINGUTILS.sound) return;
            owner.player.PlayOneShot(audioClip);
            canPlay = false;
            owner.Invoke(() => canPlay = true, CoolDown);
        }
    }
}
