using Velmora.Game.Config;
using Velmora.Game.Config.Native;
using Velmora.Game.Social;

namespace Velmora.Game.Screens;

/// <summary>Offers a newer version of the game. The configuration object opens it by activating its object.</summary>
public sealed class UpdatePopup : Popup<UpdatePopup>
{
    public void Close()
    {
        if (TryHide()) Deactive();
    }

    public static void UpdateGame()
    {
        InitializeParseUser.storeAnlyticsData("updating");
        Links.Open(Links.ToStore(gameConfigs.gamePackageID));
    }

    protected override void OnEnable() => Show(Close);
}
