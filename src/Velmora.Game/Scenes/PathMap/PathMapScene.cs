/*
 * Builds the sprite set's map scene around one TargetBoard, the hub that holds the pages and the
 * overlay behind them. Build makes the hub first, lets the sheet builders fill it, and only then
 * makes the header and the world, which read from it. Most buttons are given no action and send
 * their clicks through dispatch names instead. Pages that depend on an offer or on the social
 * network may be null.
 */
using Velmora.Game.Economy;
using Velmora.Game.Economy.Wheel;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Scenes.Economy;
using Velmora.Game.Scenes.Level.Ending;
using Velmora.Game.Scenes.Social;
using Velmora.Game.Scenes.Tutorial;
using Velmora.Game.Services.Fitting;
using Velmora.Game.Social;

namespace Velmora.Game.Scenes.PathMap;

/// <summary>The sprite set's level map, with its counters, its buttons and its pages.</summary>
static class PathMapScene
{
    /// <summary>Canvas units to one of the map's, chosen so that the map follows a drag exactly.</summary>
    public const float Unit = 1 / LController.UnitsPerPixel;

    /// <summary>Canvas units to one of those that the social controls are placed in.</summary>
    public const float SocialUnit = Sprite.PixelsPerUnit / Canvas.PixelsPerUnit;

    /// <summary>Depths on the pages' canvas, both before the overlay.</summary>
    const float PagesZ = -10, NewsZ = -20;

    public static void Build(Scene scene)
    {
        SoundTables.Map(scene);
        // The camera takes half the view's height in map units. Dividing by Unit is the same as
        // multiplying by LController.UnitsPerPixel.
        var camera = scene.MainCamera(Screen.DesignHeight / 2 / Unit).Owner;
        camera.Add<UIResolutionSet>();

        var hud = scene.Canvas("Hud", Depths.Hud);
        var canvas = scene.Canvas("Pages", Depths.Overlays);
        // Created before the hub, which needs it at construction, and hidden until a page calls
        // for it.
        var overlay = canvas.Tint(0).Tinted(Palette.Night.WithAlpha(0.8f)).Hidden().Owner;
        var hub = canvas.Add(new TargetBoard { BlackImage = overlay });
        var pages = canvas.Group("Pages", z: PagesZ);
        TargetSheet.Build(pages, hub);
        BoosterSheets.Build(pages, hub);
        hub.Storepage = MapPages.Store(pages);
        hub.ChallengeMode = ChallengeSheet.Build(pages);
        hub.FBpopup = LoginOffer(pages, hub);
        SettingSheets.Build(canvas, hub);
        News(canvas.Group("News", z: NewsZ), hub);
        Wheel(scene.Canvas("Popups", Depths.Popups));

        // Must precede Header, which adds the free lives button only if this has set
        // hub.FreeLivesPopup.
        MapPages.Promotions(pages, hub);
        Header(hud, hub, livesPage: MapPages.Lives(pages));
        // Takes the challenge page from the hub, so ChallengeSheet.Build has to have run.
        PathWorld.Build(scene, camera, hud, challenges: hub.ChallengeMode);
        HelpCards.BuildTour(scene);
        canvas.Add<randomFBPopup>();
    }

    static void Header(SceneObject hud, TargetBoard hub, SceneObject livesPage)
    {
        var row = MapEconomy.CounterRow(hud);
        // The plus on the lives counter works through Buttonlives, which gets the page directly;
        // the lives page isn't stored in the hub here.
        MapEconomy.Lives(row, clicked: null, isText: false).Dispatched("LifesPlus", atOnce: true)
            .Add(new Buttonlives { getmorelivesobj = livesPage });
        MapEconomy.Coins(row, clicked: null).Dispatched("CoinsPlus");

        var left = Pinned(hud, ScreenAnchor.TopLeft, 66, 150);
        Challenges(left);
        MapEconomy.SideButton(left.Group("Wheel", (0, -104)), "Spin", Art.Icons.Wheel, clicked: null).Dispatched("SpinWheelBtn");

        // Takes the next place in the column, 100 below the wheel. Without an offer the place
        // simply stays empty. Unlike its neighbours, this button calls the hub directly.
        if (hub.FreeLivesPopup is not null)
            MapEconomy.SideButton(left.Group("FreeLives", (0, -204)), "Free Lives", Art.Icons.Heart, hub.ShowFreeLivesPage);

        var right = Pinned(hud, ScreenAnchor.TopRight, 60, 144);
        right.SpriteFriendsButton(0, SocialUnit);
        right.SpriteRequestsButton((0, -102), SocialUnit);

        Pinned(hud, ScreenAnchor.BottomLeft, 48, 48).RoundButton(Art.Icons.Settings, ButtonStyle.Neutral, 0, null)
            .Dispatched("Setting_Btn");
    }

    /// <summary>
    /// Makes a group that AnchorMultiResolution places relative to a corner of the HUD's camera.
    /// The insets are positive for every corner used, and children are laid out from the pinned
    /// point.
    /// </summary>
    static SceneObject Pinned(SceneObject hud, ScreenAnchor corner, float x, float y) => hud.Group($"{corner}")
        .Add(new AnchorMultiResolution { anchor = corner, mainCamera = hud.Require<Camera>(), pixelInsetX = x, pixelInsetY = y })
        .Owner;

    static void Challenges(SceneObject place)
    {
        var rays = place.Picture(Art.Ui.Rays, (0, 5), 130).Tinted(Palette.Gold).Owner;
        var button = MapEconomy.SideButton(place, "Challenges", Art.Icons.Trophy, clicked: null).Owner;
        // DaillyText receives the parent of the first text found in the button, not the text
        // itself, so another text placed ahead of it would change which object is picked.
        button.Add(new DailyChallenge { DaillyText = button.GetInChildren<Text>()!.Owner.Parent!, Rays = rays });
    }

    static void News(SceneObject layer, TargetBoard hub)
    {
        const float NewsUnit = 30;
        hub.blackbg = layer.Tint(0.7f).Hidden().Owner;
        // The rail lies two news units, 60 canvas units, above the middle. NewsUnit also goes to
        // the panel, so both scale together.
        hub.boosterunlock = UnlockNews.Panel(layer.Group("Rail", (0, 2 * NewsUnit)), NewsUnit, y: 40);
    }

    static void Wheel(SceneObject popups)
    {
        WheelPage.Build(popups).ClosesWithSound = true;
        // The first string names the object in the wheel page, the second the message it sends;
        // here they happen to be equal.
        popups.Dispatch("Spin_Close", "Spin_Close");

        // The dispatcher changes the bet here, so the steppers must not do so as well.
        popups.Dispatch("Spin_Plus", "Spin_Plus").Require<Buttonplus>().Enabled = false;
        popups.Dispatch("Spin_Minus", "Spin_Minus").Require<Buttonminus>().Enabled = false;
    }

    static SceneObject? LoginOffer(SceneObject pages, TargetBoard hub)
    {
        // SpriteSocialPopup can return null. The close button is then skipped and hub.FBpopup
        // becomes null, so users of that property must allow for it.
        var popup = pages.Group("Social", scale: SocialUnit).SpriteSocialPopup(hub.HideFbPopup);
        popup?.Dispatch("Close", "FBpopClose");
        return popup;
    }
}
