namespace Velmora.Driver.Players;

public enum Outcome
{
    Won,
    Lost,

    /// <summary>The level reader would not take the level.</summary>
    Refused,

    /// <summary>No end screen came, and there was nothing to do.</summary>
    Stuck,
}
