using Velmora.Game.Boards;
using Velmora.Game.Goals.Characters;
using Velmora.Game.Social;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>A pastry to be brought down to an exit, where the referee takes it off the board.</summary>
public sealed class TreasurePiece : PieceKindBase
{
    public override PieceDefinition? chanceToSpawnThis(int x, int y) => wc.canSpawnTreasure(x) ? this : null;

    public override int skinToUseDuringSpawn(int x, int y) => ++wc.treasuresSpawned % skin.Count;

    public override void onPieceCreated(GamePiece gp) => wc.treasureList.Add(gp);

    public override void onPieceDestroyed(GamePiece gp)
    {
        Cue.Play(InGameSounds.Treasure, animType.TREASURECOLLECTED, gp.master);
        GSConfig.Count(Collected.Treasure);
        DogAnimController.Instance?.PlayAnim(DogStates.Jump);
    }
}
