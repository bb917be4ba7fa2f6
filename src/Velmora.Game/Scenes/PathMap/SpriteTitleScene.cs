/*
 * Builds the title menu as a world seen by a camera, with its popups on a canvas above. Build
 * makes every moving part and hands them to one Menu on the camera. The title starts at scale zero
 * and the character, the play button and the connect button start off stage, so they stay unseen
 * until they are moved in. Most parts are nested groups: the outer one is for Menu to move, and
 * the inner ones carry the drawing and its small motions, so that the two do not disturb each
 * other.
 */
using Velmora.Engine.Animation;
using Velmora.Game.Frontend;
using Velmora.Game.Scenes.Cast;
using Velmora.Game.Scenes.Economy;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Scenes.Social;
using Velmora.Game.Scenes.Startup;
using Velmora.Game.Screens;
using Velmora.Game.Services.Fitting;
using Velmora.Game.Social;

namespace Velmora.Game.Scenes.PathMap;

/// <summary>The sprite set's title menu.</summary>
static class SpriteTitleScene
{
    /// <summary>Canvas units to one of the world's.</summary>
    const float Unit = Screen.DesignWidth / 2 / changeCamSize.HalfWidth;

    /// <summary>The world's height in the middle of the screen, and where the figures stand.</summary>
    const float EyeY = 2, GroundY = -1;

    /// <summary>Out of sight on any screen.</summary>
    const float OffStage = -7;

    /// <summary>
    /// It ends at the angle where it begins, so one round joins the next without a jump.
    /// </summary>
    static readonly AnimationClip Sway = new AnimationClip("Sway", 4).Turn(AnimationClip.Self, Curve.Keys(0, 1.5f, 0, -1.5f, 0));

    public static void Build(Scene scene)
    {
        SoundTables.Title(scene);
        // The size is half the design height in world units. The camera looks at EyeY, so whatever
        // should lie in the middle of the screen is placed at that height and not at 0.
        var camera = scene.MainCamera(Screen.DesignHeight / 2 / Unit, (0, EyeY)).Owner;
        camera.Add<UIResolutionSet>();

        // A wider screen keeps the height instead, or the title would be cut off.
        if (Screen.Width <= Screen.DesignWidth) camera.Add<changeCamSize>();

        var set = scene.Root("Set");
        Village(set.Group("Village", (0, EyeY)));
        // A negative depth brings the clouds in front of the rest of the set.
        var sky = set.Group("Clouds", z: -2);
        // This is the drawing surface inside GplusParent; Menu gets the group itself through
        // Parent. The sign-in and sign-out buttons share one spot on it, so showing both would
        // stack them.
        var signIn = set.Group("GplusParent", (-2.7f, 3.2f)).Easel(Unit);
        var popups = scene.Canvas("Popups", Depths.Popups);
        // The lower cloud bank reaches up to EyeY and the upper one down to EyeY - 0.4, so they
        // overlap by 0.4 and close the view between them.
        camera.Add(new Menu
        {
            fanL = Pinwheel(set, x: -2.7f),
            fanR = Pinwheel(set, x: 2.7f),
            TittleAnimation = Title(set.Group("Tittle", (0, 5.4f), scale: 0)),
            CharAnimation = Character(set.Group("Character", (OffStage, GroundY))),
            PaperParticle = Confetti(set.Group("PaperParticle", (0, EyeY))),
            Play = Play(set.Group("Play", (0, OffStage))),
            FbShare = Connect(set.Group("FbShare", (0, OffStage))),
            Ach = GamesService(set, "ACH BT", Art.Icons.Achievements, height: 20),
            LB = GamesService(set, "Leader Button", Art.Icons.Leaderboard, height: 100),
            GplusParent = signIn.Parent!,
            Gsignin = signIn.RoundButton(Art.Icons.Login, ButtonStyle.Go, 0, null).Dispatched("G_signin"),
            Gsignout = signIn.RoundButton(Art.Icons.Exit, ButtonStyle.Plain, 0, null).Dispatched("G_signout"),
            Cloud1 = sky.CloudBank("Cloud1", EyeY, Unit, isBelow: true),
            Cloud2 = sky.CloudBank("Cloud2", EyeY - 0.4f, Unit, isBelow: false),
            UnlimitedPopup = Unlimited(popups),
            updatePopUpInMenu = Update(popups),
            Tint = popups.Tint(0.6f).Owner,
        });
    }

    static void Village(SceneObject village)
    {
        var art = village.Easel(Unit);
        art.TitleBackdrop().AsScenery();
        art.Boy((150, -240), 0.9f);
        art.Dog((24, -250), 0.7f);
        // The backdrop starts a fifth too large and settles to its own size. It shrinks towards
        // the group's origin, which lies at the camera's centre, so the picture does not drift
        // sideways.
        village.ScaleFrom(Axes.XY(1.2f), 3, delay: 0.6f);
    }

    /// <returns>The part that turns.</returns>
    static SceneObject Pinwheel(SceneObject set, float x)
    {
        var art = set.Group("Pinwheel", (x, -2.1f)).Add<adjustToScreen>().Owner.Easel(Unit);
        art.Picture(Art.Scenery.PinwheelStick, (0, -56));
        // The wheel alone is returned, so the stick stays still while it turns.
        return art.Picture(Art.Scenery.Pinwheel).Owner;
    }

    static Animator Title(SceneObject title)
    {
        // The art is made smaller by TitleScale, so the logo has its drawn width of 480 when the
        // title itself has grown to that scale. With a TitleScale of 2, say, the art is halved and
        // then doubled.
        var art = title.Easel(Unit * Menu.TitleScale);
        art.Picture(Art.Brand.Logo, size: 480);
        art.Twinkles(area: (480, 190));
        return title.Add(new Animator(Sway));
    }

    static SceneObject Character(SceneObject character)
    {
        var art = character.Add<MainCharacter>().Owner.Easel(Unit);
        // The girl and the cat hop by different amounts and in different times, 0.5 and 0.7, so
        // they do not move in step.
        art.Group("Hop").Add(new ButtonAnims { TargetAnim = AnimType.UPDOWN, Amount = 14, TargetTime = 0.5f })
            .Owner.Girl((40, 0), 0.95f);
        art.Group("Bounce", (-34, -14)).Add(new ButtonAnims { TargetAnim = AnimType.UPDOWN, Amount = 22, TargetTime = 0.7f })
            .Owner.Pet(PetKind.Cat, 0, 0.6f);
        return character;
    }

    static SceneObject Confetti(SceneObject paper)
    {
        paper.Easel(Unit).Group("Confetti", (0, 40))
            .Shower(Art.Effects.Confetti, unit: 30, Palette.Gold, Palette.Pink, Color.White);
        return paper;
    }

    static SceneObject Play(SceneObject holder)
    {
        // The pulse has a group of its own, because the holder is what Menu moves.
        var play = holder.Easel(Unit).Group("Pulse").Pulsing().Button("Play", ButtonStyle.Go, 0, null, 290, 96, Art.Icons.Play);
        play.Face!.RunningSpark(276, 78);
        play.Dispatched("Menu_Play");
        return holder;
    }

    static SceneObject Connect(SceneObject holder)
    {
        // The button's scale is relative to its holder, which is in world units here. Dividing by
        // Unit gives nine tenths of the size that SocialUnit gives it on a canvas.
        holder.SpriteConnectButton((0, 0.1f), scale: 0.9f * PathMapScene.SocialUnit / Unit);
        return holder;
    }

    /// <param name="height">Screen pixels above the middle.</param>
    static SceneObject GamesService(SceneObject set, string name, Sprite icon, float height)
    {
        var pin = new AnchorMultiResolution { anchor = ScreenAnchor.CenterRight, pixelInsetX = 46, pixelInsetY = height };
        // The anchor places the outer group and Menu gets the inner one, so sliding the button
        // does not fight with the anchor.
        var holder = set.Group("Edge").Add(pin).Owner.Group("Slide");
        // Without the games service the holder stays empty but is still returned, so Menu has an
        // object to move in either case.
        if (GSConfig.IsAvailable) holder.Easel(Unit).RoundButton(icon, ButtonStyle.Reward, 0, null).Dispatched(name);
        return holder;
    }

    static SceneObject Unlimited(SceneObject popups)
    {
        var page = popups.Group("UnlimitedPopup").Hidden();
        page.Tint(0.75f);
        var sheet = page.Group("Sheet").Framed("A Gift!", (440, 440)).Add<SwingOnEnable>().Owner;
        sheet.Showcase((0, 56)).Picture(Art.Icons.HeartEndless, size: 150);
        sheet.Paragraph("You have unlimited lives!\nPlay as much as you like.", (0, -116), (350, 80), 26);
        sheet.CloseButton(null).Dispatched("Unlimited_close");
        return page;
    }

    static SceneObject Update(SceneObject popups)
    {
        var popup = TitlePopups.Update(popups).Owner;
        popup.Dispatch("Update", "UpdateBT");
        popup.Dispatch("Close", "CancelBT");
        return popup;
    }
}
