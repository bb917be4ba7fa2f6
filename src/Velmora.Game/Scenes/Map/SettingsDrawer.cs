/*
 * Builds the sliding settings panel with its pages, the tabs on its left edge and the side buttons
 * that open it. Settings and help are always there; games and friends are appended only when
 * available. A page is opened by its position in drawer.Sliders, so the order in which pages are
 * added decides what each tab shows. The SettingPanel does the sliding and switching, while this
 * code supplies its parts and wires clicks to its methods.
 */
using Velmora.Game.Config.OtherGames;
using Velmora.Game.Frontend;
using Velmora.Game.Scenes.Cast;
using Velmora.Game.Scenes.Promotion;
using Velmora.Game.Scenes.Social;
using Velmora.Game.Scenes.Startup;
using Velmora.Game.Social.Network;

namespace Velmora.Game.Scenes.Map;

/// <summary>The panel that slides in from the map's right edge, and the side buttons that open it.</summary>
static class SettingsDrawer
{
    /// <summary>
    /// Positions in drawer.Sliders, not free labels: reordering the pages means changing these too.
    /// The friends page has no constant because its position depends on whether the games page
    /// exists.
    /// </summary>
    const int SwitchesPage = 0, HelpPage = 1, GamesPage = 2;

    /// <summary>How far inside the screen's right edge the open panel rests.</summary>
    const float RightMargin = 8;

    /// <summary>As wide as the panel's travel leaves room for, so that it rests inside the screen and waits beyond it.</summary>
    static readonly Pair Size = (SettingPanel.Travel - RightMargin, 690);

    public static SettingPanel Build(SceneObject canvas, SideBar side) =>
        canvas.BarePopup<SettingPanel>((panel, drawer) =>
        {
            // This is the closed position. Resting open, the panel's right edge is RightMargin
            // inside the screen; adding Travel puts its left edge exactly on Screen.Right, because
            // its width is Travel - RightMargin.
            panel.LocalPosition = new(Screen.Right - RightMargin - Size.X / 2 + SettingPanel.Travel, -10, 0);
            panel.Picture(Art.Ui.Panel, size: Size).Owner.Add<Collider>();
            panel.Picture(Art.Ui.PanelTopping, (-Size.X / 2, Size.Y / 2));
            drawer.Sliders = [Switches(Page(panel, "Settings"), drawer), Help(Page(panel, "Help"), drawer)];

            Tab(panel, Art.Icons.Settings, y: 215, () => drawer.OpenPanel(SwitchesPage)).Named("SettingsTab");
            Tab(panel, Art.Icons.Help, y: 145, () => drawer.OpenPanel(HelpPage)).Named("HelpTab");
            // Games must be added before friends. Otherwise friends would take position 2, and
            // GamesPage would open the wrong page.
            if (MoreGames.AreListed) Games(panel, drawer, side);
            Pair corner = (-Size.X / 2 + 2, Size.Y / 2 - 34);
            if (SocialNetwork.IsAvailable) FriendsPage(panel, drawer);
            panel.RoundButton(Art.Icons.Close, ButtonStyle.Accent, corner, drawer.HidePanel, 58).Named("Close");
            // A click on the tint around the panel closes it, just as the close button does.
            drawer.localTint.Owner.Add(new Button { Clicked = drawer.HidePanel });

            // Every LowSlot call adds a new slot to the bar, so call it once for each button.
            side.LowSlot(0).RoundButton(Art.Icons.Settings, ButtonStyle.Neutral, 0, () => drawer.OpenPanel(SwitchesPage))
                .Named("Settings");
            // Home passes the small waiting screen, which goes on to the title.
            side.LowSlot(1).RoundButton(Art.Icons.Home, ButtonStyle.Accent, 0, () => SettingPanel.GoToScene(SceneNames.Wait))
                .Named("Home");
            // Slots is the bar's own list, so it also holds the slots claimed before this builder
            // ran.
            drawer.LevelSelectionButtons = side.Slots;
        });

    /// <summary>An empty page under a ribbon; it has room from x -126 to 126 and from y -305 to 285.</summary>
    static SceneObject Page(SceneObject panel, string title)
    {
        var page = panel.Group(title + "Page");
        page.Picture(Art.Ui.Ribbon, (0, Size.Y / 2 + 4), (250, 76)).Owner.Label(title, (0, 7), 32, ButtonStyle.Accent.Text, 150);
        return page;
    }

    static void FriendsPage(SceneObject panel, SettingPanel drawer)
    {
        // Read before the page is appended, so it is the new page's position. Without games it is
        // 2 and the tab lies at 215 - 140 = 75, the place of the missing games tab; with games it
        // is 3 and the tab lies at 5.
        var number = drawer.Sliders.Count;
        drawer.Sliders = [.. drawer.Sliders, MapSocial.SettingsPage(Page(panel, "Friends"))];
        Tab(panel, Art.Icons.Friends, y: 215 - 70 * number, () => drawer.OpenPanel(number)).Named("FriendsTab");
    }

    static Button Tab(SceneObject panel, Sprite icon, float y, Action open) =>
        panel.RoundButton(icon, ButtonStyle.Reward, (-Size.X / 2 - 12, y), open, 62);

    static void Games(SceneObject panel, SettingPanel drawer, SideBar side)
    {
        // The tab and the side button share Open, which relies on exactly two pages preceding this
        // one.
        var page = Page(panel, "More Games");
        drawer.MoreGamesScrolbar = GameLists.Page(page);
        drawer.Sliders = [.. drawer.Sliders, page];
        Tab(panel, Art.Icons.Games, y: 75, Open).Named("GamesTab");

        var button = side.Slot(5).RoundButton(Art.Icons.Games, ButtonStyle.Reward, (0, 5), Open, size: 72).Named("MoreGames");
        button.Face!.NameTag("Games", (0, -38));

        void Open() => drawer.OpenPanel(GamesPage);
    }

    static SceneObject Switches(SceneObject page, SettingPanel drawer)
    {
        // The cards form a grid of two by two. At 124 wide and centred on -64 and 64 they span the
        // page's full -126 to 126, with a gap of 4 between them.
        drawer.Toggles =
        [
            Switch("Sound", Art.Icons.Sound, (-64, 4), drawer.SoundOnOff),
            Switch("Music", Art.Icons.Music, (64, 4), drawer.MusicOnOff),
            Switch("Notifications", Art.Icons.Bell, (-64, -192), drawer.NotificationOnOff),
            Switch("Hints", Art.Icons.Hint, (64, -192), drawer.HintsOnOff),
        ];
        var window = TitlePopups.Window(page, (0, 196), (252, 176));
        window.Pet(PetKind.Cat, (-82, -76), 0.5f);
        window.Girl((58, -92), 0.58f, brewing: true);
        return page;

        SceneObject Switch(string name, Sprite icon, Pair at, Action flip)
        {
            page.Picture(Art.Ui.Card, at, (124, 188));
            page.Label(name, (at.X, at.Y + 64), 22, TextStyle.Ink, width: 96);
            return page.Switch(name, icon, (at.X, at.Y - 16), flip);
        }
    }

    static SceneObject Help(SceneObject page, SettingPanel drawer)
    {
        (Sprite Picture, string Text)[] rules =
        [
            (Art.Pieces.Potion[0], "Swap potions to line up three alike."),
            (Art.Pieces.Row[2], "Four in a line clear a row or a column."),
            (Art.Pieces.Bomb[3], "An L or a T brews a bomb."),
            (Art.Pieces.ColorBomb, "Five in a line clear a whole colour."),
            (Art.Pieces.Treasure[0], "Bring the pastries down to their exits."),
        ];
        // Rows are 96 apart and cards 90 high, so the five centres run from 240 to -144 and the
        // last card ends at -189. A sixth would be centred on -240, over the button below.
        foreach (var (row, (picture, text)) in rules.Index())
        {
            var card = page.Picture(Art.Ui.Card, (0, 240 - row * 96), (252, 90)).Owner;
            card.Picture(picture, (-86, 2), 66);
            card.Paragraph(text, (-48, 2), (164, 68), 19, align: TextAlign.Left);
        }

        page.Button("How to play", ButtonStyle.Go, (0, -252), drawer.ShowHelp, width: 244);
        return page;
    }
}
