using Velmora.Game.Boards;

namespace Velmora.Tools.Levels.Checking;

/// <summary>The cells that new pieces can fall to, once every breakable tile is gone.</summary>
sealed class Supply
{
    readonly HashSet<Board> reached = [];

    public Supply(GameManager gm)
    {
        while (gm.Cells.Where(cell => !Reaches(cell) && IsFed(cell)).ToList() is [_, ..] fed) reached.UnionWith(fed);
    }

    /// <summary>Whether a piece can ever stand on a cell.</summary>
    public static bool IsPlayable(Board cell) =>
        cell.panel.pnd.Id is not (PanelKind.Hole or PanelKind.PortalIn or PanelKind.PortalOut);

    public bool Reaches(Board cell) => reached.Contains(cell);

    bool IsFed(Board cell)
    {
        if (cell.panel.Is(PanelKind.PortalOut))
            return cell.gm.telePortBoardAList.Where((_, pair) => cell.gm.telePortBoardBList[pair] == cell).Any(Reaches);

        return cell.top is not { } above || PassesDown(above) || SlidesIntoLee(above);
    }

    bool PassesDown(Board cell) => Reaches(cell) && !cell.panel.Is(PanelKind.PortalIn);

    /// <summary>Below a portal's entrance, pieces slide in from the sides.</summary>
    bool SlidesIntoLee(Board above) =>
        above.getAllBoardInDirection(BoardDirection.Top).Prepend(above).Any(cell => cell.panel.Is(PanelKind.PortalIn))
        && new[] { above.left, above.right }.Any(side => side is not null && IsPlayable(side) && Reaches(side));
}
