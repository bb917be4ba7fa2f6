namespace Velmora.Game.Economy.Boosters;

/// <summary>A button of the booster strip, named by its booster's key, and the selection that the buttons share.</summary>
public sealed class Extrapack_btns : Component
{
    public const string None = "None";

    static readonly PerRun<(string? Selected, string? Marked)> state = new();

    /// <summary>The key of the booster that the next touch of the board uses, or that an open popup is about.</summary>
    public static string selectedPowerIs
    {
        get => string.IsNullOrEmpty(state.Value.Selected) ? None : state.Value.Selected;
        set => state.Value.Selected = value;
    }

    public static void ClearPurchases() => selectedPowerIs = None;

    public static void clearSelections()
    {
        BoosterStrip.obj.HiLightDownToNorm();
        state.Value.Marked = null;
    }
}
