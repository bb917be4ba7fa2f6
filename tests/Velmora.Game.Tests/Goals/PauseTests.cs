using Velmora.Game.Goals;
using Velmora.Game.Scenes;

namespace Velmora.Game.Tests.Goals;

public class PauseTests
{
    [Fact]
    public void The_sound_switch_silences_effects_and_is_kept_for_the_next_launch()
    {
        using var game = Play.Scene(SceneNames.InGame);
        PausePanel.Instance.Open();
        game.Click("Sound");
        var clicks = game.Host.Audio.TimesHeard(Clips.Sfx.Button);
        game.Click("Resume");

        Assert.Equal(clicks, game.Host.Audio.TimesHeard(Clips.Sfx.Button));
        game.Restart();
        Assert.Equal(0, Preferences.GetInt(SETTINGUTILS.soundKEY, fallback: 1));
    }
}
