namespace Velmora.Game.Screens;

/// <summary>Opens the game scene's sprite overlays and its two level-end pages.</summary>
public sealed partial class PopUpNavigator : Component
{
    static readonly PerRun<bool> continued = new();

    public static PopUpNavigator? obj => Singleton<PopUpNavigator>.Find();

    /// <summary>The player chose to keep playing, so the offer comes back when the coin page closes.</summary>
    public static ref bool isContinuedGame => ref continued.Value;

    /// <summary>Whether the exit fan is unfolded.</summary>
    public bool OnExit { get; private set; }

    public void ShowLevelFail() { }
    public void ShowLevelComplete() { }
    public void ShowPurchasePage() { }
    public void ShowExitButtons() { }
    public void showNoMovesPop() { }
    public void showNoTimePop() { }
}
