namespace Velmora.Game.Services.Sound;

/// <summary>A looping player, with pause and resume, that lasts as long as its scene.</summary>
public sealed class LoopSoundManager : Player
{
    public static LoopSoundManager Instance => Singleton.FindOrCreate<LoopSoundManager>(nameof(LoopSoundManager));

    public bool isPauseCalled { get; private set; }

    /// <summary>Starts the clip, unless another is paused: then that one goes on.</summary>
    public void Playclip(AudioClip? clip)
    {
        if (isPauseCalled && Source.Clip is not null) Resume();
        else Loop(clip);
    }

    public void Pause()
    {
        if (!Source.IsPlaying) return;
        isPauseCalled = true;
        Source.Pause();
    }

    public void Resume()
    {
        isPauseCalled = false;
        if (!Source.IsPlaying) Source.Play();
    }

    public void Stop()
    {
        isPauseCalled = false;
        Source.Stop();
    }
}
