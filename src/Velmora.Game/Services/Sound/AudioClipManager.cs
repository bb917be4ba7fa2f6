/*
 * Turns sound numbers into clips from the scene's tables and hands them to the persistent players.
 * The public Play overloads all end in the private one, which sends entry 0 to the music player
 * and the rest to the effects player. The other tables go straight to the effects player, so their
 * entry 0 is an ordinary effect.
 */
namespace Velmora.Game.Services.Sound;

/// <summary>A scene's clip tables. Entry 0 of <see cref="Sounds"/> is its music; an absent entry plays nothing.</summary>
public sealed class AudioClipManager : Component
{
    public static AudioClipManager Instance => Singleton<AudioClipManager>.Require();

    public IReadOnlyList<AudioClip?> Sounds { get; init; } = [];
    public IReadOnlyList<AudioClip?> CharacterSounds { get; init; } = [];
    public IReadOnlyList<AudioClip?> DogSounds { get; init; } = [];
    public IReadOnlyList<AudioClip?> FeedCharacterSounds { get; init; } = [];

    /// <summary>
    /// An index outside the table, even a negative one, gives null instead of throwing.
    /// </summary>
    public bool canPlay(int index) => Sounds.ElementAtOrDefault(index) is not null;

    /// <summary>
    /// Only this overload picks a volume by sound; the same number passed as a plain int plays at
    /// 1.
    /// </summary>
    public void Play(InGameSounds soundIndex) => Play((int)soundIndex, VolumeOf(soundIndex));
    public void Play(MenuSounds menuSound) => Play((int)menuSound);
    public void Play(LevelSelectionSounds soundIndex) => Play((int)soundIndex);
    public void Play(int soundIndex) => Play(soundIndex, volume: 1);

    public void PlayCharacterSound(int index) => PlayEffect(CharacterSounds, index);
    public void PlayDogSound(int index) => PlayEffect(DogSounds, index);
    public void PlayFeedSound(int index) => PlayEffect(FeedCharacterSounds, index);

    /// <summary>
    /// Skips the routing in Play, so here even entry 0 sounds as an effect, at half volume.
    /// </summary>
    public IEnumerator<Delay> PlaywithDelay(int soundIndex)
    {
        yield return Delay.NextStep;
        PlayEffect(Sounds, soundIndex, volume: 0.5f);
    }

    void Play(int index, float volume)
    {
        // Returning early keeps the current music going when the scene has no entry 0.
        if (!canPlay(index)) return;
        // The volume argument is ignored for music, which keeps the player's own level.
        if (index == 0) BGSoundManager.Instance.PlayAudioClip(Sounds[0]);
        else PlayEffect(Sounds, index, volume);
    }

    static void PlayEffect(IReadOnlyList<AudioClip?> table, int index, float volume = 1) =>
        SoundManager.Instance.PlayAudioClip(table.ElementAtOrDefault(index), volume);

    /// <summary>The sounds that the board makes most often are the quietest.</summary>
    static float VolumeOf(InGameSounds sound) => sound switch
    {
        InGameSounds.Drop => 0.075f,
        InGameSounds.MatchSound => 0.4f,
        InGameSounds.HorizontalVerticalPower => 0.7f,
        InGameSounds.BombSoundFX or InGameSounds.FindCandy => 0.5f,
        _ => 1,
    };
}
