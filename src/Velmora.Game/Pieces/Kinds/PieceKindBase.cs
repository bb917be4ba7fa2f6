using Velmora.Game.Boards;
using Velmora.Game.Goals;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>A kind of piece that can reach the level's referee.</summary>
public abstract class PieceKindBase : PieceDefinition
{
    protected static WinningConditions wc => WinningConditions.obj;

    /// <summary>This kind, when the level lets one fall in now.</summary>
    protected PieceDefinition? IfDueToFall() => wc.canSpawnPower((int)Id) ? this : null;
}
