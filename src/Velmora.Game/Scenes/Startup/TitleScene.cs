/*
 * Assembles the title: a village seen by a camera that starts up in the sky, a HUD canvas with the
 * buttons, and a canvas for popups. Build creates one MainMenu early, because the button handlers
 * need it, and the helpers either fill its fields or return objects for them. The menu joins the
 * scene last, when its fields have been set. Optional buttons are made only if their service is
 * available.
 */
using Velmora.Engine.Animation;
using Velmora.Game.Frontend;
using Velmora.Game.Scenes.Cast;
using Velmora.Game.Scenes.Promotion;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Scenes.Social;
using Velmora.Game.Social;

namespace Velmora.Game.Scenes.Startup;

/// <summary>The canvas title menu.</summary>
static class TitleScene
{
    /// <summary>The camera glides down from this height.</summary>
    const float SkyHeight = 14;

    static readonly Color Zenith = Color.Hex(0x160C4C);

    /// <summary>
    /// The turn begins and ends at 0 degrees, so the sway can repeat without a jump.
    /// </summary>
    static readonly AnimationClip Hover = new AnimationClip("Hover", 4)
        .Lift(AnimationClip.Self, Curve.Wave(0, 0.25f)).Turn(AnimationClip.Self, Curve.Keys(0, 1.2f, 0, -1.2f, 0));

    public static void Build(Scene scene)
    {
        SoundTables.Title(scene);
        var camera = scene.MainCamera(at: (0, SkyHeight));
        camera.Background = Zenith;
        Village(scene.Root("Village"));

        var hud = scene.Canvas("Hud", Depths.Hud);
        var popups = scene.Canvas("Popups", Depths.Popups);
        TitlePopups.Exit(popups);
        var update = TitlePopups.Update(popups);
        // The menu must exist before the buttons, since PlayButton binds to its LoadLevelSelection
        // and TryGame writes to its fields.
        var menu = new MainMenu { MainCamera = camera.Owner, gameUpdatePopup = update.Owner, LoadingBG = scene.Curtain() };
        menu.MainButtons = [PlayButton(hud, menu)];
        if (GSConfig.IsAvailable) menu.GooglePlayButtons = GamesService(hud);
        // When no connect button is made, the pattern fails and MainButtons keeps only the play
        // button. Otherwise the parent of the button's object is added, much as PlayButton returns
        // its holder.
        if (hud.Group("ConnectButton", (0, -425)).ConnectButton(0, size: (220, 56)) is { } connect)
            menu.MainButtons = [.. menu.MainButtons, connect.Owner.Parent!];
        TryGame(hud, menu);
        PromotionScenes.Title(menu, hud, popups);
        // Added last, so that the menu does not enter the scene with fields still unset.
        scene.Root("MainMenu").Add(menu);
    }

    static void Village(SceneObject village)
    {
        village.TitleBackdrop().AsScenery();
        village.InPixels("HighSky", 0, 1, sky => sky.Stars(bottom: 1170, top: 1900)).AsScenery();
        village.Boy((6.9f, -10), 0.9f);
        village.Dog((2, -10.4f), 0.7f);
        village.Girl((-4.9f, -10.2f), 0.95f);
        village.Pet(PetKind.Cat, (-8.9f, -11.2f), 0.66f);

        // Close to the camera's starting height of 14, so the logo is in view before the camera
        // glides down.
        var logo = village.Group("Logo", (0, 13.6f));
        logo.Add(new ParticleEmitter
        {
            Sprites = [Art.Effects.Spark, Art.Effects.Star],
            Colors = [Color.White, Palette.Gold],
            Area = new(20, 8),
            Rate = 9,
            Prewarm = true,
            Life = (0.8f, 1.6f),
            Speed = (0.2f, 1),
            Size = (0.4f, 1),
            Spin = (-90, 90),
            FadeIn = 0.4f,
        });
        // The hover runs on the sprite's own object, so the group and its spark emitter stay still
        // while the logo sways.
        logo.Sprite(Art.Brand.Logo, size: 20).Owner.Add(new Animator(Hover));
    }

    /// <summary>
    /// Returns the holder rather than the button. The pulse changes the button inside, which leaves
    /// the holder free to be moved or hidden as a whole.
    /// </summary>
    static SceneObject PlayButton(SceneObject hud, MainMenu menu)
    {
        const float Width = 290, Height = 96;
        var holder = hud.Group("PlayButton", (0, -325));
        var play = holder.Button("Play", ButtonStyle.Go, 0, menu.LoadLevelSelection, Width, Height, Art.Icons.Play);
        play.Face!.RunningSpark(Width - 14, Height - 18);
        play.Owner.Pulsing();
        return holder;
    }

    static SceneObject[] GamesService(SceneObject hud)
    {
        // The rows count upwards from the bottom left corner: row 0 is 52 above the screen's
        // bottom and row 1 is 130 above it. The leaderboard is thus the lower button, though it
        // comes second in the array.
        return
        [
            Button(Art.Icons.Achievements, row: 1, MainMenu.ShowAchievements),
            Button(Art.Icons.Leaderboard, row: 0, MainMenu.ShowLeaderboard),
        ];

        SceneObject Button(Sprite icon, int row, Action clicked) =>
            hud.RoundButton(icon, ButtonStyle.Reward, (Screen.Left + 52, Screen.Bottom + 52 + row * 78), clicked).Owner;
    }

    static void TryGame(SceneObject hud, MainMenu menu)
    {
        var button = hud.Pressable("TryGame", (Screen.Right - 66, Screen.Bottom + 82), 104, MainMenu.TryNewGame);
        button.Face!.Picture(Art.Ui.Card, size: 100);
        // The menu gets the gift picture here and the whole button below, so it can change the
        // icon apart from the card and the label.
        menu.TryGameIcon = button.Face!.Picture(Art.Icons.Gift, (0, 3), 78);
        button.Face!.Label("Try me!", (0, -48), 22, TextStyle.Reward);
        menu.TryGame = button.Owner;
    }
}
