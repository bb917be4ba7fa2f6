using Velmora.Game.Boards;
using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>A kind with a power. Its shape slides together on the root, which then becomes a piece of this kind.</summary>
public abstract class PowerKind : MatchKind
{
    /// <summary>How long a new special is safe from matches and from ordinary destruction.</summary>
    protected const float ProtectionTime = 0.3f;

    const float GatherTime = 0.25f;
    const float WaveStep = 0.05f;

    /// <summary>While the free switch is selected, specials change places like any other pieces.</summary>
    protected static bool MergesAreOff => Extrapack_btns.selectedPowerIs == StoreManager.FREESWITCH;

    /// <summary>The power, from any cell and whatever stands there.</summary>
    public abstract void Fire(Board cell);

    public sealed override bool performPower(int[] arrayRef)
    {
        Fire(gm.iBoard(arrayRef));
        return false;
    }

    public override PieceDefinition? chanceToSpawnThis(int x, int y) => IfDueToFall();

    protected sealed override void Claim(Board root, Runs runs)
    {
        if (root.piece.thisPiece?.Tag is PieceTags.Climber or PieceTags.BombClimber) root.destroyBox();
        else MakeSpecial(root, runs);
    }

    protected abstract void MakeSpecial(Board root, Runs runs);

    /// <summary>In play, slides a shape's pieces onto its root. Returns how long the conversion must wait for them.</summary>
    protected static float Gather(Board root, IEnumerable<Board> cells)
    {
        if (gm.gameState != GameState.GameActive) return 0;
        moveToRootPos(root, cells);
        return GatherTime;
    }

    /// <summary>Converts a piece after a wait, wherever it has fallen to by then.</summary>
    protected IEnumerator<Delay> ConvertAfter(GamePiece root, float delay)
    {
        yield return Delay.Seconds(delay);
        if (root.IsOnBoard) Convert(root.master);
    }

    protected virtual void Convert(Board root)
    {
        root.convertToSpecial(this);
        root.panelHit();
        gm.lockJustCreated(root.X, root.Y, ProtectionTime);
    }

    /// <summary>Counts a merge of two specials for the goals.</summary>
    protected static void Count(Merge merge) => gm.matchPowerupCount[(int)merge]++;

    /// <summary>Destroys the whole board in a spreading diamond. The spent pieces go without their powers.</summary>
    protected static void BlastBoard(Board centre, int score, params ReadOnlySpan<Board> spent)
    {
        Cue.Play(InGameSounds.BombSoundFX);
        Cue.PlayTinted(animType.BOMB, centre);
        foreach (var cell in spent) gm.destroyInTimeMarked(cell, 0, score);

        for (var i = 0; i < gm.boardWidth; i++)
        {
            for (var j = 0; j < gm.boardHeight; j++)
            {
                // The four quarters share the centre's row and column, whose tiles thus take several hits.
                foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-i, -j), (i, j), (-i, j), (i, -j)])
                    if (gm.CellAt(centre.X + x, centre.Y + y) is { } cell) gm.destroyInTime(cell, (i + j) * WaveStep, score);
            }
        }
    }

    static void moveToRootPos(Board root, IEnumerable<Board> cells)
    {
        Cue.Play(InGameSounds.PowerMergeSound);
        foreach (var cell in cells.Where(cell => cell.pd is { isSpecial: false } && cell.panel.pnd is not LockedPanel))
            cell.piece.thisPiece?.MoveTo(root.piece.thisPiece!.LocalPosition, GatherTime, Ease.Linear, local: true);
    }
}
