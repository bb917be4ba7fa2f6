using Velmora.Game.Boards.Views;

namespace Velmora.Game.Boards;

// The border around the board's shape.
public sealed partial class BoardLayout
{
    /// <summary>How much larger than its cell a border object is.</summary>
    public const float BorderScale = 1.1f;

    /// <summary>The border waits until the panels have their objects.</summary>
    const float BorderDelay = 0.02f;
    const float BorderDepth = 26;

    /// <summary>Carries a <see cref="BorderController"/>.</summary>
    public required Template BorderPanal { get; init; }

    /// <summary>Builds the border of a square board from edges and corners, rather than from boxes.</summary>
    public bool UseEdgeBorder { get; set; }

    /// <summary>A box behind every cell; together they show as one outline.</summary>
    void BoxBorder()
    {
        foreach (var cell in gm.Cells.Where(IsGround))
        {
            var border = AddBorder(cell);
            if (!IsWalledIn(cell)) border.ShowBox();
        }
    }

    /// <summary>The cells around would hide all of this one's box. Such boxes were a quarter of all pixels drawn.</summary>
    static bool IsWalledIn(Board cell) =>
        Enum.GetValues<BoardDirection>().Select(cell.boardEnumToReference).Append(cell)
            .All(near => IsGround(near) && !near!.panel.Is(PanelKind.Moving));

    /// <summary>An edge wherever a cell faces a hole or the outside, and a curve where two such edges meet.</summary>
    void RamScript()
    {
        foreach (var cell in gm.Cells.Where(IsGround)) Outline(cell, AddBorder(cell));
    }

    static void Outline(Board cell, BorderController border)
    {
        var (top, down) = (!IsGround(cell.top), !IsGround(cell.bottom));
        var (left, right) = (!IsGround(cell.left), !IsGround(cell.right));
        if (top) border.ShowTop();
        if (down) border.ShowDown();
        if (left) border.ShowLeft();
        if (right) border.ShowRight();
        if (top && left) border.showTopLeftCurve();
        if (top && right) border.showTopRightCurve();
        if (down && left) border.showBottomLeftCurve();
        if (down && right) border.showBottomRightCurve();
    }

    static bool IsGround(Board? cell) => cell is not null && !cell.panel.Is(PanelKind.Hole);

    BorderController AddBorder(Board cell)
    {
        var border = cell.panel.BorderPanel = BorderPanal.Create(cell.position.WithZ(BorderDepth));
        border.LocalScale = BorderScale * (cell.panel.defaultPanel?.LocalScale ?? Vector3.One);
        return border.Require<BorderController>();
    }
}
