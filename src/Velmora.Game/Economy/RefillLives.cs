/*
 * A press gives its feedback at once and tries the purchase 0.3 seconds later; if the coins fall
 * short, the page closes and the store is asked to follow after 1.5 seconds.
 */
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Screens;

namespace Velmora.Game.Economy;

/// <summary>The button of the path map's lives page that fills the lives for coins.</summary>
public sealed class RefillLives : Component
{
    const float ClickDelay = 0.3f;
    const float StoreAfter = 1.5f;

    public required Closeit CloseButton { get; init; }
    public AudioClip? PurchaseSound { get; init; }

    protected override void OnPointerDown()
    {
        RPlayer.obj?.PlayClip(0);
        Owner.PunchScale(Axes.XY(0.5f), 0.5f);
        Invoke(AfterClick, ClickDelay);
    }

    void AfterClick()
    {
        // Checked before paying, so a second press finds the lives full and costs nothing.
        if (!Owner.TakesPointer || CountTimer.IsFull) return;

        if (StoreManager.GETLIVES())
        {
            // The sum is clamped to five: 3 + 5 is stored as 5.
            CountTimer.Instance.AddLives(CountTimer.MAX_NO_OF_LIVES);
            SoundManager.Instance.PlayAudioClip(PurchaseSound);
            return;
        }

        CloseButton.BoardAnim();
        ShowBuyCoins();
    }

    static void ShowBuyCoins() => TargetBoard.obj?.ShowStoreAfter(StoreAfter);
}
