using Velmora.Game.Boards;
using Velmora.Game.Pieces.Tiles;

namespace Velmora.Driver.Players;

/// <summary>A cell as the planner imagines it.</summary>
sealed class Spot
{
    public required int X { get; init; }
    public required int Y { get; init; }
    public PanelKind Tile { get; set; }

    /// <summary>The scene's kinds of tile, by id, whose classes tell what the tile does.</summary>
    public required IReadOnlyList<PanelDefinition> Kinds { get; init; }

    /// <summary>The hits that the tile still takes.</summary>
    public int Layers { get; set; }

    /// <summary>Null where the cell is empty, or holds a newcomer that cannot be foreseen.</summary>
    public Token? Piece { get; set; }

    /// <summary>The cell that this one's pieces fall from, through holes and portals.</summary>
    public (int X, int Y)? Source { get; private init; }

    /// <summary>Pieces fall into and out of it.</summary>
    public bool IsOpen => Kind is Tile { Traits: TileTraits.Open };

    /// <summary>The colour in which the piece can be part of a line.</summary>
    public int? LineColour => IsOpen || Tile == PanelKind.Lock ? Piece?.Colour : null;

    /// <summary>A match of this colour beside it wears the tile down.</summary>
    public bool FeelsMatchOf(int? colour) => Kind is Obstacle && Kind.Feels(colour);

    /// <summary>A hit wears the tile down.</summary>
    public bool Wears => Kind is not LastingTile;

    PanelDefinition Kind => Kinds[(int)Tile];

    /// <summary>The board as it stands, by column and row.</summary>
    public static Spot[,] Survey(GameManager gm)
    {
        var spots = new Spot[gm.boardWidth, gm.boardHeight];
        foreach (var cell in gm.Cells)
        {
            spots[cell.X, cell.Y] = new()
            {
                X = cell.X,
                Y = cell.Y,
                Tile = cell.panel.pnd.Id,
                Kinds = gm.panelTypes,
                Layers = cell.panel.durability + 1,
                Piece = Token.On(cell),
                Source = SourceOf(cell) is { } source ? (source.X, source.Y) : null,
            };
        }
        return spots;
    }

    public Spot Copy() => (Spot)MemberwiseClone();

    static Board? SourceOf(Board cell)
    {
        var above = cell.top;
        while (above is not null && above.panel.Is(PanelKind.Hole)) above = above.top;

        var portal = above is null ? -1 : cell.gm.telePortBoardBList.IndexOf(above);
        return portal < 0 ? above : cell.gm.telePortBoardAList[portal].top;
    }
}
