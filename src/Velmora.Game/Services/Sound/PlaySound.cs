/*
 * Plays one-shot clips on a single audio source and shows when it is taken, so that the pool can
 * pick a free voice. The pool runs PlayClip as a routine, and while enabled the voice follows the
 * pool's volume and mute events.
 */
namespace Velmora.Game.Services.Sound;

/// <summary>One voice of the <see cref="SoundManager"/>.</summary>
public sealed class PlaySound(SoundManager pool, AudioSource source) : Component
{
    /// <summary>Busy, for exactly the length of its clip.</summary>
    public bool isPlayingClip { get; private set; }

    public IEnumerator<Delay> PlayClip(AudioClip clip, float volume)
    {
        isPlayingClip = true;
        source.Volume = volume;
        source.PlayOneShot(clip);
        yield return Delay.Seconds(clip.Length);
        isPlayingClip = false;
    }

    protected override void OnEnable()
    {
        pool.SetVolumeEvent += HandleSetVolumeEvent;
        pool.MuteEvent += HandleMuteEvent;
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable; without it the pool would keep calling a disabled voice, and enabling
        // again would subscribe it twice.
        pool.SetVolumeEvent -= HandleSetVolumeEvent;
        pool.MuteEvent -= HandleMuteEvent;
    }

    void HandleSetVolumeEvent(float percent) => source.Volume = percent;

    void HandleMuteEvent(bool isMute) => source.Mute = isMute;
}
