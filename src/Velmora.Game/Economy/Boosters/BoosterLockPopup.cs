using Velmora.Game.Frontend.PathMap;

namespace Velmora.Game.Economy.Boosters;

/// <summary>Says after which level a locked booster can be used. The board waits meanwhile.</summary>
public sealed class BoosterLockPopup : Popup<BoosterLockPopup>
{
    public BoosterCard Card { get; set; } = null!;

    Text BoosterUnlockText => Card.BoosterDescription;

    protected override float TintAlpha => 0.5f;
    protected override float TintTime => 0.5f;

    /// <param name="index">The booster's panel index.</param>
    public void ShowBoosterLockpopup(int index)
    {
        if (TargetBoard.IsHelpShowing) return;

        Card.Show(index);
        BoosterUnlockText.Value = $"Unlocks After Level {StoreManager.BoosterUnlockLevels[index]}";
        Cover(HideBoosterLockpopup);
    }

    public void HideBoosterLockpopup()
    {
        if (!TryUncover()) return;

        AudioClipManager.Instance.Play(InGameSounds.Button);
        Extrapack_btns.ClearPurchases();
    }
}
