using Velmora.Game.Frontend;

namespace Velmora.Game.Economy.Boosters;

/// <summary>One pre-level booster on the level-start popup: locked, empty, in stock, or armed for the level.</summary>
public sealed class BoosterStatus : Component
{
    /// <summary>The slot, from 0.</summary>
    public required int BoosterIndex { get; init; }

    public required Button button { get; init; }

    /// <summary>The booster's picture, which the lock replaces.</summary>
    public required Image Icon { get; init; }

    /// <summary>Shown while the slot is unlocked.</summary>
    public required SceneObject Unlock { get; init; }

    public required Text BoostersHaveText { get; init; }

    /// <summary>Shown while the slot is armed.</summary>
    public required SceneObject Tick { get; init; }

    public void SetBoosterText() => BoostersHaveText.Value = ExtraPack.CountText(StoreManager.SavedBoosters(BoosterIndex));

    public void SelectBooster() => Arm(true);

    public void DeselectBooster() => Arm(false);

    public void BoosterClick()
    {
        if (StoreManager.SavedBoosters(BoosterIndex) < 1) OfferPack();
        else if (StoreManager.Armed(BoosterIndex) == 1) DeselectBooster();
        else SelectBooster();
    }

    protected override void OnStart() => CheckStatus();

    void CheckStatus()
    {
        var isUnlocked = LevelsController.TopLevel >= StoreManager.SelectBoostersUnlockLevels[BoosterIndex];
        setStatus(isUnlocked);
        SetBoosterText();
        DeselectBooster();
        if (!isUnlocked) Icon.Sprite = TargetPopup.Instance.LockSprite;
    }

    void setStatus(bool status)
    {
        button.Interactable = status;
        Unlock.SetActive(status);
    }

    void Arm(bool armed)
    {
        StoreManager.Armed(BoosterIndex) = armed ? 1 : 0;
        Tick.SetActive(armed);
    }

    void OfferPack()
    {
        if (!TargetPopup.Instance.IsOnTop) return;

        BoosterPopup.BoosterPopupCloseEvent += TargetPopup.Instance.MoveIntoCamera;
        TargetPopup.Instance.Close(isManualClose: false);
        BoosterPopup.Instance.Open(BoosterIndex);
    }
}
