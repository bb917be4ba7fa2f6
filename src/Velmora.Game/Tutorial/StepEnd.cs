namespace Velmora.Game.Tutorial;

/// <summary>What follows a step of the guide.</summary>
public enum StepEnd
{
    /// <summary>The step with the next number.</summary>
    Continue,

    /// <summary>Nothing: leaving the step ends the guide.</summary>
    Ending,

    /// <summary>Nothing, and the guide counts as over as soon as the step is shown.</summary>
    Final,
}
