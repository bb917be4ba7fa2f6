namespace Velmora.Game.Services.Sound;

/// <summary>A component that loops one clip on its object's audio source.</summary>
public abstract class Player : Component
{
    public bool IsMute
    {
        get => Source.Mute;
        set => Source.Mute = value;
    }

    protected AudioSource Source => field ??= Owner.GetOrAdd<AudioSource>();

    public void SetVolume(float percent) => Source.Volume = percent / 100;

    protected void Loop(AudioClip? clip)
    {
        Source.Stop();
        if (clip is null) return;
        (Source.Clip, Source.Loop) = (clip, true);
        Source.Play();
    }
}
