using Velmora.Game.Frontend;

namespace Velmora.Game.Tests.Frontend;

public class SettingsTests
{
    [Theory]
    [InlineData("Sound", SETTINGUTILS.soundKEY, ToggleType.SOUND)]
    [InlineData("Music", SETTINGUTILS.musicKEY, ToggleType.MUSIC)]
    [InlineData("Notifications", SETTINGUTILS.NotifKey, ToggleType.NOTIFICATIONS)]
    [InlineData("Hints", SETTINGUTILS.HintKEY, ToggleType.HINTS)]
    public void A_switch_is_kept_for_the_next_launch(string name, string key, ToggleType toggle)
    {
        using var game = Play.Map();
        game.Click("Settings");
        game.Click(name);
        game.Restart();
        game.Click("Play");
        game.UntilMap();

        Assert.Equal(0, Preferences.GetInt(key, fallback: 1));
        Assert.Equal(
            Enum.GetValues<ToggleType>().Select(each => each == toggle ? 15f : -15f),
            SettingPanel.Instance.Toggles.Select(knob => knob.LocalPosition.X));
    }

    [Fact]
    public void Escape_closes_the_panel_first_and_then_leaves_the_map()
    {
        using var game = Play.Map();
        game.Click("Settings");
        game.Click("HelpTab");
        game.Wait(0.6f);
        game.DragMap(-300);
        Assert.Equal(LevelsController.Min, LevelsController.Instance.CameraHeight);

        game.Back();
        Assert.Equal((false, SceneNames.LevelSelection), (SettingPanel.Instance.IsOpen, Stage.SceneName));
        game.Back();
        game.UntilScene(SceneNames.Menu);
    }
}
