using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>The bomb, which two crossing lines make. It blasts the cells around it.</summary>
public sealed class BombPiece : SweepingKind
{
    const float BlastDelay = 0.1f;
    const float LineStagger = 0.1f;
    const float SecondBlastAfter = 2;
    const float Swelling = 1.45f;

    /// <summary>The lines of a wide clear, as offsets from its middle, in the order they are fired.</summary>
    static readonly ImmutableArray<int> ThreeLines = [0, -1, 1];

    public static BombPiece mee => Singleton<BombPiece>.Require();

    public override void Fire(Board cell) => doBombPower(cell, radius: 1);

    /// <summary>Blasts the cells around one, but not that cell itself and no colour bomb.</summary>
    public void doBombPower(Board centre, int radius)
    {
        Cue.PlayTinted(animType.BOMB, centre);
        Cue.Play(InGameSounds.BombSoundFX);
        foreach (var cell in gm.getBoardsFromDistance(centre, 1, radius))
            if (cell.pd is not SpecialFive) gm.destroyInTime(cell, BlastDelay, scorePerCube);
    }

    public override bool powerMatched(int[] posA, int[] posB, bool execute, GamePiece thisGp, GamePiece otherGp)
    {
        if (MergesAreOff || otherGp.pd is not (LineKind or BombPiece or SpecialFive)) return false;
        if (!execute) return true;

        switch (otherGp.pd)
        {
            case LineKind:
                // The columns and the rows each claim the pair, so the tiles under it take both blows.
                Count(Merge.BombAndLine);
                StartRoutine(doPowerMergeXV(posA, posB));
                StartRoutine(doPowerMergeXH(posA, posB));
                break;
            case BombPiece:
                Count(Merge.BombAndBomb);
                StartRoutine(doPowerMergeXX(posA, posB, thisGp, otherGp));
                break;
            default:
                Count(Merge.ColorBombAndBomb);
                StartRoutine(SpecialFive.mee.doPowerMergeFiveBombPiece(posA, posB, otherGp, thisGp));
                break;
        }

        return true;
    }

    /// <summary>Clears the three columns around a cell.</summary>
    public void VerticleBomb(Board centre)
    {
        Cue.Play(InGameSounds.HorizontalVerticalPower);
        foreach (var offset in ThreeLines)
            if (gm.CellAt(centre.X + offset, centre.Y) is { } cell) doVertilcePower(cell);
    }

    /// <summary>Clears the three rows around a cell.</summary>
    public void HorizontalBomb(Board centre)
    {
        Cue.Play(InGameSounds.HorizontalVerticalPower);
        foreach (var offset in ThreeLines)
            if (gm.CellAt(centre.X, centre.Y + offset) is { } cell) doHorizontalPower(cell);
    }

    /// <summary>Sets off the colour bomb on a cell as if it had been swapped with a bomb.</summary>
    public void TovBombFive(Board cell) =>
        StartRoutine(SpecialFive.mee.doPowerMergeFiveBombPiece(cell.arrayRef, cell.arrayRef, cell.piece, cell.piece));

    protected override bool IsShape(Runs runs) => runs.CountOfAtLeast(Board.RunForLine) >= 2;

    protected override void MakeSpecial(Board root, Runs runs) =>
        StartRoutine(convertToBomb(root, Gather(root, runs.CellsOfAtLeast(Board.RunForLine))));

    IEnumerator<Delay> convertToBomb(Board root, float delay) => ConvertAfter(root.piece, delay);

    void doVertilcePower(Board cell) => SweepColumn(cell, PieceKind.RowClearer, PieceKind.RowClearer, LineStagger);

    void doHorizontalPower(Board cell) => SweepRow(cell, PieceKind.ColumnClearer, LineStagger);

    /// <summary>With a line piece: the slide, and then three columns.</summary>
    IEnumerator<Delay> doPowerMergeXV(int[] posA, int[] posB)
    {
        gm.mergePieces(posA, posB, both: false);
        yield return Delay.Seconds(gm.gemSwitchSpeed);
        Spend(posA, posB, SpentTime);
        VerticleBomb(gm.iBoard(posB));
    }

    /// <summary>With a line piece: three rows, when the slide is over.</summary>
    IEnumerator<Delay> doPowerMergeXH(int[] posA, int[] posB)
    {
        Cue.Play(InGameSounds.HorizontalVerticalPower);
        yield return Delay.Seconds(gm.gemSwitchSpeed);
        Spend(posA, posB, SpentTime);
        HorizontalBomb(gm.iBoard(posB));
    }

    /// <summary>Two bombs: a wide blast from each, and a last small one from wherever they have fallen to.</summary>
    IEnumerator<Delay> doPowerMergeXX(int[] posA, int[] posB, GamePiece thisGp, GamePiece otherGp)
    {
        gm.mergePieces(posA, posB, both: true);
        yield return Delay.Seconds(gm.gemSwitchSpeed);

        Spend(posA, posB, SecondBlastAfter + BlastDelay);
        var swollen = thisGp.master.defaultScale.XY() * Swelling;
        thisGp.thisPiece?.ScaleTo(swollen, 0.5f, loop: Loop.PingPong);
        otherGp.thisPiece?.ScaleTo(swollen, 0.5f, loop: Loop.PingPong);
        doBombPower(gm.iBoard(posA), radius: 2);
        doBombPower(gm.iBoard(posB), radius: 2);
        yield return Delay.Seconds(SecondBlastAfter);

        Fire(thisGp.master);
        Fire(otherGp.master);
    }
}
