namespace Velmora.Engine.Headless;

/// <summary>Makes no sound, and counts what would have been heard.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    readonly Dictionary<AudioClip, int> heard = new(ReferenceEqualityComparer.Instance);

    /// <summary>How often a clip was started audibly.</summary>
    public int TimesHeard(AudioClip clip) => heard.GetValueOrDefault(clip);

    public IVoice? Play(AudioClip clip, float volume, bool loop)
    {
        if (volume > 0) heard[clip] = TimesHeard(clip) + 1;
        return null;
    }
}
