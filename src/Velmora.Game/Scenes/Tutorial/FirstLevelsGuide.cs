/*
 * Puts together the first-levels guide: a speech bubble on a canvas of its own, and the arrow,
 * frame and light that mark places on the board. Build makes the parts and hands them to one
 * NewUserHelp component, which holds them from then on. The bubble and its button hang under a
 * berth that GuideBerth moves and scales, so their own positions are offsets from the berth.
 * Messages makes one hidden group for each entry of the GuideMessages tables, under the number by
 * which it is looked up.
 */
using Velmora.Game.Scenes.Economy;
using Velmora.Game.Scenes.Level;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Tutorial;

namespace Velmora.Game.Scenes.Tutorial;

/// <summary>The guide's bubble, which stands between the HUD and the board, and its marks on the board.</summary>
static class FirstLevelsGuide
{
    /// <summary>Where the guide stands until she finds her place, and how tall she and her bubble are.</summary>
    const float BubbleY = 210, Height = 146;

    /// <summary>The speech bubble lies right of the guide; its button sits inside its lower corner, under the picture.</summary>
    static readonly Vector2 BubbleAt = new(58, 0), BubbleSize = new(400, 136), OkAt = new(202, -37), PictureAt = new(202, 24);

    /// <summary>The middle of the text, between the guide and the picture.</summary>
    const float TextX = 14;

    /// <summary>
    /// The HUD has to be built first, because its Tops go to GuideBerth, which measures their lower
    /// edges on each update to find the gap for the bubble.
    /// </summary>
    public static void Build(Scene scene, Camera camera, LevelHud hud)
    {
        var canvas = scene.Canvas("Guide", Depths.Tutorial);
        // BubbleY is only the starting height: once the board has cells, GuideBerth sets the
        // berth's position and scale on each update. Anything animated for its own sake belongs on
        // a child.
        var berth = canvas.Group("Berth", (0, BubbleY));
        berth.Add(new GuideBerth { Camera = camera, Height = Height, Hud = hud.Tops });
        var bubble = Bubble(berth);
        var ok = Unseen(berth.Pressable("okBtn", OkAt, (98, 52), null).Owner);
        var face = ok.Require<Button>().Face!;
        ok.Add<ButtonsHandler>();

        var marks = scene.Root("GuideMarks");
        var arrow = Unseen(marks.Group("Arrow"));
        var head = arrow.Group("Head");
        head.Sprite(Art.Icons.Arrow, (1.5f, 0), 2.1f).Owner.LocalRotation = 90;
        var light = marks.Group("bg2", z: -1.8f).Hidden();
        light.TurningRays(0, 5 * BoardScene.CellSize);

        marks.Add(new NewUserHelp
        {
            Heading = bubble.Label("", (TextX, 42), 28, TextStyle.Ink with { Fill = Palette.Pink }, width: 264),
            messageObject = Messages(bubble, GuideMessages.Panels),
            message_Go = Messages(bubble, GuideMessages.Boxes),
            okbtn = ok,
            OkFace = face.Picture(ButtonStyle.Go.Capsule, size: (88, 42)),
            OkLabel = face.Label("", (0, 2), 23, width: 68),
            messageTexture = new Dictionary<int, Sprite>
            {
                [NewUserHelp.OkPicture] = ButtonStyle.Go.Capsule,
                [NewUserHelp.MovePicture] = ButtonStyle.Neutral.Capsule,
            },
            arrowdirection = arrow,
            ArrowHead = head,
            ArrowHand = arrow.Sprite(Art.Boosters.Hand, (0.2f, -0.1f), 3.2f).Owner,
            frame1 = marks.Sprite(Art.Ui.Highlight, size: (2 * BoardScene.CellSize + 1, BoardScene.CellSize + 1)).Hidden().Owner,
            bg2 = light,
        });
    }

    /// <summary>The guide sways beside her speech bubble, whose picture shines in a medallion.</summary>
    static SceneObject Bubble(SceneObject canvas)
    {
        const float Sway = 3;

        var bubble = Unseen(canvas.Group("Messages"));
        bubble.Picture(Art.Ui.Glow, (BubbleAt.X, -8), (BubbleSize.X + 90, BubbleSize.Y + 70))
            .Tinted(Palette.Night.WithAlpha(0.55f)).Named("Shadow");

        // The group's origin lies at her feet, 73 units below the middle, and the picture is
        // raised by the same 73. She therefore sways about her feet and not about her waist.
        var guide = bubble.Group("Guide", (-198, -Height / 2));
        guide.LocalRotation = -Sway;
        guide.RotateTo(Axes.Z(Sway), 1.6f, Ease.InOutSine, loop: Loop.PingPong);
        guide.Picture(Art.Cast.GirlHappy, (0, Height / 2), Height);

        var speech = bubble.Picture(Art.Ui.Bubble, BubbleAt, BubbleSize).Owner;
        speech.Add<Collider>();
        // The tail's centre is at -400 / 2 + 6 = -194, six units inside the bubble's left edge, so
        // that no gap shows between them.
        speech.Picture(Art.Ui.BubbleTail, (-BubbleSize.X / 2 + 6, 14)).Owner.LocalRotation = -90;

        var medallion = bubble.Group("Medallion", PictureAt);
        medallion.Picture(Art.Ui.Glow, size: 104).Tinted(Palette.Gold.WithAlpha(0.8f)).Owner
            .FadeTo(0.35f, 1.2f, Ease.InOutSine, loop: Loop.PingPong);
        medallion.Picture(Art.Ui.RoundCream, size: 62);
        medallion.Twinkles(area: 80);
        return bubble;
    }

    /// <summary>
    /// A number that occurs twice in one table makes ToDictionary throw while the scene is built.
    /// The two tables may share numbers, since each gets a dictionary of its own.
    /// </summary>
    static Dictionary<int, SceneObject> Messages(SceneObject bubble, IEnumerable<GuideMessage> table) =>
        table.ToDictionary(entry => entry.Number, entry =>
        {
            var message = bubble.Group("Message").Hidden();
            message.Paragraph(entry.Text, (TextX, -13), (264, 74), 22);
            message.Picture(entry.Picture, PictureAt + new Vector2(0, 1), 48);
            return message;
        });

    /// <summary>
    /// Scale (0, 0, 1) and no opacity: the part can't be seen, yet it isn't switched off here.
    /// Whoever shows it must restore both the scale and the alpha.
    /// </summary>
    static SceneObject Unseen(SceneObject part)
    {
        (part.LocalScale, part.Alpha) = (Vector3.UnitZ, 0);
        return part;
    }
}
