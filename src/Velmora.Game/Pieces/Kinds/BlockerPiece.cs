using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>A piece that is never matched. It falls like any other, and a match beside it breaks it.</summary>
public sealed class BlockerPiece : PieceKindBase
{
    public override PieceDefinition? chanceToSpawnThis(int x, int y) => IfDueToFall();

    public override void onPieceDestroyed(GamePiece gp) => Cue.Play(InGameSounds.Treasure, animType.BLOCKERPIECE, gp.master);
}
