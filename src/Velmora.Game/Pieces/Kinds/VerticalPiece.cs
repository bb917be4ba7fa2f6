using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>The column clearer, which four in a row or along a diagonal make.</summary>
public sealed class VerticalPiece : LineKind
{
    public static VerticalPiece mee => Singleton<VerticalPiece>.Require();

    public override void Fire(Board cell) => doVerticalPower(cell);

    /// <summary>Row clearers above go off a step later, so a chain of forced powers only ever leads downward, and ends.</summary>
    public void doVerticalPower(Board cell)
    {
        Cue.Play(InGameSounds.HorizontalVerticalPower);
        SweepColumn(cell, setsOffAbove: null, setsOffBelow: PieceKind.RowClearer);
    }

    protected override bool IsShape(Runs runs) =>
        runs.X.Count >= RunOfFour || runs.TLBR.Count >= RunOfFour || runs.TRBL.Count >= RunOfFour;

    protected override void MakeSpecial(Board root, Runs runs) =>
        StartRoutine(convertToVertical(root, Gather(root, runs.X)));

    protected override bool MergesWith(PieceDefinition? other) => other is LineKind;

    protected override void FireCrosswise(Board cell) => SweepAcross(cell, setsOff: PieceKind.RowClearer);

    IEnumerator<Delay> convertToVertical(Board root, float delay) => ConvertAfter(root.piece, delay);
}
