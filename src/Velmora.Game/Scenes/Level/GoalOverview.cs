/*
 * Builds the goal panel under the camera and exposes the pieces that others drive: the tint, the
 * moving panel, the caption and the row of goals. The tint is the panel's sibling, so it stays in
 * place while the panel moves. Decoration lies on a card measured in canvas units, whereas the
 * goal row hangs on the panel itself, in world units.
 */
using Velmora.Game.Goals;
using Velmora.Game.Scenes.Scenery;

namespace Velmora.Game.Scenes.Level;

/// <summary>The panel that tells a level's goals before play begins. It waits off the right of the screen.</summary>
sealed class GoalOverview
{
    static readonly ImmutableArray<(Pair At, float Size)> Sparkles =
        [((-170, 250), 44), ((160, 320), 34), ((205, 225), 50), ((-130, 350), 28)];

    public GoalOverview(Camera camera)
    {
        var root = camera.Owner.Group("GoalOverview", z: LevelDepths.Overview);
        Tint = root.Group("TargetTint", scale: LevelHud.CanvasUnit).Tint(0.6f).Owner;
        // World units, not canvas units: 50 to the right is what keeps it out of view until it is
        // moved.
        Panel = root.Group("TargetHintParent", (50, -2));

        var card = Panel.Group("Card", scale: LevelHud.CanvasUnit);
        card.TurningRays((0, 230), 520);
        card.Picture(Art.Cast.GirlHappy, (0, 262));
        card.Framed("Your Goal", (504, 300));
        card.Picture(Art.Ui.Inset, (0, -42), (430, 136));
        foreach (var (at, size) in Sparkles) card.Picture(Art.Ui.Sparkle, at, size).Tinted(Palette.Gold).Owner.Add<LightEffect>();

        Caption = card.Paragraph("", (0, 64), (400, 66), 27, TextStyle.Ink);
        // A little nearer than the card, so the goals are not hidden by it. Three goals at a pitch
        // of 3.5 take 10.5 of the 10.6 width; four would need 14, but only 9.6 at a pitch of 2.4.
        Goals = Panel.Group("HintTargetHolder", (0, -1.7f), scale: 1.6f, z: -0.1f).Add(new GoalRow
        {
            textHolder = GoalIcons.Counter(size: 0.95f, width: 2.2f),
            EmptyMark = Trophy(card),
            Width = 10.6f,
            Spacings =
            [
                new(Pitch: 3.5f, CounterAt: new(1.6f, 0), IconShift: -0.7f),
                new(Pitch: 2.4f, CounterAt: new(0.6f, -0.9f)),
            ],
        });
    }

    public SceneObject Tint { get; }
    public SceneObject Panel { get; }
    public Text Caption { get; }
    public GoalRow Goals { get; }

    /// <summary>Stands for a level that asks for nothing but a score.</summary>
    static SceneObject Trophy(SceneObject card)
    {
        // Centred on the same point of the card as the inset, where it fills the place of the
        // goals.
        var prize = card.Group("Trophy", (0, -42));
        prize.Picture(Art.Icons.Star, (-104, -4), 70).Owner.LocalRotation = 14;
        prize.Picture(Art.Icons.Star, (104, -4), 70).Owner.LocalRotation = -14;
        prize.Picture(Art.Icons.Trophy, size: 104);
        return prize;
    }
}
