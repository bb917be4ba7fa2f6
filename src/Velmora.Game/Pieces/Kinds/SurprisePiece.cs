using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>A coloured piece that leaves an obstacle behind.</summary>
public sealed class SurprisePiece : PieceKindBase
{
    const int LeastStrength = 2;
    const int GreatestStrength = 4;

    static readonly ImmutableArray<PanelKind> Obstacles = [PanelKind.Frost, PanelKind.Rock, PanelKind.Shaded];

    public override void onPieceDestroyed(GamePiece gp)
    {
        Cue.Play(InGameSounds.SurpriseEnemy, animType.GLOBALDESTROY, gp.master, gp.slotNum);

        // A tile that a goal counts, or that pieces travel through, must not vanish under the obstacle.
        if (gp.master.panel.pnd is BasicPanel or ColorChangerPanel or bearRescue) CreateAny(gp);
    }

    static void CreateAny(GamePiece gp) => gm.CreatePanelDynamic(
        gp.master.X, gp.master.Y, (int)Dice.Pick(Obstacles), Dice.Range(LeastStrength, GreatestStrength + 1), inTarget: false);
}
