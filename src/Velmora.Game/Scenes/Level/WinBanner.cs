/*
 * Builds the win banner and the bonus fanfare, and gives their parts to the components that play
 * them. Build makes a backdrop, bubbles and two words under one banner object and passes them to
 * BoomEffect. The fireworks and the fanfare hang from the parent instead, beside the banner, so
 * moving or hiding the banner leaves them alone. Nearly every part starts hidden or flattened, so
 * what is built here stays unseen until an effect reveals it.
 */
using Velmora.Game.Goals;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Screens;
using Velmora.Game.Services.Presentation;

namespace Velmora.Game.Scenes.Level;

/// <summary>The banner of a won level, and the festivities that open its bonus phase. In canvas units.</summary>
static class WinBanner
{
    const float WordScale = 1.45f;

    public static void Build(SceneObject parent)
    {
        var banner = parent.Group("BoomEffect");
        var backdrop = Backdrop(banner);
        var bubbles = Bubbles(banner);
        // The scale applies to the words' offsets as well as their size: y 30 lands at -10 + 1.45
        // * 30 = 33.5, and y -16 at -33.2.
        var words = banner.Group("Words", (0, -10), WordScale);
        banner.Add(new BoomEffect
        {
            CrushBG = backdrop,
            Title = [Word(words, "Level", y: 30, tilt: 3), Word(words, "Cleared!", y: -16, tilt: -3)],
            Bubbles = bubbles,
            LevelCompleteParticles = [parent.Fireworks((0, 300), 0.7f).Hidden(), BonusFanfare(parent.Group("Bonus", (-70, 290)))],
        });
    }

    static SceneObject Backdrop(SceneObject banner)
    {
        var backdrop = banner.Group("CrushBG");
        backdrop.TurningRays(0, 760);
        backdrop.Picture(Art.Ui.Panel, size: (430, 230));
        backdrop.Picture(Art.Ui.PanelTopping, (-215, 115));
        backdrop.Picture(Art.Ui.PanelTopping, (215, 115)).Mirrored();
        backdrop.Picture(Art.Rewards.Crown, (0, 134), 120);
        backdrop.Picture(Art.Ui.RoundGold, (0, -116), 84);
        backdrop.Picture(Art.Pieces.Potion[0], (0, -114), 62).Owner
            .Add(new CustomAnimator { SpriteImages = Art.Pieces.Potion, Speed = 0.7f });
        // Zero height makes the whole backdrop invisible, children included, though it is not
        // hidden. It appears only once something raises its Y scale.
        backdrop.LocalScale = new(1, 0, 1);
        return backdrop;
    }

    static SceneObject Word(SceneObject parent, string text, float y, float tilt)
    {
        var word = parent.Label(text, (0, y), 50, TextStyle.Reward).Owner;
        // The caller gives the two words opposite tilts, 3 and -3, so they rotate against each
        // other.
        word.Add(new ButtonAnims { TargetAnim = AnimType.ROTATE, Amount = tilt, TargetTime = 0.8f });
        return word.Hidden();
    }

    /// <summary>
    /// Add returns the emitter, so Owner steps back to the group, which is what gets hidden and
    /// returned.
    /// </summary>
    static SceneObject Bubbles(SceneObject banner) => banner.Group("Bubbles", (0, -150)).Add(new ParticleEmitter
    {
        Sprites = [Art.Effects.Bubble, Art.Effects.Bubble, Art.Effects.Star],
        Colors = [Color.White, Palette.Gold, Color.Hex(0x9BE8FF), Color.Hex(0xFFA6D4)],
        Rate = 16,
        Area = new(520, 120),
        Direction = (80, 100),
        Speed = (110, 240),
        Size = (14, 38),
        Life = (1.2f, 2.2f),
        FadeIn = 0.1f,
    }).Owner.Hidden();

    /// <summary>
    /// The wheel, gems, cake and confetti are each hidden, and so is the fanfare around them.
    /// Showing the fanfare alone reveals none of them; each part has to be shown too.
    /// </summary>
    static SceneObject BonusFanfare(SceneObject fanfare)
    {
        var wheel = fanfare.Picture(Art.Ui.Rays, size: 380).Tinted(Palette.Gold).Owner.Hidden();
        // Gems stand 60 degrees apart on a circle of radius 105, so six close the ring and gems 0
        // and 3 face each other 210 units apart. ToList matters: Select is lazy, and each pass
        // over it would create another set of pictures.
        var gems = Art.Pieces.Potion
            .Select((gem, i) => fanfare.Picture(gem, 105 * Vectors.Heading(60 * i), 46).Owner.Hidden()).ToList();
        var cake = fanfare.Picture(Art.Pieces.Treasure[2], size: 120).Owner.Hidden();
        // As a child of the cake, the caption shows and hides with it.
        cake.Label("Bonus!", (0, -56), 46, TextStyle.Reward);
        var confetti = fanfare.Group("Confetti").Hidden();
        confetti.Add(new ParticleEmitter
        {
            Sprites = Art.Effects.Confetti,
            Colors = [Palette.Gold, Palette.Pink, Color.Hex(0x6FE0FF)],
            Burst = 50,
            Speed = (150, 480),
            Drag = 2.5f,
            Gravity = new(0, -140),
            Size = (10, 18),
            Spin = (-400, 400),
            Life = (1, 1.5f),
        });
        fanfare.Add(new PastryEffect
        {
            EffectWheel = wheel,
            Popup = cake,
            Gems = gems,
            ParticlesPastry = confetti,
            Speed = 1.5f,
        });
        return fanfare.Hidden();
    }
}
