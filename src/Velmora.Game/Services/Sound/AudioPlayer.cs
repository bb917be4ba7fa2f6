using Velmora.Game.Boards;
using Velmora.Game.Goals;

namespace Velmora.Game.Services.Sound;

/// <summary>
/// The game scene's own player: a rotation of background tracks, and effects with a short cool-down. Where it has tracks,
/// the level's music is its own, and the persistent music player falls silent.
/// </summary>
public sealed class AudioPlayer : Component
{
    const float RotationCheck = 2;

    public required AudioSource player { get; init; }
    public required AudioSource bgmPlayer { get; init; }

    /// <summary>The tracks to rotate through; null where the scene has no rotation.</summary>
    public IReadOnlyList<AudioClip>? bgm { get; set; }

    /// <summary>The level's own music switch. Off, it holds the rotation where it is.</summary>
    public bool enableMusic
    {
        get;
        set => Switch(ref field, value);
    } = true;

    /// <summary>The level's own effects switch. Off, no effect of the game scene sounds.</summary>
    public bool enableSoundFX
    {
        get;
        set => Switch(ref field, value);
    } = true;

    /// <summary>Either switch was turned, by whichever control.</summary>
    public event Action? SwitchesChanged;

    public void toggleFX() => enableSoundFX = !enableSoundFX;

    public void toggleBGM() => SetMusic(!bgmPlayer.IsPlaying);

    /// <summary>Pauses the rotation or lets it go on, also between two tracks.</summary>
    public void SetMusic(bool on)
    {
        enableMusic = on;
        if (!on) bgmPlayer.Pause();
        else if (SETTINGUTILS.music && !bgmPlayer.IsPlaying) Resume();
    }

    /// <summary>Ends the track that plays, for a screen that brings music of its own once the level is over.</summary>
    public void StopMusic() => bgmPlayer.Stop();

    public void loadBGM()
    {
        if (bgm is not { Count: > 0 }) return;
        bgmPlayer.Clip = bgm[Dice.Decoration.Next(bgm.Count)];
        if (enableMusic && SETTINGUTILS.music) bgmPlayer.Play();
    }

    protected override void OnCreate()
    {
        if (bgm is { Count: > 0 }) BGSoundManager.Instance.StopPlaying();
    }

    // The rotation waits for the start, where the referee is known, so that the music begins with the scene.
    protected override void OnStart() => StartRoutine(playNextBGM());

    IEnumerator<Delay> playNextBGM()
    {
        while (true)
        {
            var isLevelRunning = WinningConditions.Existing is { isGameOver: false };
            if (isLevelRunning && enableMusic && SETTINGUTILS.music && !bgmPlayer.IsPlaying) loadBGM();
            yield return Delay.Seconds(RotationCheck);
        }
    }

    /// <summary>Goes on with the paused track; with none begun yet, as when the music was switched on late, one begins.</summary>
    void Resume()
    {
        if (bgmPlayer.Clip is null) loadBGM();
        else bgmPlayer.Play();
    }

    void Switch(ref bool flag, bool on)
    {
        if (flag == on) return;
        flag = on;
        SwitchesChanged?.Invoke();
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
