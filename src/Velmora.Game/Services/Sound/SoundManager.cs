using Velmora.Game.Boards;

namespace Velmora.Game.Services.Sound;

/// <summary>The persistent pool of voices for one-shot effects. It grows to the most effects ever heard at once.</summary>
public sealed class SoundManager : Component
{
    readonly List<PlaySound> voices = [];

    /// <param name="percent">The volume, from 0 to 1.</param>
    public delegate void SetVolumeDelegate(float percent);

    public delegate void MuteDelegate(bool isMute);

    public event SetVolumeDelegate? SetVolumeEvent;
    public event MuteDelegate? MuteEvent;

    public static SoundManager Instance => Singleton.FindOrCreate<SoundManager>(nameof(SoundManager));

    /// <summary>What new voices are copied from, if not from an empty object.</summary>
    public Template? CustomAudioSourcePrefab { get; set; }

    public IReadOnlyList<AudioClip?> Clips { get; init; } = [];
    public IReadOnlyList<PlaySound> AudioSources => voices;

    public bool IsMute
    {
        get;
        set
        {
            field = value;
            MuteEvent?.Invoke(value);
        }
    }

    public void SetVolume(float percent) => SetVolumeEvent?.Invoke(percent * 0.01f);

    /// <summary>Plays a clip on the first free voice, unless the level being played has its effects switched off.</summary>
    public void PlayAudioClip(AudioClip? clip, float volume = 1)
    {
        if (clip is null || GameManager.Existing?.audioScript is { enableSoundFX: false }) return;
        var voice = voices.Find(static voice => !voice.isPlayingClip) ?? CreateAudioSource();
        StartRoutine(voice.PlayClip(clip, volume));
    }

    public void PlayAudioClip(int clipNo) => PlayAudioClip(Clips.ElementAtOrDefault(clipNo));

    public void PlayAudioClip(Template customAudioSourcePrefab, AudioClip? clip)
    {
        CustomAudioSourcePrefab = customAudioSourcePrefab;
        PlayAudioClip(clip);
    }

    public void PlayAudioClip(Template customAudioSourcePrefab, int clipNo) =>
        PlayAudioClip(customAudioSourcePrefab, Clips.ElementAtOrDefault(clipNo));

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    PlaySound CreateAudioSource()
    {
        Log.Debug("Creating new AudioSource");
        var name = $"AudioSource{voices.Count + 1}";
        var holder = CustomAudioSourcePrefab?.Create(name, parent: Owner) ?? new SceneObject(name, Owner);
        var source = holder.GetOrAdd<AudioSource>();
        (source.Mute, source.Volume) = (IsMute, 1);
        voices.Add(holder.Add(new PlaySound(this, source)));
        return voices[^1];
    }
}
