using Velmora.Game.Boards;
using Velmora.Game.Frontend;

namespace Velmora.Game.Economy.Boosters;

/// <summary>The shelf of in-level boosters: which of them can be used, their highlights, and the wiggle near the limit.</summary>
public sealed class BoosterStrip : Component
{
    const float WiggleAngle = -40;

    static readonly PerRun<bool[]> flags = new(() => new bool[StoreManager.SlotKeys.Length]);

    int noOfboostersUnlocked;

    /// <summary>The moves or seconds that were left at the last wiggle.</summary>
    int previousMoves;
    SceneObject? wiggling;

    public static BoosterStrip obj => Singleton<BoosterStrip>.Require();

    public static ref bool LolyPopEnabled => ref IsEnabled(StoreManager.LOLYPOP);
    public static ref bool MagicStickEnabled => ref IsEnabled(StoreManager.MAGICBALL);
    public static ref bool RocketHEnabled => ref IsEnabled(StoreManager.ROCKET_H);
    public static ref bool RocketVEnabled => ref IsEnabled(StoreManager.ROCKET_V);
    public static ref bool ChacoPlusEnabled => ref IsEnabled(StoreManager.CHOCO_PLUS_PWR);
    public static ref bool FreeSwitchEnabled => ref IsEnabled(StoreManager.FREESWITCH);
    public static ref bool ChacoGridEnabled => ref IsEnabled(StoreManager.CHOCOGRID);
    public static ref bool ColorChangerEnabled => ref IsEnabled(StoreManager.COLORCHANGER);

    /// <summary>The buttons' parts, by slot.</summary>
    public required IReadOnlyList<StripSlot> Slots { get; init; }

    /// <summary>The hammer that strikes a cell. It plays when it is activated, and hides itself afterwards.</summary>
    public required SceneObject lolipopanim { get; init; }

    /// <summary>The burst where that hammer lands.</summary>
    public required Template lolipopanimeffect { get; init; }

    /// <summary>Whether the booster of that key can be used in this level.</summary>
    public static ref bool IsEnabled(string key) => ref flags.Value[StoreManager.SlotKeys.IndexOf(key)];

    /// <summary>Lights a booster's button, as soon as the board has settled.</summary>
    public void HiLightIcon(string pwr) => StartRoutine(HighlightWhenSettled(SlotOf(pwr)));

    public void HiLightDownToNorm()
    {
        StopAllRoutines();
        foreach (var slot in Slots) slot.Highlight.SetActive(false);
    }

    /// <summary>Wiggles an unlocked booster: another one for each new number of moves, or seconds, left.</summary>
    public void animateBooster(float moves)
    {
        if (noOfboostersUnlocked == 0 || (wiggling is not null && (int)moves == previousMoves)) return;

        StopAnimating();
        previousMoves = (int)moves;
        var randBooster = Dice.Decoration.Next(noOfboostersUnlocked);
        wiggling = SlotOf(StoreManager.PanelKeys[randBooster]).Icon;
        wiggling.RotateTo(Axes.Z(WiggleAngle), 0.5f, Ease.Linear, loop: Loop.PingPong);
    }

    public void StopAnimating()
    {
        wiggling?.StopTweens();
        wiggling?.LocalRotation = 0;
        wiggling = null;
    }

    protected override void OnCreate()
    {
        Singleton<BoosterStrip>.Current = this;
        EnableByProgress();
        foreach (var key in StoreManager.SlotKeys) SlotOf(key).ShowEnabled(IsEnabled(key));
        Extrapack_btns.ClearPurchases();
        Extrapack_btns.clearSelections();
        lolipopanim.SetActive(false);
    }

    static IEnumerator<Delay> HighlightWhenSettled(StripSlot slot)
    {
        yield return Delay.Until(static () => DravRelay.isStabled);
        slot.Highlight.SetActive(true);
    }

    void EnableByProgress()
    {
        var topLevel = Preferences.GetInt(StoreManager.levelsUnlockedStr);
        noOfboostersUnlocked = StoreManager.BoosterUnlockLevels.Count(level => topLevel > level);

        Array.Clear(flags.Value);
        foreach (var (index, key) in StoreManager.PanelKeys.Index())
        {
            var isUnlocked = index < noOfboostersUnlocked;
            if (isUnlocked) Preferences.SetInt(StoreManager.BoosterUnlockStrings[index], 1);
            IsEnabled(key) = isUnlocked || LevelsController.IsChallengeMode;
        }
    }

    StripSlot SlotOf(string key) => Slots[StoreManager.SlotKeys.IndexOf(key)];
}
