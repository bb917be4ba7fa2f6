using Velmora.Game.Boards;
using Velmora.Game.Scenes.Level.Effects;
using Look = Velmora.Game.Scenes.Art.Pieces;

namespace Velmora.Game.Scenes.Level;

/// <summary>The table of piece kinds. A kind's place in it is its id, the <see cref="PieceKind"/> that levels refer to.</summary>
static class PieceKinds
{
    /// <summary>On a merge level a piece of this colour is dressed with <see cref="FirstTierSlot"/>'s skin.</summary>
    const int MergeColour = 3;

    const int FirstTierSlot = 9;

    /// <summary>Adds the kinds to an object, and returns it.</summary>
    public static SceneObject Build(SceneObject manager)
    {
        foreach (var kind in Table())
        {
            kind.createdByMatch = kind is MatchKind;
            manager.Add(kind);
        }
        return manager;
    }

    // Line pieces and bombs are not "special", so that they can be fired in a line of their colour.
    static PieceDefinition[] Table() =>
    [
        new NormalPiece { scorePerCube = 2, skin = PlainSkins() },
        new HorizontalPiece { scorePerCube = 3, skin = Coloured(Look.Row, PieceTags.RowClearer, Shimmer) },
        new VerticalPiece { scorePerCube = 3, skin = Coloured(Look.Column, PieceTags.ColumnClearer, Shimmer) },
        new BombPiece { scorePerCube = 4, skin = Coloured(Look.Bomb, PieceTags.Bomb, Shimmer) },
        new SpecialFive
        {
            scorePerCube = 5, isSpecial = true, ignoreReset = true, FivepowerAnim = PowerEffects.Lightning,
            skin = [Skin(Look.ColorBomb, PieceTags.ColorBomb, Radiance)],
        },
        new SpecialSix { scorePerCube = 6, isSpecial = true, ignoreReset = true, skin = [Skin(Look.SixPiece, extra: Radiance)] },
        new TreasurePiece
        {
            scorePerCube = 10, isSpecial = true, ignoreReset = true, isDestructible = false, skin = TreasureSkins(),
        },
        new Tov_charpiece { scorePerCube = 10, ignoreReset = true, skin = Coloured(Look.Climber, PieceTags.Climber) },
        new TimerBombPiece { scorePerCube = 5, ignoreReset = true, skin = Coloured(Look.Timer, PieceTags.TimerBomb, Dial) },
        new GiftPiece { scorePerCube = 5, isSpecial = true, skin = [Skin(Look.Gift, extra: Shimmer)] },
        new SurprisePiece { scorePerCube = 2, skin = Coloured(Look.Surprise) },
        new BlockerPiece { scorePerCube = 2, isSpecial = true, ignoreReset = true, skin = [Skin(Look.Blocker)] },
        new RainbowPiece { scorePerCube = 3, skin = Coloured(Look.Rainbow, extra: Shimmer) },
        new ClimbingPiece { scorePerCube = 10, skin = Coloured(Look.Mouse) },
        new SpecialCharPiece { scorePerCube = 10, skin = Coloured(Look.Owl) },
    ];

    static Template[] PlainSkins() =>
    [
        .. Coloured(Look.Potion)[..FirstTierSlot],
        Skin(Look.Merge0, PieceTags.FirstMergeTier),
        Skin(Look.Merge1, PieceTags.SecondMergeTier),
        Skin(Look.Merge2),
    ];

    /// <summary>The goal shows the first and pooled treasures the last, so the two are alike.</summary>
    static Template[] TreasureSkins() =>
        [.. Look.Treasure.Append(Look.Treasure0).Select(look => Skin(look, PieceTags.Treasure, Shimmer))];

    /// <summary>A skin for each colour, then the merge colour again up to the slot that merge levels dress it from.</summary>
    static Template[] Coloured(IReadOnlyList<Sprite> looks, string? tag = null, Action<SceneObject>? extra = null)
    {
        Template[] skins = [.. looks.Select(look => Skin(look, tag, extra))];
        return [.. skins, .. Enumerable.Repeat(skins[MergeColour], FirstTierSlot + 1 - skins.Length)];
    }

    static Template Skin(Sprite look, string? tag = null, Action<SceneObject>? extra = null) => new(look.Name, piece =>
    {
        piece.Tag = tag;
        piece.Add(new SpriteRenderer { Sprite = look });
        extra?.Invoke(piece);
    });

    /// <summary>Glints that come and go on the glass.</summary>
    static void Shimmer(SceneObject piece) => piece.Group("Shimmer", z: -0.02f).Add(new ParticleEmitter
    {
        Sprites = [Art.Effects.Spark],
        Rate = 3,
        Life = (0.6f, 0.9f),
        Size = (0.55f, 0.95f),
        Area = new(1.9f),
        Spin = (-90, 90),
        FadeIn = 0.4f,
        FadeOut = 0.5f,
    });

    /// <summary>Turning rays of every colour behind the strongest pieces.</summary>
    static void Radiance(SceneObject piece)
    {
        piece.Group("Radiance", z: 0.02f).Add(new ParticleEmitter
        {
            Sprites = [Art.Effects.Rays],
            Colors = EffectParts.Potions,
            Additive = true,
            Rate = 1.5f,
            Life = 2,
            Prewarm = true,
            Size = 3.4f,
            Growth = 1.3f,
            Rotation = (0, 360),
            Spin = 40,
            FadeIn = 0.4f,
            FadeOut = 0.4f,
        });
        Shimmer(piece);
    }

    /// <summary>A timer bomb's count, under its sputtering fuse.</summary>
    static void Dial(SceneObject piece)
    {
        piece.Group("Count", (0.5f, -0.58f), z: -0.02f).Label("", size: 1, width: 0.95f);
        piece.Group("Fuse", (0.95f, 0.3f), z: -0.02f).Add(new ParticleEmitter
        {
            Sprites = [Art.Effects.Spark],
            Colors = [Palette.Gold, Color.White],
            Rate = 14,
            Life = 0.35f,
            Size = (0.25f, 0.5f),
            Speed = (0.8f, 1.8f),
            Direction = (0, 150),
        });
    }
}
