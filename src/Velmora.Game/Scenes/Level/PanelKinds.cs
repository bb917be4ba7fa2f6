using Velmora.Game.Boards;
using Velmora.Game.Scenes.Level.Effects;
using Velmora.Game.Services.Presentation;
using Look = Velmora.Game.Scenes.Art.Tiles;

namespace Velmora.Game.Scenes.Level;

/// <summary>
/// The table of panel kinds: each one's class and looks. A kind's place in it is its id, the <see cref="PanelKind"/> whose
/// codes, goals and statistics <see cref="TileKinds"/> gives.
/// </summary>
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

    /// <summary>The kinds, in the order of their ids. Each one's goal picture is the map's, for a level that counts it.</summary>
    public static PanelDefinition[] Table() =>
    [
        new BasicPanel { hasNoSkin = true },
        new EmptyPanel { hasNoSkin = true, hasDefaultPanel = false, hasStartingPiece = false },
        Counted(new FrostPanel { isInFront = true, skin = Skins(Look.Frost, FrostPanel.Tag) }, Look.GoalFrost, asIcon: true),
        Counted(new LockedPanel { isInFront = true, skin = Skins(Look.Lock) }, Look.GoalLock, asIcon: true),
        Counted(Opaque<RockPanel>(Look.Rock), Look.Rock1, overviewSkin: 2),
        Counted(new ShadedPanel { skin = Skins(Look.Jam) }, Look.GoalJam, asIcon: true),
        new PortalA { hasStartingPiece = false, skin = Skins(Look.PortalIn) },
        new PortalB { hasStartingPiece = false, skin = Skins(Look.PortalOut) },
        CountedOpaque<dummyFrostPanel>(Look.KeyFrost),
        CountedOpaque<ColorBlockerOne>(Look.BlockerRed),
        CountedOpaque<ColorBlockerTwo>(Look.BlockerYellow),
        CountedOpaque<ColorBlockerThree>(Look.BlockerBlue),
        CountedOpaque<ColorBlockerFour>(Look.BlockerGreen),
        CountedOpaque<ColorBlockerFive>(Look.BlockerOrange),
        CountedOpaque<ColorBlockerSix>(Look.BlockerPurple),
        CountedOpaque<ChocolatePanel>(Look.Chocolate),
        new MovingPanel { skin = [new("MovingTray", MovingTray)] },
        new ColorChangerPanel { skin = Skins([Look.ColorChanger]) },
        new bearRescue { skin = Skins(Look.Rescue) },
    ];

    /// <summary>A tile that fills its cell, with no piece under it.</summary>
    static T Opaque<T>(IReadOnlyList<Sprite> looks) where T : PanelDefinition, new() =>
        new() { isInFront = true, hasStartingPiece = false, skin = Skins(looks) };

    /// <summary>A tile that fills its cell and that levels count, with its first look as its goal's picture.</summary>
    static T CountedOpaque<T>(IReadOnlyList<Sprite> looks) where T : PanelDefinition, new() => Counted(Opaque<T>(looks), looks[0]);

    /// <summary>
    /// Gives a kind that levels count its goal's picture. A tile that is made to be seen with a piece, and would not read
    /// alone on cream, shows that picture as its icon too.
    /// </summary>
    static T Counted<T>(T kind, Sprite picture, bool asIcon = false, int? overviewSkin = null) where T : PanelDefinition
    {
        kind.GoalPicture = picture;
        if (asIcon) kind.GoalIcon = GoalIcons.Single(picture);
        if (overviewSkin is { } look) kind.OverviewIcon = kind.skin[look];
        return kind;
    }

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
