/*
 * Assembles the canvas that lies over the level and gives its pieces to one PopUpNavigator. The
 * offers, the coin page and the exit fan are built for both screen sets, while the end pages come
 * from either the sprite builders or EndScreens. The navigator is made after the pages, since it
 * takes references to them. Only the sprite set then goes on to wire its controls to that
 * navigator.
 */
using Velmora.Game.Scenes.Social;
using Velmora.Game.Screens;
using Velmora.Game.Services.Presentation;

namespace Velmora.Game.Scenes.Level.Ending;

/// <summary>The navigator with all that it opens: the offers, the coin page, the exit fan and the two end pages.</summary>
static class LevelOverlays
{
    /// <summary>Depths on the overlays' canvas. The exit fan goes behind or before the dim background.</summary>
    const float DimZ = -10, PagesZ = -20, FoldedFanZ = -1;

    /// <summary>Canvas units to one of the fan's. It is negative, so that the fan unfolds downward.</summary>
    const float FanUnit = -34;

    const float FanButtonSize = 62;

    public static void Build(Scene scene, SceneObject hud, SceneObject popups, ScreenSet screens)
    {
        // Smaller depths are nearer: the pages at -20 lie before the dim background at -10, which
        // covers the folded fan at -1.
        var canvas = scene.Canvas("Overlays", Depths.Overlays);
        var dim = canvas.Group("Dim", z: DimZ).Tint(0).Tinted(Palette.Night.WithAlpha(0.75f)).Owner;
        var pages = canvas.Group("Pages", z: PagesZ);
        var hub = canvas.Group("ExitFan", (224, Screen.Top - 138), z: FoldedFanZ);
        var (fan, sound, music) = Fan(hub);
        var (noMoves, noTime) = (OfferPages.OutOfMoves(pages), OfferPages.OutOfTime(pages));
        var skipBoard = OfferPages.SkipBoard(pages);
        var coinPage = OfferPages.CoinPage(pages, closeName: "PUR_Close");
        // The sprite end pages go on this canvas, the others among the popups. Both branches must
        // yield a page with a title, because LEVELNO is taken from the lost one.
        var (won, lost) = screens == ScreenSet.Sprite
            ? (CompletePage.Build(pages), FailPage.Build(pages))
            : (EndScreens.Complete(popups), EndScreens.Fail(popups));
        BeatenFriendPopup.Build(popups);

        var navigator = canvas.Add(new PopUpNavigator
        {
            blackbg = dim,
            NoMovesPage = noMoves.Page,
            totalcoins = noMoves.Coins,
            skipmoveBtn = noMoves.Skip,
            NoTimePage = noTime.Page,
            TotCoins = noTime.Coins,
            skiptimeBtn = noTime.Skip,
            SkipLevelBg = skipBoard.Page,
            skiplevelcost = skipBoard.Price,
            skiptotalmoney = skipBoard.Coins,
            purchase_store_bg = coinPage.Page,
            CoinTotal = coinPage.Coins,
            Fan = fan,
            sound_on = sound.On,
            sound_off = sound.Off,
            music_on = music.On,
            music_off = music.Off,
            Levelcomplete = won,
            LevelFailObj = lost,
            LEVELNO = lost.Title(),
        });
        // Without the sprite set, the dim background gets no click handler and the fan no gear to
        // open it.
        if (screens != ScreenSet.Sprite) return;

        // Bind searches the popups, so those it wires must have been built by now.
        SpriteControls.Bind(hud, popups, navigator);
        dim.Add(new Button { Clicked = navigator.FoldExitFan });
        var gear = hub.RoundButton(Art.Icons.Settings, ButtonStyle.Reward, 0, navigator.ToggleExitFan, FanButtonSize);
        // The pause button is found by the name that LevelHud gives it, so renaming it there
        // breaks this lookup.
        hub.Add(new ShownWith(hud.FindChild("Ingame_Exit")!, gear.Named("Fan").Hidden().Owner));
    }

    static (ExitFan Fan, SwitchFaces Sound, SwitchFaces Music) Fan(SceneObject hub)
    {
        // Cancels the blades' folded offset, so that they start on the hub. If FoldedY were 2, the
        // rail would be at 68 and each blade at 2 * -34 = -68 on it, which adds up to 0.
        var rail = hub.Group("Rail", (0, -ExitFan.FoldedY * FanUnit));
        SwitchFaces sound = null!, music = null!;
        var fan = new ExitFan(
            hub,
            musicBtn: Blade("Music", art => music = art.SpriteSwitch("iMusic", Art.Icons.Music, size: FanButtonSize)),
            soundBtn: Blade("Sound", art => sound = art.SpriteSwitch("iSound", Art.Icons.Sound, size: FanButtonSize)),
            Exit: Blade("Quit", art =>
                art.RoundButton(Art.Icons.Exit, ButtonStyle.Accent, 0, null, FanButtonSize).Dispatched("Exit")));
        // The switches are set inside the blades' draw callbacks, so this relies on MovingPart
        // having run them by now; otherwise both would still be null.
        return (fan, sound, music);

        SceneObject Blade(string name, Action<SceneObject> draw)
        {
            var blade = rail.MovingPart(name, (0, ExitFan.FoldedY), FanUnit, draw);
            blade.LocalScale = new(0, 0, 1);
            return blade;
        }
    }
}
