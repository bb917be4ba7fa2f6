using Velmora.Game.Scenes.Level;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Tutorial;

namespace Velmora.Game.Scenes.Tutorial;

/// <summary>The panel that help cards are shown on. It has a view of its own, and so looks alike in every scene.</summary>
static class HelpCards
{
    const float Ribbon = 344, TextTop = 290;
    const float OutOfSight = 40;
    static readonly Pair Size = (490, 660);

    /// <summary>The cards for a scene without a board, with the piece kinds and effects that their demonstrations need.</summary>
    public static void BuildTour(Scene scene)
    {
        var props = scene.Root("TourProps");
        props.Alpha = 0;
        PieceKinds.Build(props);
        BoardEffects.Build(props);
        Build(scene);
    }

    public static void Build(Scene scene)
    {
        var view = scene.Root("HelpCamera");
        view.Add(new Camera { IsOverlay = true, Size = Screen.Top * CardParts.CanvasUnit, Depth = Depths.Tutorial });
        var tint = view.Sheet(z: 20).Tint(0.7f).Owner.Hidden();
        var panel = view.Group("HelpManager", (OutOfSight, 0));

        var frame = panel.Sheet(z: 10).Group("Panel", (0, Ribbon - 4 - Size.Y / 2));
        frame.TurningRays((0, Size.Y / 2 - 40), 460);
        frame.Framed("", Size);
        Silent(frame.CloseButton(null)).Add<HelpClose>();

        var front = panel.Sheet(z: -10);
        front.Picture(Art.Cast.GirlHappy, (-184, -304), 170);
        front.Picture(Art.Pieces.Treasure[0], (204, -296), 84).Owner.LocalRotation = -10;
        var next = Silent(front.Button("Continue", ButtonStyle.Go, (0, -250), null));
        next.Add<HelpContinue>();

        panel.Add(new HelpManager
        {
            HelpPrefabs = [.. RuleCards.All, .. PictureCards.All],
            HelpBG = panel.Tray(HelpLayout.Columns, HelpLayout.Rows, HelpManager.Distance),
            Tint = tint,
            continueBtn = next,
        });
    }

    /// <summary>A card: a title for the ribbon, a sentence or two, and an illustration below them.</summary>
    public static Template Card(string title, string text, Action<SceneObject> illustrate, float textY = 210) =>
        new(title, card =>
        {
            var words = card.Sheet(z: -10);
            words.Label(title, (0, Ribbon + 7), 36, ButtonStyle.Accent.Text, width: 284);
            words.Paragraph(text, (0, textY), (404, 2 * (TextTop - textY)), 26);
            illustrate(card);
        });

    /// <summary>The manager plays the sounds of its buttons itself.</summary>
    static SceneObject Silent(Button button)
    {
        button.Clicked = null;
        return button.Owner;
    }
}
