using Velmora.Game.Boards;

namespace Velmora.Driver.Players;

/// <summary>A piece as the planner imagines it.</summary>
/// <param name="Colour">Null for a piece that makes no lines.</param>
/// <param name="Fuse">The moves that a timer bomb has left.</param>
sealed record Token(PieceKind Kind, int? Colour, int Fuse = 0)
{
    /// <summary>The colour slots of a merge level's two tiers.</summary>
    public const int FirstTier = 3, SecondTier = 10;

    public bool IsPower => Kind is >= PieceKind.RowClearer and <= PieceKind.ColorBomb;

    public static Token? On(Board cell) =>
        cell.isFilled ? new(cell.pd.Id, cell.pd.isSpecial ? null : cell.piece.slotNum, cell.piece.Tracker?.Counter ?? 0) : null;

    /// <summary>The merge that swapping two pieces makes, if they are both specials.</summary>
    public static Merge? MergeOf(PieceKind first, PieceKind second) => (first, second) switch
    {
        _ when first > second => MergeOf(second, first),
        (PieceKind.RowClearer or PieceKind.ColumnClearer, PieceKind.RowClearer or PieceKind.ColumnClearer) => Merge.LineAndLine,
        (PieceKind.RowClearer or PieceKind.ColumnClearer, PieceKind.Bomb) => Merge.BombAndLine,
        (PieceKind.Bomb, PieceKind.Bomb) => Merge.BombAndBomb,
        (PieceKind.RowClearer, PieceKind.ColorBomb) => Merge.ColorBombAndRow,
        (PieceKind.ColumnClearer, PieceKind.ColorBomb) => Merge.ColorBombAndColumn,
        (PieceKind.Bomb, PieceKind.ColorBomb) => Merge.ColorBombAndBomb,
        (PieceKind.ColorBomb, PieceKind.ColorBomb) => Merge.TwoColorBombs,
        _ => null,
    };
}
