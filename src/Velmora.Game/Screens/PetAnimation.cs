namespace Velmora.Game.Screens;

/// <summary>The pet that visits the game scene.</summary>
public sealed partial class PetAnimation : Component
{
    static readonly PerRun<int> backdrop = new();

    /// <summary>The backdrop that the pet and the board's frame go with.</summary>
    public static ref int Bgindex => ref backdrop.Value;
}
