using Velmora.Game.Frontend;
using Velmora.Game.Frontend.Startup;
using Velmora.Game.Scenes.Cast;
using Velmora.Game.Scenes.Scenery;

namespace Velmora.Game.Scenes.Startup;

/// <summary>The start-up screen, where the persistent objects are made, and the two small screens between scenes.</summary>
static class LoadingScene
{
    const float BarY = -345;
    const float BarWidth = 380;

    /// <summary>About how long the configuration object keeps the start-up screen before it loads the title.</summary>
    const float UsualWait = 3.7f;

    public static void Build(Scene scene)
    {
        var stage = Brewing(scene);
        Spinner(stage);
        stage.Add(new ImageLoader
        {
            menuLevelName = SceneNames.Menu,
            gamePackageName = BuildSettings.Current.PackageId,
            isPortraitGame = true,
            menuLevelLoadTime = 0,
            ProgressBar = stage.Group("ProgressBar", (0, BarY)).SlidingBar(BarWidth, leadIn: UsualWait),
        });
        PersistentObjects.Build(scene);
    }

    /// <summary>On the way to the map.</summary>
    public static void BuildTips(Scene scene)
    {
        var stage = Brewing(scene);
        var track = stage.Picture(Art.Ui.BarTrack, (0, BarY), (BarWidth, 28)).Owner;
        var fill = track.Picture(Art.Ui.BarFill, (5 - BarWidth / 2, 0), (BarWidth - 10, 16));
        fill.Pivot = new(0, 0.5f);
        stage.Add(new Loading
        {
            LoadingBar = fill.Owner,
            Loadingtxt = stage.Label("", (0, BarY + 48), 30, width: BarWidth),
            ProgressStatus = stage.Label("0%", (0, BarY - 36), 26),
        });
    }

    /// <summary>On the way to the title.</summary>
    public static void BuildWait(Scene scene)
    {
        var stage = Brewing(scene);
        Spinner(stage);
        stage.Add<Wait>();
    }

    /// <summary>The shade and the wheel that cover scene changes without a curtain.</summary>
    public static void Overlays(Scene scene)
    {
        const float WheelSize = 96, WheelInset = 24;

        scene.Persistent(nameof(FadeImage), root =>
        {
            root.AsCanvas(Depths.Curtain).Tint(0.6f);
            root.Add<FadeImage>();
        });

        // In a corner, where it covers no one's face while it fades in over the scene that is being left.
        scene.Persistent(nameof(AsyncLevelLoadingAnim), root =>
        {
            var corner = new Vector2(Screen.Right, Screen.Bottom) + new Vector2(-1, 1) * (WheelSize / 2 + WheelInset);
            var wheel = root.AsCanvas(Depths.Curtain + 1).Picture(Art.Pieces.ColorBomb, corner, WheelSize).Hidden().Owner;
            root.Add(new AsyncLevelLoadingAnim { wheel = wheel });
        });
    }

    static SceneObject Brewing(Scene scene)
    {
        var stage = NightStage.Build(scene);
        stage.TurningRays((0, -40), 560);
        NightStage.Clouds(stage);
        stage.Girl((30, -192), 1.05f, brewing: true);
        stage.Mascot((182, -192), 0.7f, driven: false);
        stage.Pet(PetKind.Cat, (-192, -192), 0.75f);
        return stage;
    }

    static void Spinner(SceneObject stage)
    {
        var word = stage.Label("", (-42, BarY + 48), 32, align: TextAlign.Left);
        stage.Picture(Art.Scenery.Sweet1, (-78, BarY + 48), 52).Owner.Add(new loadRotater { loadingTxt = word });
    }
}
