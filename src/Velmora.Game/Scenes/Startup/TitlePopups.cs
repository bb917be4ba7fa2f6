/*
 * Builds the title's exit and update popups, along with pieces that other popups reuse.
 * ExitQuestion fills a panel and returns its two buttons without handlers, leaving the caller to
 * decide what they do. Window makes the framed night view that both popups put their figures in.
 * In the exit popup, a promotion picture is laid over that view.
 */
using Velmora.Game.Scenes.Cast;
using Velmora.Game.Scenes.Promotion;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Screens;

namespace Velmora.Game.Scenes.Startup;

/// <summary>The popups of the title.</summary>
static class TitlePopups
{
    public static readonly Pair ExitSize = (440, 540);

    public static void Exit(SceneObject canvas) =>
        canvas.Popup<ExitPopup>("Leaving?", ExitSize, (panel, popup) =>
        {
            // The panel is 540 high, so with its middle 360 below the screen's bottom its top edge
            // is 90 below it, and the popup starts out of sight.
            panel.LocalPosition = new(0, Screen.Bottom - 360, 0);
            var (exit, stay) = ExitQuestion(panel);
            // The buttons come back with no click handler, so without these two lines neither
            // would do anything.
            exit.Clicked += ExitPopup.Quit;
            stay.Clicked += popup.hideNewExitU5;
            // The place and size match the opening of the window that ExitQuestion has just made:
            // 356 by 260 less a rim of 9 on either side is 338 by 242. Change one and the other
            // must follow.
            Promotion(panel, canvas, at: (0, 72), (338, 242));
            popup.FeedbackButton = panel.RoundButton(Art.Icons.Mail, ButtonStyle.Neutral, (0, -262), ExitPopup.OpenFeedBack, 58)
                .Named("Feedback").Owner;
            panel.CloseButton(popup.hideNewExitU5);
        });

    /// <summary>Fills the panel that asks whether to leave the game.</summary>
    public static (Button Exit, Button Stay) ExitQuestion(SceneObject panel)
    {
        Farewell(Window(panel, at: (0, 72), (356, 260)));
        panel.Paragraph("Do you want to leave the game?\nYour potions will be waiting.", (0, -102), (360, 64), 24);
        return (
            panel.Button("Exit", ButtonStyle.Accent, (-92, -186), null, width: 172, icon: Art.Icons.Exit),
            panel.Button("Stay", ButtonStyle.Go, (92, -186), null, width: 172, icon: Art.Icons.Play));
    }

    /// <summary>
    /// Returns the popup so that the caller can give its object to the menu.
    /// </summary>
    public static UpdatePopup Update(SceneObject canvas) =>
        canvas.Popup<UpdatePopup>("New version!", (440, 520), (panel, popup) =>
        {
            var window = Window(panel, at: (0, 70), (356, 250));
            window.TurningRays((70, 0), 340);
            window.Picture(Art.Rewards.GiftOpen, (78, -20), 170);
            window.Picture(Art.Cast.GirlHappy, (-82, -4), 230);
            panel.Paragraph("A fresh batch is out of the oven. Update the game to taste it!", (0, -98), (350, 64), 24);
            panel.Button("Update", ButtonStyle.Go, (0, -178), UpdatePopup.UpdateGame, icon: Art.Icons.Down);
            panel.CloseButton(popup.Close);
        });

    /// <summary>A framed view of the night sky. Returns what to put figures on.</summary>
    public static SceneObject Window(SceneObject panel, Pair at, Pair size)
    {
        const float Rim = 9;
        var view = panel.Group("Window", at);
        // Figures are cut off inside the rim, so they cannot stick out past the frame.
        view.ClipSize = new(size.X - 2 * Rim, size.Y - 2 * Rim);
        view.NightBackdrop((0, 190), 0.6f);
        // The frame belongs to the panel rather than to the view, or the view's clipping would cut
        // its rim away.
        panel.Picture(Art.Ui.Frame, at, size);
        return view;
    }

    static void Farewell(SceneObject window)
    {
        window.Picture(Art.Cast.GirlSad, (0, -6), 224);
        window.Pet(PetKind.Cat, (-108, -116), 0.72f);
        window.Pet(PetKind.Bunny, (108, -116), 0.72f);
    }

    /// <summary>Nothing is seen of it until its picture has been fetched.</summary>
    static void Promotion(SceneObject panel, SceneObject canvas, Pair at, Pair size)
    {
        var picture = panel.BandedPicture("Promotion", at, size);
        picture.Owner.Add(new Collider { Size = size });
        // The ExitPageImage sits on the canvas and not on the panel, but works on the panel's
        // picture. It is created while the button's initializer runs, so that its AfterClick can
        // serve as the handler.
        picture.Owner.Add(new Button { Clicked = canvas.Add(new ExitPageImage { Picture = picture }).AfterClick });
    }
}
