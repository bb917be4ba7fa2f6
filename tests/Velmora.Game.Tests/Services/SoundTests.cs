/*
 * Drives a running game through its sound controls and checks what is then heard. Each test starts
 * a scene, a board or a finished level, acts by clicks or by direct calls, and lets game time pass
 * with Wait or Until. It then reads the music players' state, or the host's count of how often a
 * clip was heard. Shown and MusicPlaying turn the buttons and the music players into values that
 * can be compared. Jukebox swaps the level's music for one short clip, so that the starts of
 * tracks can be counted.
 */
using Velmora.Game.Goals;
using Velmora.Game.Tests.Screens;
using Velmora.Game.Scenes;
using Velmora.Game.Screens;

namespace Velmora.Game.Tests.Services;

public class SoundTests
{
    [Fact]
    public void The_voice_pool_grows_to_the_effects_heard_at_once_and_then_reuses_them()
    {
        // Ten plays with no game time between them need ten voices at once. The indices 99 and -1
        // match no clip and must neither throw nor claim a voice, so the count stays 10.
        using var game = Play.Scene(SceneNames.Menu);
        game.Wait(10);
        var pool = SoundManager.Instance;
        for (var i = 0; i < 10; i++) AudioClipManager.Instance.Play(MenuSounds.Button);
        AudioClipManager.Instance.Play(99);
        AudioClipManager.Instance.PlayDogSound(-1);
        // Waiting out the clip frees the voices. The next play then has to take the first voice
        // again instead of adding an eleventh, and Single fails if any other voice is still
        // playing.
        game.Wait(Clips.Sfx.Button.Length);
        AudioClipManager.Instance.Play(MenuSounds.Button);

        Assert.Equal(10, pool.AudioSources.Count);
        Assert.Equal("AudioSource1", pool.AudioSources.Single(voice => voice.isPlayingClip).Owner.Name);
    }

    [Theory]
    [InlineData(ScreenSet.Canvas)]
    [InlineData(ScreenSet.Sprite)]
    public void A_level_s_own_buttons_switch_its_effects_and_its_music(ScreenSet screens)
    {
        using var game = Play.Board(".../...", new BoardOptions { Setup = new Setup { Screens = screens } });
        var (player, buttons) = (game.Manager.audioScript, Stage.Find<FXToggle>()!);
        // A shown button tells the present state, so pressing the one named "on" turns that sound
        // off and brings up its "off" twin.
        Assert.Equal((true, false, true, false), Shown(buttons));
        Assert.Contains(player.bgmPlayer.Clip, LevelMusic);
        // A muted source does not count as playing, and neither does an RPlayer that is absent, so
        // 1 means a single audible source.
        Assert.Equal(1, MusicPlaying(game));

        // A button clicks before it acts: the first click is heard, and none after it while the effects are off.
        game.Click("FX Button on");
        Assert.Equal((false, true, true, false), Shown(buttons));
        game.Click("Music Button on");
        Assert.Equal((false, true, false, true), Shown(buttons));
        game.Wait(3);
        Assert.Equal(0, MusicPlaying(game));
        Assert.Equal(1, game.Host.Audio.TimesHeard(Clips.Sfx.Button));

        game.Click("Music Button off");
        game.Click("FX Button off");
        Assert.Equal((true, false, true, false), Shown(buttons));
        Assert.Equal((true, 1), (player.enableSoundFX, MusicPlaying(game)));
    }

    [Theory]
    [InlineData(ScreenSet.Canvas, true)]
    [InlineData(ScreenSet.Canvas, false)]
    [InlineData(ScreenSet.Sprite, true)]
    [InlineData(ScreenSet.Sprite, false)]
    public void The_level_s_effects_button_silences_the_fanfare_of_a_win_on_either_player(ScreenSet screens, bool effects)
    {
        // The board is one move short of the win, which leaves time to press the button before the
        // fanfare is due.
        using var game = Play.LastMove(wins: true, Endings.In(screens));
        if (!effects) game.Click("FX Button on");
        game.Until(() => PopUpNavigator.obj!.Levelcomplete.IsActive);
        game.Wait(4);

        // The sprite page's fanfare, on the older player's channels, comes with the mascot's cheer.
        AudioClip[] win = screens == ScreenSet.Sprite
            ? [Clips.Sfx.LevelComplete, Clips.Voices.MascotCheer]
            : [Clips.Sfx.LevelComplete];
        // The comparison works both ways: with effects on each clip must have been heard, and with
        // effects off the count of each must be zero.
        Assert.All(win, clip => Assert.Equal(effects, game.Host.Audio.TimesHeard(clip) > 0));
    }

    [Fact]
    public void With_the_music_switch_off_the_level_s_music_button_resumes_nothing()
    {
        // The stored switch is off before the level starts, so the music button already stands at
        // off while the effects button stands at on.
        using var game = Play.Board(".../...", new BoardOptions { Setup = new Setup().WithSaved(SETTINGUTILS.musicKEY, 0) });
        var buttons = Stage.Find<FXToggle>()!;
        Assert.Equal((true, false, false, true), Shown(buttons));

        game.Click("Music Button off");
        game.Wait(5);
        // The press does set the level player's own flag, yet the stored switch still holds the
        // music back. The sum runs over both level tracks and the whole run, so even a brief start
        // would show.
        Assert.True(game.Manager.audioScript.enableMusic);
        Assert.Equal((0, 0), (MusicPlaying(game), LevelMusic.Sum(game.Host.Audio.TimesHeard)));

        // The pause popup's switch is the stored one, and the level's buttons follow it.
        PausePanel.Interrupt();
        game.Click("Music");
        Assert.Equal((true, false, true, false), Shown(buttons));
        Assert.Equal(1, MusicPlaying(game));
    }

    [Theory]
    [InlineData(ScreenSet.Canvas)]
    [InlineData(ScreenSet.Sprite)]
    public void The_fan_and_the_pause_popup_read_off_where_the_level_s_buttons_turned_it_off(ScreenSet screens)
    {
        using var game = Play.Board(".../...", new BoardOptions { Setup = new Setup { Screens = screens } });
        var player = game.Manager.audioScript;
        game.Click("FX Button on");
        game.Click("Music Button on");

        // The pause popup's switches read off, and one press brings the music back, and the music alone.
        game.Click("Ingame_Exit");
        game.Wait(1);
        Assert.Equal((true, true), (SwitchedOff(0), SwitchedOff(1)));
        game.Click("Music");
        // Toggle 0 is the effects and toggle 1 the music: after the press on "Music" only the
        // second has lost its off mark.
        Assert.Equal((true, false), (SwitchedOff(0), SwitchedOff(1)));
        Assert.Equal((false, true, 1), (player.enableSoundFX, player.enableMusic, MusicPlaying(game)));
        game.Click("Resume");
        // The fan is tried on the sprite screens alone, so the canvas case ends here.
        if (screens != ScreenSet.Sprite) return;

        game.Wait(2);
        game.Click("Fan");
        var fan = PopUpNavigator.obj!;
        // The fan has to show the state left by the popup, effects off and music on. Its
        // "iSound_Off" message then turns the level player's effects back on.
        Assert.Equal((true, false), (fan.sound_off.ActiveSelf, fan.music_off.ActiveSelf));
        game.Dispatch("iSound_Off");
        Assert.True(player.enableSoundFX);

        static bool SwitchedOff(int toggle) => PausePanel.Instance.Toggles[toggle].Require<Knob>().OffMarks[0].ActiveSelf;
    }

    [Fact]
    public void Without_tracks_the_music_buttons_are_hidden_from_the_start()
    {
        using var game = Play.Board(".../...");
        // The tracks go before the buttons are added, and no game time passes before the check.
        // Both music buttons must therefore be hidden as soon as the component is in place, not a
        // frame later.
        game.Manager.audioScript.bgm = null;
        var buttons = new SceneObject("Sound Buttons")
            .Add(new FXToggle { FxOn = new("a"), FxOff = new("b"), MusicOn = new("c"), MusicOff = new("d") });
        Assert.Equal((true, false, false, false), Shown(buttons));
    }

    [Theory]
    [InlineData(ScreenSet.Canvas, true)]
    [InlineData(ScreenSet.Canvas, false)]
    [InlineData(ScreenSet.Sprite, true)]
    public void The_end_screens_music_takes_the_place_of_the_level_s(ScreenSet screens, bool wins)
    {
        using var game = wins ? Endings.Win(Endings.In(screens)) : Endings.Lose(Endings.In(screens));
        // Sampling once a second catches an overlap while one music gives way to the other. Zero
        // is allowed, since there may be a silent gap between them.
        for (var second = 0; second < 8; second++)
        {
            game.Wait(1);
            Assert.InRange(MusicPlaying(game), 0, 1);
        }

        // The level's own player is silent, so the one source still counted is one of the other
        // two that MusicPlaying looks at.
        Assert.Equal((false, 1), (game.Manager.audioScript.bgmPlayer.IsPlaying, MusicPlaying(game)));
    }

    [Fact]
    public void The_music_button_pressed_between_two_tracks_turns_the_music_off()
    {
        using var game = Play.Board(".../...");
        var player = Jukebox(game);
        var toggle = Stage.Find<FXToggle>()!;
        // The press has to fall in the pause between tracks, when nothing is playing that could be
        // stopped and only the coming track can be called off.
        game.Until(() => !player.bgmPlayer.IsPlaying);

        toggle.slaveClick(soundButtonType.MUSIC_ON);
        game.Wait(5);

        Assert.True(toggle.MusicOff.IsActive);
        // The coin clip is the only track, so a count of 1 is the track begun in Jukebox. A second
        // would mean that the next one started despite the press.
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
        // The two are the track begun in Jukebox and one that followed it. Had the flag not ended
        // the chain, the five seconds after it would have added more.
        Assert.Equal(2, game.Host.Audio.TimesHeard(Clips.Sfx.Coin));
    }

    [Fact]
    public void An_effect_with_a_cool_down_sounds_once_in_a_tenth_of_a_second()
    {
        using var game = Play.Board(".../...");
        var effect = new AudioPlayer.customAudio(Clips.Sfx.Coin);
        // The plays fall at about 0, 0.06, 0.12 and 0.18 seconds. The first sounds, the second
        // comes too soon, the third is 0.12 after the first and sounds, and the fourth is again
        // only 0.06 behind, which makes two.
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
        // Only two switches are stored. The notification and music switches are missing and read
        // as on, while the stored hint value of 2 counts as off, just as the 0 for the effects
        // does.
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
        // The paused map clip is taken up again and the level clip asked for is dropped, so a
        // caller that wants the new clip cannot get it by way of Pause.
        Assert.True(loop.Owner.Require<AudioSource>() is { IsPlaying: true } source && source.Clip == Clips.Music.Map);
    }

    /// <summary>Gives the level's player one short track in place of its own, and waits for it to begin.</summary>
    static AudioPlayer Jukebox(GameDriver game)
    {
        var player = game.Manager.audioScript;
        player.bgm = [Clips.Sfx.Coin];
        // The list is replaced before the stop, so the track that starts next can only be the coin
        // clip.
        player.StopMusic();
        game.Until(() => player.bgmPlayer.IsPlaying);
        return player;
    }

    /// <summary>
    /// A level may play either track, so tests look for membership or add up both instead of naming
    /// one.
    /// </summary>
    static AudioClip[] LevelMusic => [Clips.Music.Level, Clips.Music.LevelLanterns];

    /// <summary>Which of the four buttons are shown: effects on and off, then music on and off.</summary>
    static (bool, bool, bool, bool) Shown(FXToggle buttons) =>
        (buttons.FxOn.IsActive, buttons.FxOff.IsActive, buttons.MusicOn.IsActive, buttons.MusicOff.IsActive);

    /// <summary>How many of the scene's music players are playing, of which there must never be two.</summary>
    static int MusicPlaying(GameDriver game) =>
        new[] { BGSoundManager.Instance.Owner.Require<AudioSource>(), game.Manager.audioScript.bgmPlayer, RPlayer.obj?.MUSICSOURCE }
            .Count(source => source is { IsPlaying: true, Mute: false });
}
