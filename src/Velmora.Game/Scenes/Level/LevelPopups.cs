/*
 * Fills a canvas with the panels that can interrupt a level. Each builder passes a title, a size
 * and a callback to canvas.Popup; the callback lays out the panel, ties its buttons to the popup
 * component's own methods, and hands that component the parts it keeps hold of. What a button does
 * is therefore decided in the popup classes, while positions, pictures and wording are set here.
 */
using Velmora.Game.Economy;
using Velmora.Game.Goals;
using Velmora.Game.Scenes.Economy;
using Velmora.Game.Scenes.Promotion;
using Velmora.Game.Scenes.Scenery;

namespace Velmora.Game.Scenes.Level;

/// <summary>The popups that interrupt a level.</summary>
static class LevelPopups
{
    public static void Build(SceneObject canvas)
    {
        Pause(canvas);
        Quit(canvas);
        OutOfMoves(canvas);
        PromotionScenes.Feedback(canvas);
    }

    static void Pause(SceneObject canvas) =>
        canvas.Popup<PausePanel>("Paused", (420, 450), (panel, popup) =>
        {
            panel.Picture(Art.Ui.Inset, (0, 84), (320, 156));
            popup.Toggles =
            [
                panel.Switch("Sound", Art.Icons.Sound, at: (-72, 86), popup.SoundOnOff),
                panel.Switch("Music", Art.Icons.Music, at: (72, 86), popup.MusicOnOff),
            ];
            panel.Button("Resume", ButtonStyle.Go, at: (0, -52), popup.Close, width: 270, height: 74, icon: Art.Icons.Play);
            panel.Button("Quit", ButtonStyle.Accent, at: (0, -134), popup.Quit, width: 200, height: 60, icon: Art.Icons.Exit);
            panel.Picture(Art.Pieces.Potion[3], (-190, -180), 96).Owner.LocalRotation = 12;
            panel.Picture(Art.Pieces.Treasure[0], (190, -180), 96).Owner.LocalRotation = -10;
            panel.CloseButton(popup.Close);
        });

    static void Quit(SceneObject canvas) =>
        canvas.Popup<QuitBoard>("Quit Level?", (440, 500), (panel, popup) =>
        {
            // The broken heart goes on this showcase but the girl on the panel itself, so their
            // coordinates start from different origins.
            var loss = panel.Showcase((0, 80));
            panel.Picture(Art.Cast.GirlSad, (-84, 78), 176);
            // The "-1" is a child of the pulsing heart, so it moves and scales with it.
            loss.Picture(Art.Rewards.HeartBigBroken, (76, 8), 120).Owner.Pulsing().Label("-1", (30, -44), 44);
            panel.Paragraph("If you leave now,\nyou will lose a life.", (0, -74), (340, 64), 25);
            panel.Button("Quit", ButtonStyle.Accent, at: (-92, -162), popup.Yes, width: 170).Named("Yes");
            panel.Button("Stay", ButtonStyle.Go, at: (92, -162), popup.No, width: 170).Named("No");
            // Closing counts as staying: it runs the same handler as the Stay button, never the
            // one that quits.
            panel.CloseButton(popup.No);
            popup.FeedbackButton = panel.RoundButton(Art.Icons.Chat, ButtonStyle.Neutral, (0, -248), popup.OpenFeedBack, size: 58)
                .Named("Feedback").Owner;
        });

    static void OutOfMoves(SceneObject canvas) =>
        canvas.Popup<NoMovesPanel>("Out of Moves", (440, 560), (panel, popup) =>
        {
            // The callback relies on the panel already having a "Title" child with a Text; without
            // one, building the popup fails here.
            popup.Title = panel.FindChild("Title")!.Require<Text>();
            popup.CoinsText = panel.Counter(Art.Icons.Coin, (8, 196), width: 150);
            popup.TimerImage = Art.Icons.Clock;

            var offer = panel.Showcase((0, 56));
            panel.Picture(Art.Cast.GirlSad, (-96, 54), 176);
            popup.Icon = offer.Picture(Art.Icons.Moves, (56, 18), 110);
            popup.Amount = offer.Label("+5", (96, -38), 56, TextStyle.Reward);
            popup.Description = panel.Paragraph("Add 5 Moves for 25 coins", (0, -82), (350, 44), 26);

            var buy = panel.Button("Continue", ButtonStyle.Go, at: (0, -146), popup.ContinuePlaying, 330, 74).Face!;
            // Shifts the caption 50 units left of where Button put it, which leaves the right half
            // for the coin at 62 and the price at 108.
            buy.FindChild("Label")!.LocalPosition -= new Vector3(50, 0, 0);
            buy.Picture(Art.Icons.Coin, (62, 3), 46);
            // The price is turned into text once, while the popup is built, so a later change of
            // moves_amt does not reach this label.
            buy.Label($"{StoreManager.moves_amt}", (108, 3), 35, ButtonStyle.Go.Text);
            buy.RunningSpark(318, 62);
            panel.Button("Give Up", ButtonStyle.Accent, at: (0, -214), popup.Close, width: 170, height: 48);
            // Closing and giving up share one handler; only Continue takes the other path.
            panel.CloseButton(popup.Close);
        });
}
