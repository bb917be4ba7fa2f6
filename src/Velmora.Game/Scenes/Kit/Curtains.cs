using Velmora.Game.Frontend;
using Velmora.Game.Frontend.Startup;
using Velmora.Game.Scenes.Scenery;

namespace Velmora.Game.Scenes.Kit;

/// <summary>What is seen while a scene loads.</summary>
public static class Curtains
{
    /// <summary>The scene's curtain with its progress bar. It begins open and disabled, or else drawn.</summary>
    public static Curtain Curtain(this Scene scene, bool drawn = false)
    {
        var canvas = scene.Canvas("Curtain", Depths.Curtain);
        var drapes = canvas.Group("Drapes").Hidden();
        drapes.Tint(0);
        var halves = (Left: Half(drapes.Group("Left")), Right: Half(drapes.Group("Right")));
        halves.Right.LocalScale = new(-1, 1, 1);

        var panel = drapes.Group("LoadingPanel");
        panel.TurningRays((0, 30), 520);
        panel.Picture(Art.Brand.Emblem, (0, 30), 230);
        var bar = panel.Group("LoadingBar", (0, -135));
        canvas.Add(new ProgressBar { Bar = bar.SlidingBar(width: 280) });
        return canvas.Add(new Curtain
        {
            Drapes = drapes,
            Halves = halves,
            LoadingPanel = panel,
            LoadingBar = bar,
            FillAmount = drawn ? 1 : 0,
            Enabled = drawn,
        });
    }

    /// <summary>Gives a canvas object a track, a bar that slides into it and a percentage beneath.</summary>
    /// <param name="leadIn">Seconds until the load is due. A pale fill creeps along meanwhile, as a sign of life.</param>
    public static SlidingBar SlidingBar(this SceneObject parent, float width, float leadIn = 0)
    {
        Pair inside = (width - 10, 20);
        var window = parent.Picture(Art.Ui.BarTrack, size: (width, 28)).Owner.Group("Window");
        window.ClipSize = inside;
        if (leadIn > 0)
        {
            var pale = Fill();
            pale.Alpha = 0.55f;
            pale.MoveTo(Axes.X(0), leadIn, Ease.Linear, local: true);
        }

        return new(Fill(), parent.Label(leadIn > 0 ? "" : "0%", (0, -36), 26));

        SceneObject Fill() => window.Picture(Art.Ui.BarFill, (-inside.X, 0), inside).Owner;
    }

    static SceneObject Half(SceneObject half)
    {
        const float Overlap = 1;
        var size = Art.Brand.Curtain.Size / Engine.Widgets.Canvas.PixelsPerUnit;
        half.Picture(Art.Brand.Curtain, (Overlap - size.X / 2, Screen.Top + 40 - size.Y / 2));
        return half;
    }
}
