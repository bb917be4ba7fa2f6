namespace Velmora.Engine.Hosting;

/// <summary>Makes clips heard.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip. Null when it cannot be heard, as without a sound device.</summary>
    IVoice? Play(AudioClip clip, float volume, bool loop);
}
