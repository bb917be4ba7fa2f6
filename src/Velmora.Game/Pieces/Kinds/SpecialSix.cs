using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>The six-piece, which destroys the whole board. Only levels place it: six in a line make a colour bomb.</summary>
public sealed class SpecialSix : PowerKind
{
    const int RunOfSix = 5;
    const int ScorePerCell = 50;

    public static SpecialSix mee => Singleton<SpecialSix>.Require();

    public override void Fire(Board cell) => doPower6Match(cell);

    /// <summary>It merges with anything that can be destroyed, and is asked before every other merge.</summary>
    public override bool powerMatched(int posX1, int posY1, int posX2, int posY2, bool execute,
        PieceDefinition thisPd, PieceDefinition otherPd)
    {
        if (!otherPd.isDestructible) return false;
        if (execute) StartRoutine(doPower6Merge(gm.board[posX1, posY1], gm.board[posX2, posY2]));
        return true;
    }

    public override PieceDefinition? chanceToSpawnThis(int x, int y) => null;

    protected override bool IsShape(Runs runs) => runs.CountOfAtLeast(RunOfSix) > 0;

    protected override void MakeSpecial(Board root, Runs runs)
    {
        root.convertToSpecial(SpecialFive.mee, 0);
        root.panelHit();
        gm.lockJustCreated(root.X, root.Y, ProtectionTime);
    }

    static void doPower6Match(Board cell) => BlastBoard(cell, ScorePerCell, spent: cell);

    static IEnumerator<Delay> doPower6Merge(Board from, Board target)
    {
        gm.mergePieces(from.arrayRef, target.arrayRef, both: false);
        yield return Delay.Seconds(gm.gemSwitchSpeed);
        doPower6Match(target);
    }
}
