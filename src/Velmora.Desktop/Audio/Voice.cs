/*
 * Wraps one playing sound instance and combines two independent holds, paused and suspended,
 * through Apply. Stop also disposes the instance, after which HasEnded stays true and later calls
 * change nothing.
 */
using Microsoft.Xna.Framework.Audio;
using Velmora.Engine.Assets;
using Velmora.Engine.Hosting;

namespace Velmora.Desktop.Audio;

/// <summary>A clip sounding on the device. It is heard while neither the game nor the minimised window holds it.</summary>
sealed class Voice(AudioClip clip, SoundEffectInstance instance, long startFrame, bool isEffect) : IVoice
{
    bool paused;
    bool suspended;

    public AudioClip Clip => clip;
    public long StartFrame => startFrame;
    public bool IsEffect => isEffect;
    public bool HasEnded => instance.IsDisposed || instance.State == SoundState.Stopped;

    public void SetVolume(float volume)
    {
        if (!HasEnded) instance.Volume = Math.Clamp(volume, 0, 1);
    }

    public void SetPaused(bool value)
    {
        paused = value;
        Apply();
    }

    public void SetSuspended(bool value)
    {
        suspended = value;
        Apply();
    }

    public void Stop()
    {
        if (instance.IsDisposed) return;
        instance.Stop();
        instance.Dispose();
    }

    /// <summary>
    /// Sound resumes only when both holds are off: with paused and suspended both true, clearing
    /// suspended alone leaves it paused. An ended voice keeps its state and is not restarted.
    /// </summary>
    void Apply()
    {
        if (HasEnded) return;
        if (paused || suspended) instance.Pause();
        else if (instance.State == SoundState.Paused) instance.Resume();
    }
}
