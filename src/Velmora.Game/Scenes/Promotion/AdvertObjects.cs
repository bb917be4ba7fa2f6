/*
 * Creates the objects that show adverts and outlive a scene: a banner, a full-screen advert and
 * the promotion kit. Build decides from the settings which of them exist, and gives each a canvas
 * at its own depth. The full-screen advert and the kit's two big adverts share Sheet for their
 * background and Header for their caption and close button. Their pages start hidden, and the
 * components that are given references to them control them from then on.
 */
using Velmora.Game.Config.Adverts;
using Velmora.Game.Config.Adverts.Layer;
using Velmora.Game.Config.Native;
using Velmora.Game.Config.PromotionKit;
using Velmora.Game.Config.PromotionKit.Records;
using Velmora.Game.Scenes.Scenery;

namespace Velmora.Game.Scenes.Promotion;

/// <summary>The persistent objects of the adverts and the promotion kit, as far as the settings name their servers.</summary>
static class AdvertObjects
{
    const float CloseSize = 58;

    /// <summary>
    /// The frame stands out beyond the 320 by 50 picture by 4 at each side and by 3 above and
    /// below.
    /// </summary>
    static readonly Pair BannerFrame = (328, 56);

    /// <summary>The frames of the kit's big advert.</summary>
    static readonly Vector2 Portrait = new(520, 780), Landscape = new(900, 600);

    static readonly Color Night = Color.Hex(0x170B34);

    /// <summary>Without word from the kit's server, adverts run at a gentle pace.</summary>
    static readonly PakoBasicGameSettingsData Fallback = new() { adsVisibility = 1, delayInAds = 90 };

    public static void Build(Scene scene)
    {
        var settings = BuildSettings.Current;
        if (Advert.AreAvailable)
        {
            scene.Persistent("Banner", root => Banner(root.AsCanvas(Depths.Curtain - 1)));
            scene.Persistent("Adverts", root => Adverts(root.AsCanvas(Depths.Adverts + 1), settings));
        }

        // The kit is needed when any one of the three holds, so it can exist without the banner
        // and the full-screen advert. Where both are present, the adverts' canvas lies one depth
        // above the kit's.
        if (Advert.AreAvailable || settings.KitAddress is not "" || Links.HasStore)
            scene.Persistent("PromotionKit", root => Kit(root.AsCanvas(Depths.Adverts)));
    }

    static void Banner(SceneObject canvas)
    {
        var strip = canvas.Add<BannerStrip>();
        // The frame and the close button are children of the picture, so they appear and vanish
        // with it.
        strip.Picture = canvas.Group("BannerPicture").Hidden().Add(new Image { Size = new(320, 50) });
        strip.Picture.Owner.Add<Collider>();
        // The height is the frame's 56 and not the picture's 50, so that BannerClearance, which is
        // given this strip, can count the border too.
        strip.Height = BannerFrame.Y;
        strip.Picture.Owner.Picture(Art.Ui.Frame, size: BannerFrame).BorderScale = 0.5f;
        strip.Picture.Owner.RoundButton(Art.Icons.Close, ButtonStyle.Accent, (142, 0), strip.Close, size: 32)
            .Named("CloseBanner");
        canvas.Add(new BannerClearance { Strip = strip });
    }

    static void Adverts(SceneObject canvas, BuildSettings settings)
    {
        var screen = canvas.Add<AdvertScreen>();
        // Everything below hangs on this sheet, so hiding it hides the picture, the countdown and
        // the header together.
        screen.Sheet = Sheet(canvas, "FullScreenAdvert");
        screen.Picture = screen.Sheet.FramedPicture(0, (520, 780));
        // The picture is 780 high and ends at -390, so the countdown at -440 lies clear below it.
        screen.Countdown = screen.Sheet.Group("Countdown", (0, -440));
        screen.Countdown.Picture(Art.Icons.Gift, (-200, 0), 62);
        screen.Caption = screen.Countdown.Label("", (20, 18), 25, TextStyle.Reward);
        screen.Bar = screen.Countdown.Bar((20, -16), width: 360);
        Header(screen.Sheet, "Advert", screen.Close).Named("CloseAdvert");

        canvas.Add(new GoogleAdMobController { useTestAds = settings.IsTestBuild });
        canvas.Add<NativeInterstitial>();
    }

    static void Kit(SceneObject canvas)
    {
        // PakoUI comes first because the big adverts' close buttons call it. Both shapes are built
        // at once, so turning the screen needs no new page.
        var kit = canvas.Add<PakoUI>();
        kit.bigAdContentP = BigAdvert(canvas, "BigAdPortrait", Portrait, kit);
        kit.bigAdContentL = BigAdvert(canvas, "BigAdLandscape", Landscape, kit);
        kit.objToastMsg = canvas.Picture(Art.Ui.Plate, 0, (470, 84)).Hidden().Owner;
        kit.textToastMsg = kit.objToastMsg.Paragraph("", (0, 3), (420, 54), 22);

        // The game's own toasts have the bottom. On a tall screen this one also keeps clear of the map's counters.
        AspectData tall = new((0, 0.5f), kit.objToastMsg, new(0, Screen.Top - 130, 0));
        // The ranges are of width to height. A screen of 540 by 1200 has 0.45 and takes the tall
        // entry, 130 below the top; 540 by 960 has 0.56 and takes this one, 50 below.
        AspectData other = new((0.5f, float.MaxValue), kit.objToastMsg, new(0, Screen.Top - 50, 0));
        canvas.Add(new PakoResAdjustor { cam = canvas.Require<Camera>(), listOfAspectData = [tall, other] });

        canvas.Add(new PakoSettings(Fallback));
        canvas.Add<PakoGames>();
        // These are the same sizes that the panels above were built with. Change them through the
        // shared constants, or the pictures will no longer match their frames.
        canvas.Add(new PakoInHouseAds { LandscapeSize = Landscape, PortraitSize = Portrait, IconSize = GameLists.KitIcon });
        canvas.Add<PakoBridge>();
        canvas.Add<PakoShare>();
    }

    static MoreGamesContent BigAdvert(SceneObject canvas, string name, Vector2 size, PakoUI kit)
    {
        var panel = new MoreGamesContent { rect = Sheet(canvas, name) };
        panel.img = panel.rect.FramedPicture(0, size);
        // Without a store there is nowhere to lead to, so the picture takes no clicks and the
        // Download button is left out. With one, both open the same page.
        if (Links.HasStore)
        {
            panel.img.Owner.Add<Collider>();
            panel.img.Owner.Add(new Button { Clicked = panel.OpenStorePage });
            panel.rect.Button("Download", ButtonStyle.Go, (0, -436), panel.OpenStorePage, width: 290, icon: Art.Icons.Down);
        }

        Header(panel.rect, "More from the makers of Velmora", kit.ButtonCloseBigAd).Named("CloseBigAd");
        return panel;
    }

    /// <summary>
    /// A whole-screen page for an advert: the night sky over the village, dimmed so that the advert leads, with rays
    /// that turn behind its frame and spill out wherever the screen is taller than the frame.
    /// </summary>
    static SceneObject Sheet(SceneObject canvas, string name)
    {
        var sheet = canvas.Group(name).Hidden();
        // The order of these layers matters, as each is drawn over the one before. The solid night
        // colour hides the game, the backdrop lies on it, and the second tint at 0.55 dims that
        // backdrop but not the rays, which come last.
        sheet.Tint(1).Tinted(Night);
        sheet.NightBackdrop();
        sheet.Tint(0).Tinted(Night.WithAlpha(0.55f));
        sheet.TurningRays(0, 1100);
        return sheet;
    }

    /// <returns>The close button.</returns>
    static Button Header(SceneObject sheet, string caption, Action close)
    {
        // The row lies above the tallest frame, which ends at 390: the close button, 58 high,
        // reaches down to 405. The caption runs from -246 to 174 at most, and the button begins at
        // 197, so a long caption does not run under it.
        var row = sheet.Group("Header", (0, 434));
        row.Label(caption, (-246, 0), 23, TextStyle.Light, width: 420, TextAlign.Left);
        return row.RoundButton(Art.Icons.Close, ButtonStyle.Accent, (226, 0), close, CloseSize);
    }
}
