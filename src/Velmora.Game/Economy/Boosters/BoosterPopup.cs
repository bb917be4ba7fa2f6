using Velmora.Game.Frontend;

namespace Velmora.Game.Economy.Boosters;

/// <summary>Offers a pack of a pre-level booster, while the level-start popup steps aside.</summary>
public sealed class BoosterPopup : Popup<BoosterPopup>
{
    /// <summary>The time that the popup before this one is given to leave.</summary>
    const float EntranceDelay = 0.5f;

    static readonly PerRun<Action?> closeEvent = new();

    int currentBoosterIndex;

    /// <summary>Raised once when the popup closes for good.</summary>
    public static ref Action? BoosterPopupCloseEvent => ref closeEvent.Value;

    public BoosterCard Card { get; set; } = null!;
    public IReadOnlyList<string> BoosterNames { get; set; } = [];
    public IReadOnlyList<string> BoostersDescriptions { get; set; } = [];
    public Text BoosterCost { get; set; } = null!;

    /// <param name="index">The slot, from 0.</param>
    public void Open(int index)
    {
        SetBoosterData(index);
        Show(Close);

        // The tint shields the map at once; the panel follows.
        Panel.StopTweens();
        Panel.LocalScale = Vector3.Zero;
        Invoke(PlayOpening, EntranceDelay);
    }

    public void Close()
    {
        if (!IsOnTop) return;

        Close(checkEvents: true);
        AudioClipManager.Instance.Play(LevelSelectionSounds.Button);
    }

    public void PurchaseBooster()
    {
        if (!IsOpen || StoreManager.SavedBoosters(currentBoosterIndex) > 0) return;

        if (!StoreManager.CHECK_COINS_AND_DEDUCT(StoreManager.BoostersAmt[currentBoosterIndex]))
        {
            Close(checkEvents: false);
            Store.Instance.Visit(comeBack: Open);
            return;
        }

        StoreManager.SetBoosters(StoreManager.MAX_BOOSTERS, currentBoosterIndex);
        TargetPopup.Instance.Boosters[currentBoosterIndex].SetBoosterText();
        Close();
    }

    protected override void OnDestroy() => BoosterPopupCloseEvent = null;

    void Open() => Open(currentBoosterIndex);

    /// <param name="checkEvents">It closes for good. Otherwise it only steps aside, and keeps its place on the stack.</param>
    void Close(bool checkEvents)
    {
        CancelInvoke(PlayOpening);
        PlayClosing();
        if (!checkEvents) return;

        LeaveStack();
        OneShot.Raise(ref BoosterPopupCloseEvent);
    }

    void SetBoosterData(int index)
    {
        currentBoosterIndex = index;
        Card.Show(index, BoosterNames[index], BoostersDescriptions[index]);
        BoosterCost.Value = $"{StoreManager.BoostersAmt[index]}";
    }
}
