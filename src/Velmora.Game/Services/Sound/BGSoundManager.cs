/*
 * Created on first use and kept across scenes, so a looping track plays on through a scene change
 * until another clip or StopPlaying ends it.
 */
namespace Velmora.Game.Services.Sound;

/// <summary>The persistent music player.</summary>
public sealed class BGSoundManager : Player
{
    const float MusicVolume = 75;

    public static BGSoundManager Instance => Singleton.FindOrCreate<BGSoundManager>(nameof(BGSoundManager));

    public void PlayAudioClip(AudioClip? clip) => Loop(clip);

    public void StopPlaying() => Source.Stop();

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        SetVolume(MusicVolume);
    }
}
