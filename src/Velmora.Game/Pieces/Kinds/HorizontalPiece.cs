using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>The row clearer, which four in a column make.</summary>
public sealed class HorizontalPiece : LineKind
{
    public static HorizontalPiece mee => Singleton<HorizontalPiece>.Require();

    public override void Fire(Board cell) => doHorizontalPower(cell);

    public void doHorizontalPower(Board cell)
    {
        Cue.Play(InGameSounds.HorizontalVerticalPower);
        SweepAcross(cell, setsOff: PieceKind.ColumnClearer);
    }

    protected override bool IsShape(Runs runs) => runs.Y.Count >= RunOfFour;

    protected override void MakeSpecial(Board root, Runs runs) =>
        StartRoutine(convertToHorizontal(root, Gather(root, runs.Y)));

    /// <summary>A row clearer with a column clearer is the column clearer's merge.</summary>
    protected override bool MergesWith(PieceDefinition? other) => other is HorizontalPiece;

    protected override void FireCrosswise(Board cell) => SweepColumn(cell, PieceKind.ColumnClearer, PieceKind.ColumnClearer);

    IEnumerator<Delay> convertToHorizontal(Board root, float delay) => ConvertAfter(root.piece, delay);
}
