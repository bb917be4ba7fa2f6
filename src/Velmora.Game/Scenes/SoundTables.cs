/*
 * Sets up a scene's sound by adding two players to one "Sounds" root: an AudioClipManager, whose
 * main list depends on the scene, and an RPlayer, whose clips are the same for the title, the map
 * and the level. Title, Map and Level choose the list and hand it to Add, which builds both
 * players. The title and map lists are written out by hand, while the level's is derived from the
 * InGameSounds enum through LevelClip. LevelMusic takes no part in this; it only hands out the
 * tracks.
 */
namespace Velmora.Game.Scenes;

/// <summary>Which clips each scene plays.</summary>
static class SoundTables
{
    /// <summary>
    /// Keeps the same opening order as the map's list: music, button, loading.
    /// </summary>
    public static void Title(Scene scene) => Add(scene, [Clips.Music.Title, Clips.Sfx.Button, Clips.Sfx.Loading]);

    public static void Map(Scene scene) => Add(scene, [Clips.Music.Map, Clips.Sfx.Button, Clips.Sfx.Loading, Clips.Sfx.Popup]);

    /// <summary>
    /// Enum.GetValues returns the members in order of their numeric value, so the order of the arms
    /// in LevelClip has no effect on the list. A member without an arm becomes null but keeps its
    /// place. While the enum counts up from 0 without gaps, the member with value 3 is therefore at
    /// index 3; a gap or a duplicate value would shift the members after it.
    /// </summary>
    public static void Level(Scene scene) => Add(scene, [.. Enum.GetValues<InGameSounds>().Select(LevelClip)]);

    /// <summary>
    /// Null entries in the list are passed on rather than filtered out, because dropping one would
    /// move the clips behind it to other indexes.
    /// </summary>
    static void Add(Scene scene, AudioClip?[] sounds)
    {
        // Both players share this root. The five audio sources of the RPlayer are attached while
        // its initializer runs, so they are on the root before the RPlayer itself is.
        var root = scene.Root("Sounds");
        // Only Sounds varies here; the character, dog and feeding voices are fixed. The nulls in
        // the RPlayer's lists below hold later clips at their index: in source5clips,
        // LevelComplete is at 7 and Coins at 8.
        root.Add(new AudioClipManager
        {
            Sounds = sounds,
            CharacterSounds = [Clips.Voices.GirlHappy, Clips.Voices.GirlWin, Clips.Voices.GirlSad],
            DogSounds = [Clips.Voices.DogBark, Clips.Voices.DogDoubleBark, Clips.Voices.DogYip],
            FeedCharacterSounds = [Clips.Voices.FeedMunch],
        });

        // The music is another player's alone, or two tunes would play at once.
        root.Add(new RPlayer
        {
            MUSICSOURCE = root.Add<AudioSource>(),
            SOUNDSOURCE = root.Add<AudioSource>(),
            SOURCE3 = root.Add<AudioSource>(),
            SOURCE4 = root.Add<AudioSource>(),
            SOURCE5 = root.Add<AudioSource>(),
            PlayMusicDefault = false,
            soundclips = [Clips.Sfx.Button, Clips.Sfx.GamePlayStar, null, Clips.Sfx.Star1, Clips.Sfx.Star2, Clips.Sfx.Star3],
            source3clips = [Clips.Voices.PetChirp],
            source4clips = [Clips.Voices.MascotGiggle, null, null, Clips.Voices.MascotCheer],
            source5clips = [Clips.Sfx.Close, null, null, null, null, null, null, Clips.Sfx.LevelComplete, Clips.Sfx.Coins],
        });
    }

    /// <summary>The tracks that take turns while a level is played, on the board's own player.</summary>
    public static IReadOnlyList<AudioClip> LevelMusic => [Clips.Music.Level, Clips.Music.LevelLanterns];

    // The level's music is the board's player's, so the scene gives the persistent one none.
    static AudioClip? LevelClip(InGameSounds sound) => sound switch
    {
        InGameSounds.BombSoundFX => Clips.Sfx.BombSoundFx,
        InGameSounds.Button => Clips.Sfx.Button,
        InGameSounds.Loading => Clips.Sfx.Loading,
        InGameSounds.Popup => Clips.Sfx.Popup,
        InGameSounds.Switch => Clips.Sfx.Switch,
        InGameSounds.Drop => Clips.Sfx.Drop,
        InGameSounds.MatchSound => Clips.Sfx.MatchSound,
        InGameSounds.SpecialMatch => Clips.Sfx.SpecialMatch,
        InGameSounds.WrongMove => Clips.Sfx.WrongMove,
        InGameSounds.HorizontalVerticalPower => Clips.Sfx.HorizontalVerticalPower,
        InGameSounds.MatchFive => Clips.Sfx.MatchFive,
        InGameSounds.Rock => Clips.Sfx.Rock,
        InGameSounds.Shaded => Clips.Sfx.Shaded,
        InGameSounds.Frozen => Clips.Sfx.Frozen,
        InGameSounds.Lock => Clips.Sfx.Lock,
        InGameSounds.ConvertSpecial => Clips.Sfx.ConvertSpecial,
        InGameSounds.Treasure => Clips.Sfx.Treasure,
        InGameSounds.Combo => Clips.Sfx.Combo,
        InGameSounds.Hint => Clips.Sfx.Hint,
        InGameSounds.ShowHintTransition => Clips.Sfx.ShowHintTransition,
        InGameSounds.BoomEffect => Clips.Sfx.BoomEffect,
        InGameSounds.GamePlayStar => Clips.Sfx.GamePlayStar,
        InGameSounds.LevelComplete => Clips.Sfx.LevelComplete,
        InGameSounds.LevelCompleteStar => Clips.Sfx.LevelCompleteStar,
        InGameSounds.LevelFail => Clips.Sfx.LevelFail,
        InGameSounds.SwitchDrop => Clips.Sfx.SwitchDrop,
        InGameSounds.ChocolateGrow => Clips.Sfx.ChocolateGrow,
        InGameSounds.FindCandy => Clips.Sfx.FindCandy,
        InGameSounds.Gift => Clips.Sfx.Gift,
        InGameSounds.PanelMove => Clips.Sfx.PanelMove,
        InGameSounds.SurpriseEnemy => Clips.Sfx.SurpriseEnemy,
        InGameSounds.ColorBlockerBlast => Clips.Sfx.ColorBlockerBlast,
        InGameSounds.PowerMergeSound => Clips.Sfx.PowerMergeSound,
        _ => null,
    };
}
