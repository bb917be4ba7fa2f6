/*
 * Builds the CustomAnimations component on the board's root and fills its slots with the effect
 * for each event. The arrays for potions and sugar blocks are both made from EffectParts.Potions,
 * so their order and length follow that palette. The gust, the key and the whirl are composed
 * here, while the other templates come from BreakEffects and PowerEffects. HandPower and the whirl
 * are scene objects created beneath the parent during Build, not templates.
 */
using Velmora.Game.Boards;
using Velmora.Game.Boards.Views;
using Velmora.Game.Scenes.Level.Effects;
using Velmora.Game.Services.Fitting;
using Velmora.Game.Services.Presentation;

namespace Velmora.Game.Scenes.Level;

/// <summary>Which effect plays for what.</summary>
static class BoardEffects
{
    /// <summary>How steeply the diagonals of a hexagon board rise.</summary>
    const float HexagonSlope = 30;

    /// <summary>A gust of stars over the whole board as the shuffle begins.</summary>
    static readonly Template Gust = EffectParts.SelfRemoving("ShuffleGust", effect =>
    {
        // The same height as BoardScene's Middle, written out again: move the board and this must
        // move too, or the gust is off centre.
        effect.LocalPosition = new(0, -4.29f, 0);
        effect.Swell(Art.Effects.Swirl, EffectParts.Potions[5].Pale().WithAlpha(0.55f), (8, 30), 1.5f, spin: -220);
        effect.Sparks(Art.Effects.Star, 36, (0.7f, 1.5f), 12, EffectParts.Potions);

        // Being a child, the sign is placed from the gust's centre: -4.29 + 6 puts it at 1.71.
        var sign = effect.Group("Sign", (0, 6));
        sign.Swell(Art.Icons.Replay, Color.White, (2.2f, 2.2f), 1.5f, light: false, spin: -300);
        sign.Add<NoMoreMoves>();
    });

    static readonly Template Key = new("FoundKey", key =>
    {
        key.Add(new SpriteRenderer { Sprite = Art.Tiles.Key });
        // The greater z puts the trail behind the key, so its glow does not wash over the picture.
        key.Group("Trail", z: 1).Add(new Trail { Sprite = Art.Effects.Trail, Color = Palette.Gold, Additive = true });
        key.Group("Release").Add(new generateEffect { effect = PowerEffects.Conversion });
    });

    /// <summary>Adds the effect service to an object, with the hand and the whirl beneath it.</summary>
    public static CustomAnimations Build(SceneObject parent) => parent.Add(new CustomAnimations
    {
        PieceDestroyEffect = BreakEffects.Potion(Palette.Cream),
        PieceDestroyEffects = [.. EffectParts.Potions.Select(BreakEffects.Potion)],
        ColorBlockerAnims = [.. EffectParts.Potions.Select(BreakEffects.SugarBlock)],
        horizontalAnim = PowerEffects.Row,
        verticalAnim = PowerEffects.Column,
        TRBLAnim = PowerEffects.Diagonal(HexagonSlope),
        TLBRAnim = PowerEffects.Diagonal(-HexagonSlope),
        starAnim = PowerEffects.Star,
        rainbowAnim = PowerEffects.Rainbow,
        bombAnim = PowerEffects.Bomb,
        convertingAnim = PowerEffects.Conversion,
        timerBombAnim = PowerEffects.Doom,
        rockAnim = BreakEffects.Biscuit,
        lockAnim = BreakEffects.Chain,
        iceAnim = BreakEffects.Ice,
        shadedAnim = BreakEffects.Jam,
        ChocolateAnim = BreakEffects.Chocolate,
        treasureCollectedAnim = BreakEffects.Treasure,
        GiftAnim = BreakEffects.Gift,
        SurpriseAnim = BreakEffects.Surprise,
        BlockerPieceAnim = BreakEffects.BurntCookie,
        noMoreMoves = Gust,
        FindKeyAnim = Key,
        HandPower = parent.Sprite(Art.Boosters.Hand, at: (0, -100), z: 2 * EffectParts.Depth).Named("HandPower").Owner,
        ShuffleRotator = Whirl(parent),
    });

    /// <summary>The whirl that the shuffle draws the pieces into.</summary>
    static SceneObject Whirl(SceneObject parent)
    {
        var whirl = parent.Group("ShuffleRotator").Hidden();
        // Sets Position, not LocalPosition, because the parent is itself shifted to the board's
        // middle and would otherwise offset the spot.
        whirl.Position = new(Board.ShuffleSpot, EffectParts.Depth);
        whirl.Add<adjustToScreen>();
        whirl.Sprite(Art.Effects.Glow, size: 12).Tinted(EffectParts.Potions[5], additive: true);
        // The two swirls turn at different rates: this one keeps RotateRound's own speed, and the
        // smaller one overrides it with 14.
        whirl.Sprite(Art.Effects.Swirl, size: 7).Tinted(Palette.Pink.Pale()).Owner.Add<RotateRound>();
        whirl.Sprite(Art.Effects.Swirl, size: 4).Owner.Add(new RotateRound { IsCustomSpeed = true, Speed = 14 });
        // Negative speed draws the stars inward: 8 x 0.6 is 4.8 units in a lifetime, so a star
        // from the rim at 5 ends close to the centre. Raise the life or the speed alone and they
        // overshoot.
        whirl.Part(new ParticleEmitter
        {
            Sprites = [Art.Effects.Star],
            Colors = EffectParts.Potions,
            Rate = 30,
            Life = 0.6f,
            Size = (0.5f, 1),
            Radius = 5,
            Speed = -8,
            FadeIn = 0.3f,
            Spin = 300,
        });
        return whirl;
    }
}
