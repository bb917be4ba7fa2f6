using Velmora.Game.Boards;
using Velmora.Game.Goals;
using Velmora.Game.Scenes.Economy;
using Velmora.Game.Scenes.Level.Effects;
using Velmora.Game.Services.Presentation;

namespace Velmora.Game.Scenes.Level;

/// <summary>What appears over the board during play: praise, the shuffle and the boosters' tools. In world units.</summary>
static class LevelShows
{
    /// <summary>Beyond the corner of the widest screen.</summary>
    static readonly Pair Wings = (26, -20);

    public static void Build(Scene scene)
    {
        var shows = scene.Root("Shows");
        Praise(shows);
        ShuffleNotice(shows);
        Hammer(shows);
        Cutter(shows);
        WinBanner.Build(shows.Group("Win", (0, -3), LevelHud.CanvasUnit, LevelDepths.Notices));
    }

    const float BoxScale = 1.5f;

    /// <summary>Where the pieces sink to below the middle of the box, and where its bottom lies, in the box's units.</summary>
    const float Sink = 0.4f, Foot = 1.2f;

    /// <summary>The box stands just above the booster shelf, so the pieces of a shuffle gather at this height.</summary>
    public static Vector2 ShuffleSpot(Camera camera)
    {
        const float Air = 0.25f;
        var shelf = camera.Owner.Position.Y + (Screen.Bottom + BoosterShelf.Height) * LevelHud.CanvasUnit;
        return new(7.4f, shelf + Air + BoxScale * (Foot + Sink));
    }

    /// <summary>The box slides in from the lower right, to where the pieces of a shuffle gather.</summary>
    public static (SceneObject Box, SceneObject Lid) ShuffleBox(SceneObject parent)
    {
        const float RestX = 25, ShownX = 18.1f, ShownY = 2.2f;

        var fit = Screen.Aspect / (Screen.DesignWidth / Screen.DesignHeight);
        var origin = (Board.ShuffleSpot - BoxScale * new Vector2(ShownX, ShownY + Sink)) * new Vector2(fit, 1);
        var track = parent.Group("ShuffleBox", origin, BoxScale, LevelDepths.Boosters - 1);

        var box = track.Group("Box", (RestX * fit, -5.5f), scale: 1.3f).Hidden();
        box.Sprite(Art.Pieces.Potion[0], (-0.45f, 0.45f), 0.95f);
        box.Sprite(Art.Pieces.Potion[1], (0.45f, 0.45f), 0.95f);
        box.Sprite(Art.Pieces.Potion[2], (0, 0.5f), 0.95f);
        box.Sprite(Art.Hud.ShuffleBox, (0, -0.2f), 2.2f);
        var lid = box.Group("Lid", (-0.09f * fit, 0.7f));
        lid.Sprite(Art.Hud.ShuffleLid, (0.09f, 0.2f), 2.45f);
        return (box, lid);
    }

    static void Praise(SceneObject parent)
    {
        var praise = parent.Group("ComboPopUp", (0, -2), z: LevelDepths.Notices);
        var word = praise.Label("", size: 1.15f, style: TextStyle.Reward, width: 6.4f).Owner;
        word.Sprite(Art.Ui.Glow, z: 0.2f).Tinted(Palette.Pink).Owner.LocalScale = new(1.9f, 0.8f, 1);
        word.Group("Sparks", z: 0.1f).Add(new ParticleEmitter
        {
            Sprites = [Art.Effects.Star, Art.Effects.Spark],
            Colors = [Palette.Gold, Color.White, Palette.Pink],
            Burst = 30,
            Area = new(4, 0.4f),
            Speed = (2, 6),
            Drag = 3,
            Size = (0.25f, 0.55f),
            Spin = (-200, 200),
            Life = (0.7f, 1.2f),
        });
        praise.Add(new ComboPopUp
        {
            comboObj = word,
            UseText = true,
            AppreciateText = ["Bubbly!", "Dazzling!", "Spellbinding!", "Enchanting!", "Brewtiful!"],
        });
    }

    /// <summary>A ribbon says why; under it, potions whirl round a rocking tornado.</summary>
    static void ShuffleNotice(SceneObject parent)
    {
        const float OrbitRadius = 50;

        var notice = parent.Group("ShuffleAnimation", (0, -4.3f), LevelHud.CanvasUnit, LevelDepths.Notices);
        notice.Picture(Art.Ui.Glow, (0, 10), (600, 330)).Tinted(Palette.Night.WithAlpha(0.6f));
        notice.Picture(Art.Ui.Plate, (0, -8), (400, 136));
        notice.Twinkles(area: (360, 110));

        var whirl = notice.Group("Whirl", (-118, -10));
        whirl.Picture(Art.Effects.Swirl, size: 122).Tinted(Palette.Pink.Pale()).Owner
            .Add(new RotateRound { IsCustomSpeed = true, Speed = -5 });
        var orbit = whirl.Group("Orbit");
        orbit.Add(new RotateRound { IsCustomSpeed = true, Speed = 4 });
        for (var i = 0; i < 3; i++)
            orbit.Picture(Art.Pieces.Potion[i], Vectors.Heading(90 + 120 * i) * OrbitRadius, 36);
        whirl.Picture(Art.Boosters.Tornado, (0, 4), 88).Owner
            .RotateTo(Axes.Z(12), 0.2f, Ease.InOutSine, loop: Loop.PingPong);

        notice.Label("Shuffling...", (52, -10), 40, TextStyle.Ink with { Fill = Palette.Pink }, width: 230);
        var ribbon = notice.Picture(Art.Ui.Ribbon, (0, 66), (350, 76)).Owner;
        ribbon.Label("No more moves!", (0, 7), 30, ButtonStyle.Accent.Text, width: 250);
        notice.Add<ShuffleAnimation>();
    }

    /// <summary>It swings about the end of its handle, and at 80 degrees its head is on the cell.</summary>
    static void Hammer(SceneObject parent)
    {
        var hammer = parent.Group("Hammer", Wings, z: LevelDepths.Boosters);
        var arm = hammer.Group("Arm", (3.1f, 0.7f));
        arm.LocalRotation = 50;
        arm.Sprite(Art.Boosters.Hammer, (0, 2.1f), 4.6f).Owner.LocalRotation = 38;
        hammer.Add(new LolipopAnim { mainHammer = arm });
    }

    static void Cutter(SceneObject parent)
    {
        var cutter = parent.Group("Cutter", Wings, z: LevelDepths.Boosters);
        var light = cutter.Group("GridEffect");
        foreach (var angle in (ReadOnlySpan<float>)[0, 90])
        {
            var beam = light.Sprite(Art.Effects.Beam).Tinted(Palette.Gold, additive: true).Owner;
            (beam.LocalRotation, beam.LocalScale) = (angle, new(2.2f, 1, 1));
        }

        light.Sprite(Art.Effects.Flare, size: 7).Tinted(Palette.Cream, additive: true);
        cutter.Add(new ChacoGridAnim { Grid = cutter.Sprite(Art.Boosters.Tornado, size: 4.2f).Owner, GridEffect = light });
    }
}
