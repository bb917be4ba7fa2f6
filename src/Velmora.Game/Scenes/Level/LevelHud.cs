using Velmora.Game.Boards.Views;
using Velmora.Game.Economy;
using Velmora.Game.Goals;

namespace Velmora.Game.Scenes.Level;

/// <summary>The counters, goals and buttons around the board. They lie in the world, so that pieces can fly to them.</summary>
sealed class LevelHud
{
    /// <summary>Scales a group in the world so that what is beneath it is measured in canvas units.</summary>
    public const float CanvasUnit = Canvas.PixelsPerUnit / Sprite.PixelsPerUnit;

    // Text lies nearer than all the pictures, so that each is drawn in one batch.
    const float TextDepth = -0.7f;

    static readonly Vector2 GoalsAt = new(16, -60), GoalsSize = new(324, 92);

    readonly Text score, target;
    readonly SceneObject targetBoard;

    public LevelHud(Camera camera)
    {
        var hud = camera.WorldCanvas("Hud", LevelDepths.Hud);
        CounterGroup = hud.Group("MovesScorePanel", (0, Screen.Top));
        GoalGroup = camera.Owner.Group("CollectGamePanel", z: LevelDepths.Hud);
        BoosterGroup = camera.Owner.Group("AllBoosters", z: LevelDepths.Hud);
        Boosters = BoosterGroup.Group("Boosters", scale: CanvasUnit);

        var badge = CounterGroup.Picture(Art.Hud.MovesDisc, (-207, -63), 110).Owner;
        var badgeStyle = ButtonStyle.Accent.Text;
        Badge = badge;
        CounterCaption = Words(badge).Label("Moves", (0, 22), 19, badgeStyle);
        Counter = Words(badge).Label("", (0, -11), 46, badgeStyle, width: 76);
        (QuickBuy, QuickBuyIcon) = QuickBuyButton(CounterGroup);

        Words(CounterGroup).Label("Score", (-254, -143), 19, align: TextAlign.Left).Tinted(Palette.Cream);
        score = Words(CounterGroup).Label("0", (-254, -168), 30, width: 104, align: TextAlign.Left);
        List<Graphic> tops = [score];
        ScoreBar(CounterGroup);
        SoundButtons(CounterGroup);

        var top = GoalGroup.Group("Top", (0, Screen.Top * CanvasUnit));
        Goals = GoalPlate(top, "Goals", GoalsAt, GoalsSize, tops);
        MergeGoals = GoalPlate(top, "MergeGoals", at: (-42, -180), size: (224, 76), tops);
        PauseButton(top.Group("Corner", scale: CanvasUnit));
        (targetBoard, target) = TargetScore(top, tops);
        Tops = tops;
    }

    /// <summary>The plates and the score, which hang down from the top of the screen furthest.</summary>
    public IReadOnlyList<Graphic> Tops { get; }

    /// <summary>The moves or seconds, the score and its bar.</summary>
    public SceneObject CounterGroup { get; }

    /// <summary>The goal plates, the target score and the pause button.</summary>
    public SceneObject GoalGroup { get; }

    public SceneObject BoosterGroup { get; }

    /// <summary>Where the booster strip goes, in canvas units from the screen's centre.</summary>
    public SceneObject Boosters { get; }

    public SceneObject Badge { get; }
    public Text CounterCaption { get; }
    public Text Counter { get; }
    public SceneObject QuickBuy { get; }
    public Image QuickBuyIcon { get; }
    public GoalRow Goals { get; }
    public GoalRow MergeGoals { get; }

    /// <summary>Lets the board's view write the score and its target.</summary>
    public void Connect(VisualManager view) =>
        (view.ScoreText, view.TargetTxtObject, view.TargetBoard) = (score, target, targetBoard);

    static SceneObject Words(SceneObject parent) => parent.Group("Words", z: TextDepth);

    static (SceneObject Button, Image Icon) QuickBuyButton(SceneObject parent)
    {
        var button = parent.Pressable("AddMoves", (-163, -108), 54, null);
        var face = button.Face!;
        var glint = face.Picture(Art.Ui.Glow, size: 84).Tinted(Palette.Gold).Owner.Add<LightsEffect>();
        face.Picture(Art.Ui.RoundCream, size: 48);
        var icon = face.Picture(Art.Icons.Moves, (0, 1), 32);
        face.Picture(Art.Ui.BadgeGreen, (15, -15), 26).Owner.Picture(Art.Icons.Plus, size: 19);
        button.Clicked += glint.stopeffect;
        button.Owner.Add<AddMoves>();
        return (button.Owner, icon);
    }

    static void ScoreBar(SceneObject parent)
    {
        const float Width = 256;

        var bar = parent.Group("ScoreBar", (4, -122));
        bar.Add(new GameProgressBar
        {
            ProgressBarImage = bar.Bar(0, Width),
            Stars = [Slot(0.4f), Slot(0.5f), Slot(1)],
            StarSprite = Art.Icons.Star,
            StarEffect = new("Star", star => star.Picture(Art.Rewards.StarBig, size: 52)),
            StarBG = parent.Picture(Art.Ui.Rays, size: 300).Tinted(Palette.Gold).Owner.Hidden(),
            Speed = 2,
            RemainingStarEffect = new("BonusStar", BonusStar),
        });

        // The first two stars are earned close together, so each stands a little to its own side.
        Image Slot(float fill) => bar.Picture(Art.Icons.StarEmpty, ((fill - 0.5f) * (Width - 8) + (fill < 0.5f ? -4 : 4), 1), 36);

        // A bonus star sets out twelve units to the right of here, which is on the counter.
        void BonusStar(SceneObject star)
        {
            star.LocalPosition = parent.ToWorld(new(-207, -63, 0)).WithZ(LevelDepths.Boosters) - new Vector3(12, 0, 0);
            star.Sprite(Art.Effects.Glow, size: 3.4f, z: 0.1f).Tinted(Palette.Gold, additive: true);
            star.Sprite(Art.Icons.Star, size: 1.5f);
        }
    }

    static GoalRow GoalPlate(SceneObject parent, string name, Pair at, Pair size, List<Graphic> tops)
    {
        var plate = parent.Group(name, (at.X * CanvasUnit, at.Y * CanvasUnit));
        tops.Add(plate.Group("Plate", (0, -0.1f), CanvasUnit).Picture(Art.Ui.Plate, size: size));
        return plate.Add(new GoalRow
        {
            textHolder = GoalIcons.Counter(size: 1.3f, width: 1.9f),
            Width = (size.X - 28) * CanvasUnit,
            Spacings =
            [
                new(Pitch: 5.4f, CounterAt: new(2.3f, 0), IconShift: -1),
                new(Pitch: 4.05f, CounterAt: new(1.95f, 0), IconShift: -0.85f),
                new(Pitch: 2.9f, CounterAt: new(0.8f, -0.75f), IconShift: -0.15f),
            ],
        });
    }

    /// <summary>The target starts on the goal plate; the referee moves it down past the goals that a level has.</summary>
    static (SceneObject Board, Text Value) TargetScore(SceneObject parent, List<Graphic> tops)
    {
        const float Stride = 1.95f;

        var board = parent.Group("Target", GoalsAt * CanvasUnit, Stride).Group("TargetBoard");
        var sign = board.Group("Sign", scale: CanvasUnit / Stride);
        tops.Add(sign.Picture(Art.Ui.Plate, (0, -2.4f), GoalsSize));
        sign.Picture(Art.Icons.Trophy, (-104, 1), 66);
        Words(sign).Label("Target", (34, 24), 23, TextStyle.Ink with { Fill = Palette.Pink });
        board.Add(new TargetSign { Sign = sign, Aside = new Vector2(-58, -112) * CanvasUnit / Stride });
        return (board, Words(sign).Label("", (34, -10), 46, TextStyle.Ink, width: 190));
    }

    /// <summary>The level's own effects and music switches, below the score and clear of the second goal plate.</summary>
    static void SoundButtons(SceneObject parent)
    {
        const float Size = 46, Pitch = 52;

        var pairs = parent.Group("Sound Buttons", (-240, -220));
        var (fxOn, fxOff) = Switch(Art.Icons.Sound, "FX", 0, soundButtonType.FX_ON, soundButtonType.FX_OFF);
        var (musicOn, musicOff) = Switch(Art.Icons.Music, "Music", Pitch, soundButtonType.MUSIC_ON, soundButtonType.MUSIC_OFF);
        pairs.Add(new FXToggle { FxOn = fxOn, FxOff = fxOff, MusicOn = musicOn, MusicOff = musicOff });

        // Both buttons of a switch lie in one place. The one for "off" is struck through.
        (SceneObject On, SceneObject Off) Switch(Sprite icon, string name, float x, soundButtonType on, soundButtonType off)
        {
            var offButton = Button($"{name} Button off", off);
            offButton.Face!.Picture(Art.Ui.Slash, (0, Size * 0.02f), Size * 0.78f);
            return (Button($"{name} Button on", on).Owner, offButton.Owner);

            Button Button(string buttonName, soundButtonType shows)
            {
                var button = pairs.RoundButton(icon, ButtonStyle.Neutral, (x, 0), null, Size).Named(buttonName);
                button.Owner.Add(new FXTracker(shows));
                return button;
            }
        }
    }

    static void PauseButton(SceneObject parent) =>
        parent.RoundButton(Art.Icons.Pause, ButtonStyle.Neutral, (224, -59), PausePanel.Interrupt, size: 70).Named("Ingame_Exit");
}
