using Velmora.Game.Config.Adverts.Layer;
using Velmora.Game.Config.Native;

namespace Velmora.Game.Config.Adverts;

/// <summary>The interstitial that the configuration's page actions show.</summary>
public sealed class NativeInterstitial : Component, INativeInterstitial
{
    Advert? advert;
    string? unit;

    public void Load(string advertId)
    {
        if (advert is { IsLoading: true } or { IsLoaded: true }) return;

        unit = advertId;
        advert = Advert.Request(AdvertFormat.Interstitial, null, ("channel", "native"), ("unit", unit));
    }

    public bool Show()
    {
        if (advert?.Show() == true) return true;

        // The next request follows a showing, so without this one failed download would end these adverts for the run.
        if (unit is not null) Load(unit);
        return false;
    }

    protected override void OnCreate() => NativeSide.Interstitial = this;
}
