/*
 * Assembles the popup in which the player sees a level's goal and picks boosters, and hands each
 * part to the TargetPopup that runs it. The pictures and texts made here are only starting states:
 * the stars are empty and the goal text is blank. Stars and GoalBubble need nothing but a panel
 * and return what their caller has to fill in.
 */
using Velmora.Game.Frontend;
using Velmora.Game.Scenes.Cast;
using Velmora.Game.Scenes.Economy;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Scenes.Social;

namespace Velmora.Game.Scenes.Map;

/// <summary>The popup that the map shows before a level.</summary>
static class LevelStartPopup
{
    /// <summary>The girl's own scale. She springs up from a scale of 100, so this sets how squashed she arrives.</summary>
    const float GirlScale = 160;

    public static TargetPopup Build(SceneObject canvas) =>
        canvas.BarePopup<TargetPopup>((panel, popup) =>
        {
            panel.LocalPosition = new(0, -35, 0);
            panel.TurningRays((0, 330), 480);
            popup.FBStrip = panel.Group("SocialStrip", (0, -345));
            MapSocial.LevelStart(panel, popup);
            panel.Framed("Level", (450, 570));
            // Framed has to come first, since it makes the title looked up here. The word "Level"
            // is thus only the starting text of the label that the popup keeps.
            popup.LevelText = panel.FindChild("Title")!.Require<Text>();

            // Index 0 is the full star, index 1 the empty one.
            popup.StarSprites = [Art.Rewards.StarBig, Art.Rewards.StarBigEmpty];
            popup.Stars = Stars(panel);
            popup.TargetText = GoalBubble(panel);
            // The stand's scale is divided by GirlScale and the girl's is multiplied by it, so she
            // rests at 0.76 whatever that constant is: 0.76 / 160 * 160.
            popup.GirlCharactor = panel.Group("GirlStand", (-122, 16), 0.76f / GirlScale).Girl(0, GirlScale);

            panel.Label("Select boosters", (0, -16), 25, TextStyle.Ink);
            popup.Boosters = PreLevelSlots.Build(panel.Picture(Art.Ui.Inset, (0, -94), (370, 116)).Owner);
            popup.LockSprite = Art.Icons.Lock;

            var play = panel.Button("Play", ButtonStyle.Go, (0, -204), popup.PlayThisLevel, 260, 78, Art.Icons.Play);
            play.Face!.RunningSpark(248, 64);
            popup.Buttons = [play.Owner, panel.CloseButton(popup.Close).Owner];
        });

    /// <summary>The arch of three empty stars above the panel.</summary>
    public static Image[] Stars(SceneObject panel) =>
        [Star(panel, (-104, 362), 100, tilt: 14), Star(panel, (0, 384), 124, tilt: 0), Star(panel, (104, 362), 100, tilt: -14)];

    /// <summary>The bubble in which the girl tells the goal. Returns its text.</summary>
    public static Text GoalBubble(SceneObject panel)
    {
        // The bubble reaches 98 up and down from its middle. The heading sits at 68, the pictures
        // at 12, and the returned paragraph fills -81 to -27.
        var bubble = panel.Picture(Art.Ui.Bubble, (72, 124), (236, 196)).Owner;
        bubble.Picture(Art.Ui.BubbleTail, (-112, 10)).Owner.LocalRotation = -90;
        bubble.Label("Target", (0, 68), 27, TextStyle.Ink with { Fill = Palette.Pink });
        bubble.Group("GoalPictures", (0, 12)).Add<GoalPictures>();
        return bubble.Paragraph("", (0, -54), (204, 54), 24, TextStyle.Ink);
    }

    static Image Star(SceneObject panel, Pair at, float size, float tilt)
    {
        var star = panel.Picture(Art.Rewards.StarBigEmpty, at, size);
        star.Owner.LocalRotation = tilt;
        return star;
    }
}
