namespace Velmora.Game.Tutorial;

/// <summary>The guide of the first levels.</summary>
public sealed partial class NewUserHelp : Component
{
    static readonly PerRun<int> step = new();

    /// <summary>The step being shown; 100 when the guide is over.</summary>
    public static ref int CurrenthelpNumber => ref step.Value;
}
