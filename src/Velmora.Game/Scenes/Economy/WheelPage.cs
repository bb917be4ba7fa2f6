/*
 * Builds the lucky wheel's page and links its parts. Wheel makes the turning face with its
 * segments and the Calc that holds their edge points and multipliers. Spinit then receives the
 * face, that Calc, the bet and the result texts, and the popup starts a spin through it. The fixed
 * parts hang on the wheel's centre and the segments on the face, so turning the face carries the
 * segments past the pointer.
 */
using Velmora.Engine.Animation;
using Velmora.Game.Economy.Wheel;
using Velmora.Game.Scenes.Scenery;

namespace Velmora.Game.Scenes.Economy;

/// <summary>The wheel of fortune's page, for a canvas of either map.</summary>
static class WheelPage
{
    const float HoursBetweenFreeSpins = 24;
    const float WheelY = 96;
    const float PointerRadius = 208;
    const float PrizeRadius = 130;

    /// <summary>What the bet is multiplied by, clockwise from the top segment.</summary>
    static readonly ImmutableArray<float> Multipliers = [3, 0.5f, 1, 0, 2, 0.5f, 1.5f, 0];

    public static SpinWheelAnim Build(SceneObject canvas) => canvas.BarePopup<SpinWheelAnim>((page, popup) =>
    {
        page.Add(new Dailynew { maintime = HoursBetweenFreeSpins, testnew = Dailynew.ClockStartedKey });
        page.TurningRays((0, WheelY), diameter: 760);
        page.Picture(Art.Rewards.WheelStand, (0, WheelY - 210));
        var (face, segments) = Wheel(page.Group("Wheel", (0, WheelY)));
        page.Picture(Art.Ui.Ribbon, (0, 372), (360, 80)).Owner.Label("Lucky Wheel", (0, 7), 36, ButtonStyle.Accent.Text);

        var board = page.Picture(Art.Ui.Plate, (0, -252), (470, 136)).Owner;
        var bet = BetControls(board);

        // One tap target covers the wheel; the button below does the same.
        var target = page.Group("Spin", (0, WheelY));
        target.Add(new Collider { Size = new(400) });
        // Must be set before the spin button is made, because popup.Wheel.TrySpin reads
        // popup.Wheel at the moment the handler is created.
        popup.Wheel = target.Add(new Spinit
        {
            SpinWheel = face,
            Segments = segments,
            BetAmount = bet,
            TotalMoney = page.Counter(Art.Icons.Coin, (6, WheelY - 254), width: 130),
            GetNo = Readout(board, "Times", x: 62),
            GetCoins = Readout(board, "You win", x: 166),
            Celebration = Celebration(page),
        });

        popup.SpinBtn = page.Button("Spin!", ButtonStyle.Go, (0, -372), popup.Wheel.TrySpin, width: 260, height: 76).Owner;
        popup.CloseBtn = page.RoundButton(Art.Icons.Close, ButtonStyle.Accent, (222, 378), popup.HideSpinWheel, 58)
            .Named("Spin_Close").Owner;
    });

    static (SceneObject Face, Calc Segments) Wheel(SceneObject centre)
    {
        var face = centre.Picture(Art.Rewards.WheelFace).Owner;
        // Rim, hub and pointer belong to the centre, so they stay still while the face turns.
        centre.Picture(Art.Rewards.WheelRim);
        centre.Picture(Art.Rewards.WheelHub);
        var pointer = centre.Picture(Art.Rewards.WheelPointer, (0, PointerRadius)).Owner;

        // The points and values share one order, so refpoints[i] always belongs to refValues[i].
        // The points move with the face, while the centre and the pointer give fixed references.
        var segments = centre.Add(new Calc
        {
            refpoints = [.. Multipliers.Select((multiplier, index) => Segment(face, multiplier, index))],
            refValues = Multipliers,
            centerpoint = centre,
            Targetpoint = pointer,
        });
        pointer.Add(new WheelClapper { Segments = segments, Tick = Clips.Sfx.WheelTick });
        return (face, segments);
    }

    /// <returns>A point on the segment's anticlockwise edge.</returns>
    static SceneObject Segment(SceneObject face, float multiplier, int index)
    {
        var segment = face.Group("Segment");
        // The angle is negated to lay the segments out clockwise.
        segment.LocalRotation = -Spinit.getangle(index);
        segment.Label($"x{multiplier}", (0, PrizeRadius + 10), 36, width: 76);
        // Only x3, x1, x2 and x1.5 get a coin; x0.5 and x0 show just their label.
        if (multiplier >= 1) segment.Picture(Art.Icons.Coin, (0, PrizeRadius - 40), 36);

        // The offset is the same for every segment, half of getangle2(0) anticlockwise from
        // straight up, because the segment's own rotation already carries it to its place.
        // Dividing by 2f keeps the fraction.
        return segment.Group("Edge", PrizeRadius * Vectors.Heading(90 + Spinit.getangle2(0) / 2f));
    }

    /// <returns>The bet's text.</returns>
    static Text BetControls(SceneObject board)
    {
        const float Middle = -108;

        var bet = Readout(board, "Bet", Middle);
        // The steppers stand at -184 and -32, either side of the bet. They have no click handler
        // here, only the added component.
        Stepper("Spin_Minus", Art.Icons.Down, Middle - 76).Add<Buttonminus>();
        Stepper("Spin_Plus", Art.Icons.Up, Middle + 76).Add<Buttonplus>();
        return bet;

        SceneObject Stepper(string name, Sprite icon, float x) =>
            board.RoundButton(icon, ButtonStyle.Neutral, (x, -14), null, 56).Named(name).Owner;
    }

    /// <summary>
    /// The text starts empty. Pills are 94 wide, so those at 62 and 166 leave a gap of 10.
    /// </summary>
    static Text Readout(SceneObject board, string caption, float x)
    {
        board.Label(caption, (x, 32), 23, TextStyle.Ink);
        var pill = board.Picture(Art.Ui.Pill, (x, -13), (94, 46)).Owner;
        return pill.Label("", (0, 1), 28, TextStyle.Heading with { Fill = Palette.Gold }, width: 72);
    }

    /// <summary>
    /// The group starts hidden and holds the three burst templates and the jingle for a win.
    /// </summary>
    static SceneObject Celebration(SceneObject page) => page.Group("Celebration").Hidden().Add(new EffectInstanceSpinwheel
    {
        Effects = [Burst(-130, 210), Burst(140, 170), Burst(0, 20)],
        Jingle = Clips.Sfx.WheelWin,
    }).Owner;

    static Template Burst(float x, float y) => new("PrizeBurst", burst =>
    {
        burst.LocalPosition = new(x, y, 0);
        burst.Shower([Art.Effects.Coin], unit: 28);
        // The animator is added first, since SR_LifeSpan takes it as its argument. It waits until
        // StartFlag is 1, plays Burst for 1.5 seconds, just longer than a coin's longest life of
        // 1.4, and goes on to EndState.
        burst.Add(new SR_LifeSpan(burst.Add(new Animator(
            new AnimationClip("Waiting", 1),
            new(new("Burst", 1.5f)) { When = (SR_LifeSpan.StartFlag, 1), Then = SR_LifeSpan.EndState },
            new AnimationClip(SR_LifeSpan.EndState, 1)))));
    });
}
