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
        using var game = Play.Scene(SceneNames.Menu);
        SETTINGUTILS.GetSaved_MusicStatus();
        var root = new SceneObject("Sound Buttons");
        var player = root.Add(new AudioPlayer { player = root.Add<AudioSource>(), bgmPlayer = root.Add<AudioSource>(), bgm = [Clips.Sfx.Coin] });
        var toggle = root.Add(new FXToggle { ap = player, FxOn = new("a"), FxOff = new("b"), MusicOn = new("c"), MusicOff = new("d") });
        game.Until(() => !player.bgmPlayer.IsPlaying);
        var heard = game.Host.Audio.TimesHeard(Clips.Sfx.Coin);

        toggle.slaveClick(soundButtonType.MUSIC_ON);
        game.Wait(5);

        Assert.True(toggle.MusicOff.IsActive);
        Assert.Equal(heard, game.Host.Audio.TimesHeard(Clips.Sfx.Coin));
    }
}
