using Velmora.Game.Config.Adverts.Layer;

namespace Velmora.Game.Config.Adverts;

/// <summary>Keeps one format supplied: asks again at once after a close or a failed show, later after a failed load.</summary>
/// <param name="request">Asks for an advert, whose events are to reach <see cref="OnAd"/>.</param>
/// <param name="retryTime">The seconds between a failed load and the next request.</param>
sealed class AdvertSlot(GoogleAdMobController controller, Func<Advert> request, float retryTime)
{
    public Advert? Current { get; private set; }

    public eEventResult Result { get; private set; }

    /// <summary>The request gate: asks for an advert unless one is under way, waiting or showing.</summary>
    public void DoAction()
    {
        if (Result is eEventResult.loaded or eEventResult.opening or eEventResult.requested) return;

        Result = controller.disableAds ? eEventResult.none : eEventResult.requested;
        if (controller.disableAds) return;

        // A rewarded advert is replaced as it pays out, while it is still showing, and must go on to report its close.
        if (Current is { Format: not AdvertFormat.Rewarded }) Current.Destroy();
        Current = request();
    }

    /// <summary>Gives up the advert and any retry; only the gate asks for another.</summary>
    public void Destroy()
    {
        controller.CancelInvoke(DoAction);
        Current?.Destroy();
        (Current, Result) = (null, eEventResult.none);
    }

    public void OnAd(string id)
    {
        Result = id switch
        {
            AdvertEvents.FailedToLoad => eEventResult.failedToLoad,
            AdvertEvents.FailedToShow => eEventResult.failedToShow,
            AdvertEvents.Closed => eEventResult.closed,
            AdvertEvents.Opening => eEventResult.opening,
            AdvertEvents.Loaded => eEventResult.loaded,
            AdvertEvents.Rewarded => eEventResult.none,
            _ => Result,
        };

        if (id == AdvertEvents.FailedToLoad)
        {
            controller.CancelInvoke(DoAction);
            controller.Invoke(DoAction, retryTime);
            return;
        }

        DoAction();
    }
}
