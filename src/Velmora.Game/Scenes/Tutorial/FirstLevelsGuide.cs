using Velmora.Game.Scenes.Level;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Tutorial;

namespace Velmora.Game.Scenes.Tutorial;

/// <summary>The guide's bubble, which stands between the HUD and the board, and its marks on the board.</summary>
static class FirstLevelsGuide
{
    /// <summary>Where the bubble stands until it finds its place, and its size; the button sits inside its corner.</summary>
    const float BubbleY = 210;

    static readonly Vector2 BubbleSize = new(508, 140), OkAt = new(194, -38);

    public static void Build(Scene scene, Camera camera, LevelHud hud)
    {
        var canvas = scene.Canvas("Guide", Depths.Tutorial);
        var berth = canvas.Group("Berth", (0, BubbleY));
        berth.Add(new GuideBerth { Camera = camera, Height = BubbleSize.Y, Hud = hud.Tops });
        var bubble = Bubble(berth);
        var ok = Unseen(berth.Pressable("okBtn", OkAt, (104, 54), null).Owner);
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
            Heading = bubble.Label("", (14, 42), 28, TextStyle.Ink with { Fill = Palette.Pink }, width: 264),
            messageObject = Messages(bubble, GuideMessages.Panels),
            message_Go = Messages(bubble, GuideMessages.Boxes),
            okbtn = ok,
            OkFace = face.Picture(ButtonStyle.Go.Capsule, size: (94, 44)),
            OkLabel = face.Label("", (0, 2), 23, width: 74),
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

    static SceneObject Bubble(SceneObject canvas)
    {
        var bubble = Unseen(canvas.Group("Messages"));
        bubble.Picture(Art.Ui.Plate, size: BubbleSize).Owner.Add<Collider>();
        bubble.Picture(Art.Cast.GirlHappy, (-184, 4), 138);
        return bubble;
    }

    static Dictionary<int, SceneObject> Messages(SceneObject bubble, IEnumerable<GuideMessage> table) =>
        table.ToDictionary(entry => entry.Number, entry =>
        {
            var message = bubble.Group("Message").Hidden();
            message.Paragraph(entry.Text, (14, -13), (264, 74), 22);
            message.Picture(entry.Picture, (194, 24), 60);
            return message;
        });

    static SceneObject Unseen(SceneObject part)
    {
        (part.LocalScale, part.Alpha) = (Vector3.UnitZ, 0);
        return part;
    }
}
