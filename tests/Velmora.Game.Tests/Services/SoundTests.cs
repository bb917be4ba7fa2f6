using Velmora.Game.Goals;
using Velmora.Game.Scenes;

namespace Velmora.Game.Tests.Services;

public class SoundTests
{
    [Fact]
    public void The_voice_pool_grows_to_the_effects_heard_at_once_and_then_reuses_them()
    {
        using var game = Play.Scene(SceneNames.Menu);
        game.Wait(10);
        var pool = SoundManager.Instance;
        for (var i = 0; i < 10; i++) AudioClipManager.Instance.Play(MenuSounds.Button);
        AudioClipManager.Instance.Play(99);
        AudioClipManager.Instance.PlayDogSound(-1);
        game.Wait(Clips.Sfx.Button.Length);
        AudioClipManager.Instance.Play(MenuSounds.Button);

        Assert.Equal(10, pool.AudioSources.Count);
        Assert.Equal("AudioSource1", pool.AudioSources.Single(voice => voice.isPlayingClip).Owner.Name);
    }

    [Fact]
    public void The_music_button_pressed_between_two_tracks_turns_the_music_off()
    {
        using var game = Play.Board(".../...");
        var player = Jukebox(game);
        var toggle = new SceneObject("Sound Buttons")
            .Add(new FXToggle { FxOn = new("a"), FxOff = new("b"), MusicOn = new("c"), MusicOff = new("d") });
        game.Until(() => !player.bgmPlayer.IsPlaying);

        toggle.slaveClick(soundButtonType.MUSIC_ON);
        game.Wait(5);

        Assert.True(toggle.MusicOff.IsActive);
        Assert.Equal(1, game.Host.Audio.TimesHeard(Clips.Sfx.Coin));
    }

    [Fact]
    public void One_track_follows_another_until_the_level_is_over()
    {
        using var game = Play.Board(".../...");
        Jukebox(game);
        game.Wait(2.5f);
        WinningConditions.obj.isGameOver = true;
        game.Wait(5);
        Assert.Equal(2, game.Host.Audio.TimesHeard(Clips.Sfx.Coin));
    }

    [Fact]
    public void An_effect_with_a_cool_down_sounds_once_in_a_tenth_of_a_second()
    {
        using var game = Play.Board(".../...");
        var effect = new AudioPlayer.customAudio(Clips.Sfx.Coin);
        for (var i = 0; i < 4; i++)
        {
            effect.play();
            game.Wait(0.06f);
        }

        Assert.Equal(2, game.Host.Audio.TimesHeard(Clips.Sfx.Coin));
    }

    [Fact]
    public void A_switch_is_on_until_stored_otherwise_and_off_mutes_the_players()
    {
        using var game = Play.Scene(SceneNames.Menu, new Setup().WithSaved("skey", 0).WithSaved("Hintkey", 2));
        SETTINGUTILS.GetSaved_HintStatus();
        Assert.Equal((false, true), (SETTINGUTILS.Hint, SETTINGUTILS.GetSaved_Notificationtatus()));
        Assert.Equal(1, Preferences.GetInt("mkey"));
        Assert.Equal((false, true), (BGSoundManager.Instance.IsMute, SoundManager.Instance.IsMute));
    }

    [Fact]
    public void A_paused_loop_goes_on_in_place_of_the_next_clip()
    {
        using var game = Play.Scene(SceneNames.Menu);
        var loop = LoopSoundManager.Instance;
        loop.Playclip(Clips.Music.Map);
        loop.Pause();
        loop.Playclip(Clips.Music.Level);
        Assert.True(loop.Owner.Require<AudioSource>() is { IsPlaying: true } source && source.Clip == Clips.Music.Map);
    }

    /// <summary>Gives the level's player one short track, and waits for it to begin.</summary>
    static AudioPlayer Jukebox(GameDriver game)
    {
        var player = game.Manager.audioScript;
        player.bgm = [Clips.Sfx.Coin];
        game.Until(() => player.bgmPlayer.IsPlaying);
        return player;
    }
}
