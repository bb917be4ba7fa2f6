namespace Velmora.Game.Boards.Views;

/// <summary>
/// A debug overlay: the board's corners, its cells, and the room that a piece has in each. It lies on the board's middle.
/// </summary>
public sealed class VisualizedGrid : Graphic
{
    const float LineWidth = 0.08f;

    // The game's pink, cream and sky blue, so that the overlay can stay on in a picture of the board.
    static readonly Color CornerColor = Color.Hex(0xFF70B4), CellColor = Color.Hex(0xFFE9B8).WithAlpha(0.55f),
        PaddedColor = Color.Hex(0x7FD8FF);

    public required GameManager gm { get; init; }

    /// <summary>A plain white picture to draw the lines with.</summary>
    public required Sprite Ink { get; init; }

    bool IsHexagon => gm.boardType == BoardType.Hexagon;

    float ratio => IsHexagon ? GameManager.HexagonColumnPitch : 1;

    float yOffset => IsHexagon ? GameManager.HexagonColumnShift * gm.size : 0;

    Vector2 TileSize2D => new(gm.size * ratio);

    Vector2 TileSize2DPadded => TileSize2D * gm.boxPadding;

    public override void Paint(Painter painter)
    {
        if (gm.showCorners)
        {
            var frame = new Vector2(gm.boardWidth * ratio, gm.boardHeight) * gm.size + new Vector2(0, 2 * yOffset);
            PaintCorners(painter, Vector2.Zero, frame, TileSize2D, CornerColor);
        }

        foreach (var cell in gm.Cells)
        {
            if (gm.showGrid) PaintCorners(painter, cell.localPos.XY(), TileSize2D, TileSize2D / 2, CellColor);
            if (gm.showPaddedTile) PaintCorners(painter, cell.localPos.XY(), TileSize2DPadded, TileSize2DPadded / 2, PaddedColor);
        }
    }

    /// <summary>Two arms from each corner of a box. Arms of half its size close it.</summary>
    void PaintCorners(Painter painter, Vector2 centre, Vector2 size, Vector2 arm, Color color)
    {
        foreach (var side in (ReadOnlySpan<Vector2>)[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
        {
            var corner = centre + side * size / 2;
            var middle = corner - side * arm / 2;
            painter.Draw(Ink, Rect.Around(new(middle.X, corner.Y), new(arm.X, LineWidth)), color);
            painter.Draw(Ink, Rect.Around(new(corner.X, middle.Y), new(LineWidth, arm.Y)), color);
        }
    }
}
