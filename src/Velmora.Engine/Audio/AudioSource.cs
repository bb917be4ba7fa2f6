/*
 * Keeps two records of a clip: an end step in game time, which alone decides whether it is
 * playing, and a voice from the host, which only makes the sound. Play sets the end step and
 * starts the voice, at once or through a delayed Sound. Pause swaps the end step for the steps
 * left, and Stop clears both.
 */
namespace Velmora.Engine.Audio;

/// <summary>Plays clips. Whether it is playing follows game time, so play is the same with and without a sound device.</summary>
public sealed class AudioSource : Component
{
    AudioClip? sounding;
    IVoice? voice;
    IVoice? oneShot;
    long endsAt;
    long? pausedWithStepsLeft;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    public bool IsPlaying => Time.Steps < endsAt;

    float Loudness => Mute ? 0 : Volume;

    /// <summary>Resumes a paused clip, or else starts <see cref="Clip"/> from its beginning.</summary>
    public void Play(float delay = 0)
    {
        if (Clip is null || !IsRunning) return;
        // Resuming ignores the delay, and needs the same clip: if Clip has changed since the
        // pause, the new one starts from its beginning.
        if (pausedWithStepsLeft is { } left && Clip == sounding)
        {
            (endsAt, pausedWithStepsLeft) = (Time.Steps + left, null);
            voice?.SetPaused(false);
            return;
        }

        // Also cancels a delayed Sound still waiting, which would otherwise start a second voice.
        Stop();
        sounding = Clip;
        // The delay counts as playing, so IsPlaying is true before anything is heard.
        endsAt = Time.Steps + (Loop ? int.MaxValue : Time.StepsIn(delay + Clip.Length));
        if (delay > 0) Invoke(Sound, delay);
        else Sound();
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (IsRunning && !Mute) oneShot = Run.Current.Host.Audio.Play(clip, Loudness, loop: false);
    }

    /// <summary>
    /// Paused at step 100 with its end at 160, a clip keeps 60 steps; resumed at step 500, it ends
    /// at 560.
    /// </summary>
    public void Pause()
    {
        if (!IsPlaying) return;
        (pausedWithStepsLeft, endsAt) = (endsAt - Time.Steps, 0);
        voice?.SetPaused(true);
    }

    public void Stop()
    {
        CancelInvoke();
        voice?.Stop();
        (voice, endsAt, pausedWithStepsLeft) = (null, 0, null);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    void Sound() => voice = Run.Current.Host.Audio.Play(sounding!, Loudness, Loop);

    void ApplyVolume()
    {
        voice?.SetVolume(Loudness);
        oneShot?.SetVolume(Loudness);
    }
}
