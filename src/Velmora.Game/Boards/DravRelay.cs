namespace Velmora.Game.Boards;

/// <summary>Passes the moments of play on to every cell's kinds, and runs the rules that belong to no single cell.</summary>
public static partial class DravRelay
{
    static readonly PerRun<(bool Settled, bool FirstSettleDone)> state = new();

    public static ref bool isStabled => ref state.Value.Settled;
    public static ref bool IsFirstTimeDone => ref state.Value.FirstSettleDone;
}
