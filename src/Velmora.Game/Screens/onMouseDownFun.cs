namespace Velmora.Game.Screens;

/// <summary>A sprite button, which acts by its object's name.</summary>
public sealed partial class onMouseDownFun : Component
{
    static readonly PerRun<bool> endClick = new();

    /// <summary>The level ends by the player's choice or by a piece: no continue is offered and no bonus runs.</summary>
    public static ref bool EndCLick => ref endClick.Value;

    /// <summary>False makes a press act at once, without a punch.</summary>
    public bool EnablePress { get; init; } = true;
}
