/*
 * Keeps each booster's armed flag in the StoreManager in step with its tick on the board. Every
 * change goes through Arm, whether it comes from a press, by way of Toggle, or from the reset at
 * start.
 */
namespace Velmora.Game.Economy.Boosters;

/// <summary>Arms and disarms the pre-level boosters of the path map's board, and ticks those that are armed.</summary>
public sealed class SelectedBoosterAnim : Component
{
    /// <summary>The boosters' indices in the <see cref="StoreManager"/>.</summary>
    public const int ColorBomb = 0, Vertical = 1, Horizontal = 2;

    public static SelectedBoosterAnim? obj => Singleton<SelectedBoosterAnim>.Find();

    /// <summary>The colour bomb's tick.</summary>
    public required SceneObject RightMark { get; init; }

    public required SceneObject RightMark_H { get; init; }
    public required SceneObject RightMark_V { get; init; }

    /// <summary>Disarms all three.</summary>
    public void HideAllRightMarks()
    {
        DeslectColorBooster();
        DeselectVerticlePower();
        DeselectHorizontalPower();
    }

    /// <summary>
    /// Reads no stock: BoosterPanel.DisplayBooster calls this only for a slot that holds some.
    /// </summary>
    public void Toggle(int booster)
    {
        // The flag decides, not the tick: at 1 the booster is disarmed, at 0 it is armed.
        var isArmed = StoreManager.Armed(booster) == 1;
        Action change = booster switch
        {
            ColorBomb => isArmed ? DeslectColorBooster : ShowColorBooster,
            Vertical => isArmed ? DeselectVerticlePower : ShowVerticlePower,
            _ => isArmed ? DeselectHorizontalPower : ShowHorizontalPower,
        };
        change();
    }

    /// <summary>
    /// The flags live outside this component, so one left at 1 would otherwise still count as armed
    /// here.
    /// </summary>
    protected override void OnStart() => HideAllRightMarks();

    /// <summary>
    /// Writes 1 or 0 through the reference that Armed returns.
    /// </summary>
    static void Arm(int booster, SceneObject tick, bool armed)
    {
        StoreManager.Armed(booster) = armed ? 1 : 0;
        tick.SetActive(armed);
    }

    void ShowColorBooster() => Arm(ColorBomb, RightMark, true);

    void DeslectColorBooster() => Arm(ColorBomb, RightMark, false);

    void ShowVerticlePower() => Arm(Vertical, RightMark_V, true);

    void DeselectVerticlePower() => Arm(Vertical, RightMark_V, false);

    void ShowHorizontalPower() => Arm(Horizontal, RightMark_H, true);

    void DeselectHorizontalPower() => Arm(Horizontal, RightMark_H, false);
}
