using Microsoft.Xna.Framework.Audio;
using Velmora.Desktop.Native;
using Velmora.Engine.Assets;
using Velmora.Engine.Hosting;

namespace Velmora.Desktop.Audio;

/// <summary>
/// Plays clips on the sound device, and keeps a big cascade from piling up into a roar. Silent without a device.
/// </summary>
sealed class SoundOutput(ILog log) : IAudioOutput
{
    const int MostEffects = 16;
    const int MostOfOneClip = 3;

    /// <summary>Anything longer is music, which is never cut short to make room.</summary>
    const float LongestEffectSeconds = 4;

    readonly Dictionary<AudioClip, SoundEffect?> loaded = [];
    readonly List<Voice> voices = [];
    bool hasDevice = true;
    bool suspended;
    long frame;

    public IVoice? Play(AudioClip clip, float volume, bool loop)
    {
        var isEffect = !loop && clip.Length <= LongestEffectSeconds;
        if (isEffect && !MakeRoomFor(clip)) return null;
        if (Load(clip) is not { } effect) return null;

        var instance = effect.CreateInstance();
        (instance.IsLooped, instance.Volume) = (loop, Math.Clamp(volume, 0, 1));
        try
        {
            instance.Play();
        }
        catch (InstancePlayLimitException)
        {
            instance.Dispose();
            return null;
        }

        var voice = new Voice(clip, instance, frame, isEffect);
        voice.SetSuspended(suspended);
        voices.Add(voice);
        return voice;
    }

    /// <summary>Whether the device has been opened: that happens with the first clip loaded.</summary>
    bool IsOpen => hasDevice && loaded.Count > 0;

    /// <summary>Holds or releases everything that sounds.</summary>
    public void SetSuspended(bool value)
    {
        suspended = value;
        foreach (var voice in voices) voice.SetSuspended(value);
        if (IsOpen) OpenAl.SetDevicePaused(value);
    }

    /// <summary>Stops every voice, lets go of the clips and closes the device, so that no mixer thread outlives the game.</summary>
    public void Close()
    {
        var wasOpen = IsOpen;
        foreach (var voice in voices) voice.Stop();
        voices.Clear();
        foreach (var effect in loaded.Values) effect?.Dispose();
        loaded.Clear();
        hasDevice = false;
        if (wasOpen) OpenAl.CloseDevice();
    }

    public void EndFrame()
    {
        frame++;
        for (var i = voices.Count - 1; i >= 0; i--)
            if (voices[i].HasEnded) Release(voices[i]);
    }

    /// <returns>False when the clip has only just been started: copies in step with each other add up and clip.</returns>
    bool MakeRoomFor(AudioClip clip)
    {
        var effects = voices.FindAll(voice => voice is { IsEffect: true, HasEnded: false });
        var copies = effects.FindAll(voice => voice.Clip == clip);
        if (copies is [.., var newest] && newest.StartFrame == frame) return false;

        if (copies.Count >= MostOfOneClip) Release(copies[0]);
        else if (effects.Count >= MostEffects) Release(effects[0]);
        return true;
    }

    void Release(Voice voice)
    {
        voice.Stop();
        voices.Remove(voice);
    }

    SoundEffect? Load(AudioClip clip)
    {
        if (loaded.TryGetValue(clip, out var effect) || !hasDevice) return effect;

        try
        {
            effect = SoundEffect.FromFile(ShippedContent.PathOf($"sound/{clip.Name}.wav"));
        }
        catch (NoAudioHardwareException)
        {
            hasDevice = false;
            log.Write(LogLevel.Debug, "There is no sound device: the game plays silently.");
        }
        catch (IOException exception)
        {
            log.Write(LogLevel.Warning, $"A clip cannot be read: {exception.Message}");
        }

        return loaded[clip] = effect;
    }
}
