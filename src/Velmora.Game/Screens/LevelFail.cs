namespace Velmora.Game.Screens;

/// <summary>The canvas screen after a lost level.</summary>
public sealed partial class LevelFail : Popup<LevelFail>
{
    static readonly PerRun<bool> openBuyLives = new();

    /// <summary>The player left without lives: the map opens the lives popup on arrival.</summary>
    public static ref bool OpenBuyLivesPopup => ref openBuyLives.Value;
}
