namespace Velmora.Engine.Hosting;

/// <summary>One sounding clip. Every operation is harmless once it has ended.</summary>
public interface IVoice
{
    void SetVolume(float volume);
    void SetPaused(bool paused);
    void Stop();
}
