/*
 * Builds the particle bursts for broken pieces and tiles, as Templates whose lambda fills the
 * effect object it is handed. The lambdas mix the helpers of EffectParts, such as Crumbs for
 * debris under gravity and Swell for one growing picture, and colours left out there fall back to
 * white. Bursts with a fixed look are shared static fields, while Potion and SugarBlock make a new
 * Template per call because their colour is an argument. Gift goes further: it builds hidden and
 * flattened groups and hands them to a ScaleObject. Unlike EffectParts.SelfRemoving, these
 * templates add no Lifespan.
 */
using Velmora.Game.Services.Presentation;
using Fx = Velmora.Game.Scenes.Art.Effects;

namespace Velmora.Game.Scenes.Level.Effects;

/// <summary>How pieces and tiles burst.</summary>
static class BreakEffects
{
    static readonly Color Frost = Color.Hex(0xBDE8FF);
    static readonly Color Steel = Color.Hex(0xC9C6DC);
    static readonly Color Cocoa = Color.Hex(0x7A4424);
    static readonly Color Soot = Color.Hex(0x6E6688);

    public static readonly Template Biscuit = new("BiscuitCrumbs", effect =>
    {
        effect.Smoke(5, 1.5f, Palette.Cream.WithAlpha(0.8f));
        effect.Crumbs(Fx.Biscuit, 9, (0.7f, 1.2f));
        // Biscuit pictures keep the default white, but the plain dots need the cream tint to pass
        // for crumbs.
        effect.Crumbs([Fx.Dot], 10, (0.25f, 0.45f), speed: 16, [Palette.Cream]);
    });

    public static readonly Template Chain = new("ChainLinks", effect =>
    {
        // Swell stores the start width and a growth factor, so (1, 4) becomes size 1 growing 4 / 1
        // = 4 times.
        effect.Swell(Fx.Ring, Steel, (1, 4), 0.3f);
        effect.Crumbs([Fx.ChainLink], 8, (0.8f, 1.1f), speed: 15);
        effect.Comets(8, 1.6f, 14, Palette.Gold);
        effect.Flash(Fx.Flare, (1.5f, 4), 0.25f);
    });

    public static readonly Template Ice = new("IceShards", effect =>
    {
        // Frost stays a soft mist.
        effect.Smoke(4, 1.6f, Frost.WithAlpha(0.6f), Fx.Smoke);
        effect.Crumbs(Fx.Ice, 10, (0.6f, 1.2f), speed: 15);
        // Reach sets speed, not distance: 2.6 gives launch speeds from 6.5 to 15.6, which the drag
        // of 6 then brakes.
        effect.Sparks(Fx.Snowflake, 6, (0.7f, 1.1f), 2.6f, Color.White, Frost);
        effect.Flash(Fx.Glow, (3, 5), 0.2f);
    });

    public static readonly Template Jam = new("JamSplash", effect =>
    {
        effect.Swell(Fx.JamSplat, Color.White, (1.6f, 3.6f), 0.45f, light: false);
        effect.Crumbs([Fx.JamDrop], 10, (0.45f, 0.85f));
    });

    public static readonly Template Chocolate = new("ChocolateChunks", effect =>
    {
        // A swell adds light by default, and dark brown added as light would barely show, so the
        // splat turns that off.
        effect.Swell(Fx.Splat, Cocoa, (1.6f, 3.4f), 0.4f, light: false);
        effect.Crumbs(Fx.Chocolate, 10, (0.7f, 1.25f));
    });

    public static readonly Template Treasure = new("TreasureJoy", effect =>
    {
        effect.Swell(Fx.Rays, Palette.Gold, (3, 8), 0.9f, spin: 70);
        effect.Swell(Fx.Ring, Palette.Pink.Pale(), (1.5f, 6), 0.45f);
        effect.Crumbs(Fx.Confetti, 16, (0.5f, 0.8f), speed: 20, EffectParts.Potions);
        effect.Sparks(Fx.Heart, 8, (0.8f, 1.3f), 3.5f, Palette.Pink, Palette.Pink.Pale());
    });

    /// <summary>The present swells and vanishes, and its coins spill out under their amount.</summary>
    public static readonly Template Gift = new("GiftCoins", effect =>
    {
        effect.Swell(Fx.Glow, Palette.Gold, (4, 9), 0.6f);
        effect.Crumbs(Fx.Confetti, 14, (0.5f, 0.8f), speed: 16, [Color.Hex(0x38D6C8), Palette.Gold]);

        // The coins wait hidden, to be handed to ScaleObject below. Flash takes its start time
        // when enabled, so the flare counts its 0.4 seconds from the moment the group is shown.
        var coins = effect.Group("Coins").Hidden();
        coins.Crumbs([Fx.Coin], 14, (0.9f, 1.3f), speed: 22);
        coins.Flash(Fx.Flare, (3, 7), 0.4f);

        var rising = effect.Group("Rising");
        rising.Add(new Anims { IsVertical = true, Speed = 0.015f, TimetoTravel = 2.2f });
        // Lower z is nearer: the amount at -8 stands before the present at -5, which stands before
        // the confetti at -4. The outer group carries the movement, so this one's scale stays
        // free.
        var amount = rising.Group("Amount", z: 2 * EffectParts.Depth);
        amount.Sprite(Fx.Glow, size: 11, z: 0.1f).Tinted(Palette.Night);
        amount.Sprite(Fx.Coin, (-1.4f, 0), 1.6f);
        amount.Label($"+{GiftPiece.Coins}", (0.9f, 0), 1.8f, TextStyle.Reward);
        // A height of zero keeps the amount invisible until its scale is changed; ScaleObject
        // receives it as CoinsShowCase.
        amount.LocalScale = new(1, 0, 1);

        var present = effect.Group("Present", scale: 1.5f, z: EffectParts.Depth - 1);
        present.Sprite(Art.Pieces.Gift);
        present.Add(new ScaleObject { CoinParticles = coins, CoinsShowCase = amount });
    });

    public static readonly Template Surprise = new("SurprisePuff", effect =>
    {
        effect.Smoke(8, 2, Color.Hex(0xB58CF0));
        effect.Swell(Fx.Swirl, Palette.Pink, (2, 5), 0.5f, spin: -500);
        effect.Crumbs(Fx.Confetti, 12, (0.5f, 0.8f), speed: 17, EffectParts.Potions);
    });

    public static readonly Template BurntCookie = new("SootCloud", effect =>
    {
        effect.Smoke(8, 1.9f, Soot);
        // With no speed given, the shards use the default 13 and start at 5.2 to 13.
        effect.Crumbs(Fx.Shard, 10, (0.6f, 1.1f), colors: [Soot, Steel]);
        effect.Sparks(Fx.Dot, 8, (0.4f, 0.6f), 2.6f, Palette.Gold);
    });

    /// <summary>A bottle pops: a splash of its potion, drops, bubbles and a few glints.</summary>
    public static Template Potion(Color color) => new("PotionSplash", effect =>
    {
        effect.Swell(Fx.Splat, color, (1.6f, 3.5f), 0.32f, light: false);
        effect.Crumbs([Fx.Droplet], 7, (0.35f, 0.6f), colors: [color, color.Pale()]);
        effect.Sparks(Fx.Bubble, 3, (0.6f, 1), 2, color.Pale());
        effect.Sparks(Fx.Spark, 3, (0.5f, 0.8f), 2.6f, Color.White);
        effect.Flash(Fx.Glow, (2, 3), 0.12f);
    });

    /// <summary>A block of coloured sugar cracks.</summary>
    public static Template SugarBlock(Color color) => new("SugarShards", effect =>
    {
        effect.Swell(Fx.Shockwave, color, (1.5f, 5), 0.35f);
        // Naming the colour twice makes two of the three entries full-strength, so pale shards are
        // the smaller share of the mix.
        effect.Crumbs(Fx.Shard, 12, (0.7f, 1.3f), speed: 15, [color, color, color.Pale()]);
        effect.Sparks(Fx.Dot, 8, (0.4f, 0.6f), 2.6f, Palette.Cream);
    });
}
