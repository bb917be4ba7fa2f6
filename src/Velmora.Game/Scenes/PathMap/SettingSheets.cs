/*
 * Builds the settings page of the path map and the About and More Games pages beside it, all on
 * one sliding part that SettingPageAnim moves and switches. The switches' faces go to the
 * TargetBoard, which is how the hub can reach them later. Most buttons carry no action of their
 * own but dispatch a name, so these names must stay in step with whatever receives them.
 */
using Velmora.Game.Config.Native;
using Velmora.Game.Config.OtherGames;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Scenes.Cast;
using Velmora.Game.Scenes.Promotion;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Scenes.Social;
using Velmora.Game.Scenes.Startup;
using Velmora.Game.Screens;
using static Velmora.Game.Scenes.PathMap.PathMapScene;

namespace Velmora.Game.Scenes.PathMap;

/// <summary>The path map's settings, with the pages that they lead to.</summary>
static class SettingSheets
{
    public static void Build(SceneObject canvas, TargetBoard hub)
    {
        SceneObject sheets = null!;
        // The rail is shifted down by as much as the moving part is raised inside it: RailY in the
        // part's units is RailY * Unit on the canvas. The two cancel out, so the pages start in
        // the canvas's middle while the part itself stands at RailY.
        var rail = canvas.Group("Rail", (0, -SettingPageAnim.RailY * Unit));
        // The callback hands over the part's drawing surface. It must have run by the time
        // MovingPart returns, since the pages below are built on sheets.
        hub.Settings = rail.MovingPart("Settings", (0, SettingPageAnim.RailY), Unit, art => sheets = art);
        hub.Settings.LocalPosition = hub.Settings.LocalPosition.WithZ(TargetBoard.SettingsZ);
        // Settings also fills the hub's four switches while this initializer runs. MoreGamePage is
        // null when no games are listed, and the same test leaves out the button that leads to it.
        hub.Settings.Add(new SettingPageAnim
        {
            Hub = hub,
            SettingPage = Settings(sheets, hub),
            AboutPage = About(sheets),
            MoreGamePage = MoreGames.AreListed ? OtherGames(sheets) : null,
        });
    }

    static SceneObject Settings(SceneObject sheets, TargetBoard hub)
    {
        var page = sheets.Group("SettingPage", (0, 20)).Framed("Settings", (460, 620));
        page.CloseButton(null).Dispatched("Setting_Close");
        var window = TitlePopups.Window(page, (0, 160), (376, 190));
        window.Girl((70, -112), 0.66f, brewing: true);
        window.Pet(PetKind.Cat, (-116, -88), 0.6f);

        var well = page.Picture(Art.Ui.Inset, (0, -12), (384, 132)).Owner;
        hub.SoundSwitch = Switch("Sound", "Sound", Art.Icons.Sound, place: 0);
        hub.MusicSwitch = Switch("Music", "Music", Art.Icons.Music, place: 1);
        hub.NotificationSwitch = Switch("Notific", "Alerts", Art.Icons.Bell, place: 2);
        hub.HintSwitch = Switch("Hints", "Hints", Art.Icons.Hint, place: 3);

        page.Button("How to play", ButtonStyle.Go, (0, -128), null, width: 376, icon: Art.Icons.Help).Dispatched("LS_Help");
        page.Button("Home", ButtonStyle.Accent, (-96, -208), null, width: 184, icon: Art.Icons.Home).Dispatched("Setting_HomeBT");
        page.Button("About", ButtonStyle.Neutral, (96, -208), null, width: 184, icon: Art.Icons.Info).Dispatched("About_Btn");
        page.SpriteConnectButton((0, -350), SocialUnit, staysWhenLoggedIn: true);
        page.RateButton((-176, -350));
        if (MoreGames.AreListed) page.RoundButton(Art.Icons.Games, ButtonStyle.Accent, (176, -350), null).Dispatched("Moregames");
        return page;

        SwitchFaces Switch(string name, string caption, Sprite icon, int place)
        {
            // Centres the four places about the well's middle: 0 to 3 give -135, -45, 45 and 135.
            // Captions 84 wide fit in the step of 90, and a fifth switch would need a new offset
            // and a wider well.
            var x = (place - 1.5f) * 90;
            well.Label(caption, (x, -40), 21, TextStyle.Ink, width: 84);
            return well.SpriteSwitch(name, icon, (x, 14));
        }
    }

    static SceneObject OtherGames(SceneObject sheets)
    {
        var page = sheets.Group("MoreGamePage").Framed("More Games", (490, 590)).Add<SwingOnEnable>().Owner;
        page.MoreGamesStrip((0, -10));
        // This page is built before its SettingPageAnim has been added, so obj is read at the
        // click and not now. If it is null then, the click does nothing.
        page.CloseButton(() => SettingPageAnim.obj?.HideMgPage());
        return page;
    }

    static SceneObject About(SceneObject sheets)
    {
        var page = sheets.Group(nameof(AboutPage)).Framed("About", (440, 540));
        var window = TitlePopups.Window(page, (0, 92), (356, 230));
        window.TurningRays(0, 380);
        window.Picture(Art.Brand.Logo, size: 320);
        page.Paragraph("A young baker-witch brews potions in a twilight village of pastries. Thank you for playing!",
            (0, -96), (350, 120));
        page.Label($"Version {NativeSide.VersionName}", (0, -194), 24, TextStyle.Ink with { Fill = Palette.Pink });
        page.CloseButton(null).Dispatched("About_Close");
        return page;
    }
}
