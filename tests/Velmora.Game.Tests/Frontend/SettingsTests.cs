/*
 * Checks the settings panel of the canvas map: that a switch outlives a restart, that the back key
 * closes the panel before it leaves the map, and that the panel fits screens of several shapes.
 * Each test opens the panel from the map and reads its knobs, position or pictures.
 */
using Velmora.Game.Frontend;
using static Velmora.Game.Tests.Presentation.ScreenPlace;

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
        // The restart makes the new panel set its knobs from what was stored, not from what the
        // old one still held.
        game.Restart();
        game.Click("Play");
        game.UntilMap();

        // The fallback is 1, so a key that was never written would fail here instead of passing
        // for a switch turned off.
        Assert.Equal(0, Preferences.GetInt(key, fallback: 1));
        // A knob sits at 15 when off and at -15 when on. Only the switch that was pressed may be
        // at 15, which also shows that the knobs follow the order of ToggleType.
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
        // The drag starts on a part of the panel that takes the pointer, so the map behind it must
        // not scroll and the camera stays at its lowest point.
        var panel = OnScreen(SettingPanel.Instance.Panel.GetInChildren<Collider>()!.Owner.Require<Image>()).Centre;
        game.Drag(panel, panel - new Vector2(0, 300));
        Assert.Equal(LevelsController.Min, LevelsController.Instance.CameraHeight);

        game.Back();
        Assert.Equal((false, SceneNames.LevelSelection), (SettingPanel.Instance.IsOpen, Stage.SceneName));
        game.Back();
        game.UntilScene(SceneNames.Menu);
    }

    [Theory]
    [InlineData(540f / 960)]
    [InlineData(400f / 712)]
    [InlineData(540f / 1170)]
    [InlineData(720f / 960)]
    public void The_panel_comes_to_rest_inside_the_screen_on_each_of_its_pages(float aspect)
    {
        using var game = Play.Map(new Setup { Aspect = aspect });
        game.Click("Settings");
        foreach (var tab in (string[])["SettingsTab", "HelpTab"])
        {
            game.Click(tab);
            // The panel slides, so it is measured only after it has come to rest.
            game.Wait(0.6f);
            // Pictures under a clipping ancestor are left out, however deep they lie, because they
            // may reach past the edge without being seen there.
            var shown = SettingPanel.Instance.Panel.AllInChildren<SpriteRenderer>()
                .Where(picture => picture.Owner.IsActive && !IsClipped(picture.Owner));
            // Only the left and right edges are held to the screen.
            Assert.All(shown.Select(OnScreen), place => Assert.True(place.Min.X >= 0 && place.Max.X <= Screen.Width, $"{place}"));
        }

        // A window's scenery reaches beyond it, and is cut to it.
        static bool IsClipped(SceneObject picture) => picture.Parent is { } parent && (parent.ClipSize is not null || IsClipped(parent));
    }
}
