/*
 * Plays background music and indexed effects on five audio sources, each effect channel with its
 * own clip list. OnStart copies the stored switches into the two mute flags and may start the
 * music. After that the flags decide: PlayBgM and the shared Play method return early while theirs
 * is set, and the Enable and Disable methods change flag and sources together. Effects also heed
 * the level's own switch, which is read afresh at every call.
 */
namespace Velmora.Game.Services.Sound;

/// <summary>The older player of the sprite screens: one music channel and four effect channels for a scene.</summary>
public sealed class RPlayer : Component
{
    /// <summary>The delay that callers give, in samples.</summary>
    public const ulong UsualDelay = 1000;

    const float SamplesPerSecond = 44100;

    public static RPlayer? obj => Singleton<RPlayer>.Find();

    public required AudioSource MUSICSOURCE { get; init; }
    public required AudioSource SOUNDSOURCE { get; init; }
    public required AudioSource SOURCE3 { get; init; }
    public required AudioSource SOURCE4 { get; init; }
    public required AudioSource SOURCE5 { get; init; }

    public AudioClip? bg_music_clip { get; set; }
    public IReadOnlyList<AudioClip?> soundclips { get; init; } = [];
    public IReadOnlyList<AudioClip?> source3clips { get; init; } = [];
    public IReadOnlyList<AudioClip?> source4clips { get; init; } = [];
    public IReadOnlyList<AudioClip?> source5clips { get; init; } = [];
    public bool PlayMusicDefault { get; init; } = true;
    public bool PlayMusicLoop { get; init; } = true;

    public bool ismutemusic { get; set; }
    public bool ismutesound { get; set; }

    public void PlayBgM(bool sloop)
    {
        if (ismutemusic) return;
        (MUSICSOURCE.Clip, MUSICSOURCE.Loop) = (bg_music_clip, sloop);
        MUSICSOURCE.Play();
    }

    public void StopBgM()
    {
        if (!ismutemusic) MUSICSOURCE.Stop();
    }

    public void EnableMusic()
    {
        Switch(on: true, MUSICSOURCE);
        // Must be cleared before PlayBgM, which returns at once while the flag is set. The source
        // has been enabled and unmuted by then, and the music starts again, looping whatever
        // PlayMusicLoop says.
        ismutemusic = false;
        PlayBgM(true);
    }

    public void DisableMusic()
    {
        ismutemusic = true;
        Switch(on: false, MUSICSOURCE);
    }

    public void EnableSounds() => SwitchSounds(on: true);

    public void DisableSounds() => SwitchSounds(on: false);

    public void PlayClip(int clipindex) => Play(SOUNDSOURCE, soundclips, clipindex, 0);

    public void PlaySource3Clip(int clipindex, ulong delayy = UsualDelay) => Play(SOURCE3, source3clips, clipindex, delayy);

    /// <summary>A clip on this channel is never cut off by the next.</summary>
    public void PlaySource4Clip(int clipindex, ulong delayy = UsualDelay)
    {
        if (!SOURCE4.IsPlaying) Play(SOURCE4, source4clips, clipindex, delayy);
    }

    public void PlaySource5Clip(int clipindex, ulong delayy = UsualDelay) => Play(SOURCE5, source5clips, clipindex, delayy);

    protected override void OnStart()
    {
        SETTINGUTILS.GetSaved_MusicStatus();
        SETTINGUTILS.GetSaved_SoundStatus();
        (ismutemusic, ismutesound) = (!SETTINGUTILS.music, !SETTINGUTILS.sound);
        // PlayBgM checks the mute flag just set, so a player with music switched off hears none
        // here.
        if (PlayMusicDefault) PlayBgM(PlayMusicLoop);
    }

    // The level's own effects switch holds here too, for the clicks, coins and fanfare that a level plays on these channels.
    void Play(AudioSource channel, IReadOnlyList<AudioClip?> clips, int index, ulong delaySamples)
    {
        // An index outside the list, negative ones included, or an empty slot gives null, so
        // nothing plays and the channel keeps its clip.
        if (ismutesound || HeardSwitches.LevelEffectsOff || clips.ElementAtOrDefault(index) is not { } clip) return;
        channel.Clip = clip;
        // Turns samples into seconds: the usual 1000 / 44100 is about 0.023 s, and PlayClip's 0
        // means no delay.
        channel.Play(delaySamples / SamplesPerSecond);
    }

    void SwitchSounds(bool on)
    {
        ismutesound = !on;
        Switch(on, SOUNDSOURCE, SOURCE3, SOURCE4, SOURCE5);
    }

    static void Switch(bool on, params ReadOnlySpan<AudioSource> channels)
    {
        foreach (var channel in channels) (channel.Enabled, channel.Mute) = (on, !on);
    }
}
