namespace Velmora.Game.Economy.Boosters;

/// <summary>The shelf of in-level boosters: which of them can be used, their highlights, and the wiggle near the limit.</summary>
public sealed class BoosterStrip : Component
{
    static readonly PerRun<bool[]> flags = new(() => new bool[StoreManager.SlotKeys.Length]);

    public static BoosterStrip obj => Singleton<BoosterStrip>.Require();

    public static ref bool LolyPopEnabled => ref IsEnabled(StoreManager.LOLYPOP);
    public static ref bool MagicStickEnabled => ref IsEnabled(StoreManager.MAGICBALL);
    public static ref bool RocketHEnabled => ref IsEnabled(StoreManager.ROCKET_H);
    public static ref bool RocketVEnabled => ref IsEnabled(StoreManager.ROCKET_V);
    public static ref bool ChacoPlusEnabled => ref IsEnabled(StoreManager.CHOCO_PLUS_PWR);
    public static ref bool FreeSwitchEnabled => ref IsEnabled(StoreManager.FREESWITCH);
    public static ref bool ChacoGridEnabled => ref IsEnabled(StoreManager.CHOCOGRID);
    public static ref bool ColorChangerEnabled => ref IsEnabled(StoreManager.COLORCHANGER);

    /// <summary>The hammer that strikes a cell. It plays when it is activated, and hides itself afterwards.</summary>
    public required SceneObject lolipopanim { get; init; }

    /// <summary>Whether the booster of that key can be used in this level.</summary>
    public static ref bool IsEnabled(string key) => ref flags.Value[StoreManager.SlotKeys.IndexOf(key)];

    public void HiLightDownToNorm() => Owner.StopTweens();

    public void animateBooster(float moves) => Owner.StopTweens();

    public void StopAnimating() => Owner.StopTweens();
}
