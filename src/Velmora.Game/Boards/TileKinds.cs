using Velmora.Game.Boards.Levels;
using Velmora.Game.Social;

namespace Velmora.Game.Boards;

/// <summary>
/// The table of tile kinds, in the order of their ids: the level file's code of each, what a level counts of it and the
/// statistic that it adds to. The scene's table gives each id its class and its looks.
/// </summary>
public static class TileKinds
{
    static readonly TileGoal SugarCube = new("sugar cubes", Place: 3, OverviewPlace: 5) { OverviewSize = 1.5f };

    public static readonly ImmutableArray<TileKind> All =
    [
        new(PanelKind.Basic, '0'),
        new(PanelKind.Hole, '1'),
        new(PanelKind.Frost, '2', new("frost", 7, 8) { HidesCandies = true, Flies = true }, Collected.Frost),
        new(PanelKind.Lock, '3', new("locks", 6, 7) { CountedWhenGone = true }, Collected.Lock),
        new(PanelKind.Rock, '4', new("biscuits", 5, 4) { HidesCandies = true, Flies = true }, Collected.Rock),
        new(PanelKind.Shaded, '5', new("jam", 10, 13) { HidesCandies = true, CountedWhenGone = true }, Collected.Shaded),
        new(PanelKind.PortalIn, '6'),
        new(PanelKind.PortalOut, '7'),
        new(PanelKind.KeyFrost, '8', new("keys", 9, 12) { AmongPieces = true }, Collected.FrostOverKey),

        // A 9 that does not start a row, where it marks a rescue, is also a red blocker, but one that no goal counts.
        new(PanelKind.FirstColorBlocker, 'a', SugarCube) { Alias = '9' },
        new(PanelKind.FirstColorBlocker + 1, 'b', SugarCube),
        new(PanelKind.FirstColorBlocker + 2, 'c', SugarCube),
        new(PanelKind.FirstColorBlocker + 3, 'd', SugarCube),
        new(PanelKind.FirstColorBlocker + 4, 'e', SugarCube),
        new(PanelKind.LastColorBlocker, 'f', SugarCube),
        new(PanelKind.Chocolate, 'g', new("chocolate", 8, 9) { Flies = true }),
        new(PanelKind.Moving, 'h'),
        new(PanelKind.ColorChanger, 'i'),
        new(PanelKind.Rescue, 'j'),
    ];

    /// <summary>The code that starts a row of a rescue level, where it stands for a plain tile.</summary>
    public const char RescueMark = '9';

    public static int Count => All.Length;

    /// <summary>The kinds that a level may count.</summary>
    public static readonly ImmutableArray<TileKind> Goals = [.. All.Where(kind => kind.Goal is not null)];

    public static TileKind Of(PanelKind id) => All[(int)id];

    /// <summary>The kind that a code of the level's lists stands for.</summary>
    public static TileKind OfCode(TileCode code) => All.First(kind => Writes(kind, code));

    /// <summary>The code that the level's lists hold for a tile of this kind.</summary>
    public static TileCode CodeOf(PanelKind id) => TileCode.Of(Of(id).Code);

    static bool Writes(TileKind kind, TileCode code) =>
        TileCode.Of(kind.Code) == code || (kind.Alias is { } alias && TileCode.Of(alias) == code);
}
