using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>The character to be caught, which appears on the bottom row. <see cref="DravRelay"/> makes it climb.</summary>
public sealed class ClimbingPiece : PieceKindBase
{
    const int Tries = 100;

    /// <summary>A character that changes its colour gets a new object, but must be counted only once.</summary>
    readonly HashSet<GamePiece> onBoard = [];

    static int Remaining => wc.numOfChar - wc.charsCollected;

    /// <summary>Turns a plain piece of the bottom row into a character, while the level still asks for any.</summary>
    public void GenerateOneMore()
    {
        if (!wc.isCharGame) return;
        if (Remaining <= 0)
        {
            wc.ShowCharactersLeft();
            return;
        }

        for (var i = 0; i < Tries; i++)
        {
            var cell = gm.board[Dice.Range(0, gm.boardWidth), 0];
            if (cell.pd is not NormalPiece || cell.panel.pnd is LockedPanel) continue;

            cell.piece.specialMe(this);
            cell.isActive = true;
            return;
        }
    }

    public override PieceDefinition? chanceToSpawnThis(int x, int y) => wc.canSpawnClimbing() ? this : null;

    public override void onPieceCreated(GamePiece gp)
    {
        if (onBoard.Add(gp)) wc.charsOnBoard++;
    }

    public override void onPieceDestroyed(GamePiece gp)
    {
        Cue.Play(InGameSounds.Treasure);
        wc.collectClimbingChar(gp);
        onBoard.Remove(gp);
        wc.charsCollected++;
        wc.charsOnBoard--;
        wc.ShowCharactersLeft();
    }
}
