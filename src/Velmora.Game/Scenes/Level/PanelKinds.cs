using Velmora.Game.Boards;
using Velmora.Game.Scenes.Level.Effects;
using Velmora.Game.Services.Presentation;
using Look = Velmora.Game.Scenes.Art.Tiles;

namespace Velmora.Game.Scenes.Level;

/// <summary>The table of panel kinds. A kind's place in it is its id, the <see cref="PanelKind"/> that levels refer to.</summary>
static class PanelKinds
{
    /// <summary>Adds the kinds to an object, and returns it.</summary>
    public static SceneObject Build(SceneObject manager)
    {
        foreach (var kind in Table())
        {
            kind.defaultStrength = 1;
            manager.Add(kind);
        }
        return manager;
    }

    static PanelDefinition[] Table() =>
    [
        new BasicPanel { hasNoSkin = true },
        new EmptyPanel { hasNoSkin = true, hasDefaultPanel = false, hasStartingPiece = false },
        new FrostPanel { isInFront = true, skin = Skins(Look.Frost, FrostPanel.Tag) },
        new LockedPanel { isInFront = true, skin = Skins(Look.Lock) },
        Opaque<RockPanel>(Look.Rock),
        new ShadedPanel { skin = Skins(Look.Jam) },
        new PortalA { hasStartingPiece = false, skin = Skins(Look.PortalIn) },
        new PortalB { hasStartingPiece = false, skin = Skins(Look.PortalOut) },
        Opaque<dummyFrostPanel>(Look.KeyFrost),
        Opaque<ColorBlockerOne>(Look.BlockerRed),
        Opaque<ColorBlockerTwo>(Look.BlockerYellow),
        Opaque<ColorBlockerThree>(Look.BlockerBlue),
        Opaque<ColorBlockerFour>(Look.BlockerGreen),
        Opaque<ColorBlockerFive>(Look.BlockerOrange),
        Opaque<ColorBlockerSix>(Look.BlockerPurple),
        Opaque<ChocolatePanel>(Look.Chocolate),
        new MovingPanel { skin = [new("MovingTray", MovingTray)] },
        new ColorChangerPanel { skin = Skins([Look.ColorChanger]) },
        new bearRescue { skin = Skins(Look.Rescue) },
    ];

    /// <summary>A tile that fills its cell, with no piece under it.</summary>
    static T Opaque<T>(IReadOnlyList<Sprite> looks) where T : PanelDefinition, new() =>
        new() { isInFront = true, hasStartingPiece = false, skin = Skins(looks) };

    static void MovingTray(SceneObject tile)
    {
        tile.Add(new SpriteRenderer { Sprite = Look.Moving });
        var track = tile.Sprite(Look.MovingTrack, size: 1.8f, z: 1).Hidden().Owner;
        var belt = track.Group("Belt", z: -0.1f);
        belt.Add(new TiledSprite { Sprite = Look.MovingChevron, Size = new(1.44f, 0.75f), Tiles = new(3, 1) });
        belt.Add(new ArrowPanelAnimation { ToLeft = true, AnimationSpeed = 1.5f });
        tile.Add(new TrayPointer { Track = track });
    }

    static Template[] Skins(IEnumerable<Sprite> looks, string? tag = null) =>
    [
        .. looks.Select(look => new Template(look.Name, tile =>
        {
            tile.Tag = tag;
            tile.Add(new SpriteRenderer { Sprite = look });
        })),
    ];
}
