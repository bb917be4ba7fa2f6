using Velmora.Game.Config;

namespace Velmora.Game.Screens;

/// <summary>Offers a newer version of the game. The configuration object opens it by activating its object.</summary>
public sealed class UpdatePopup : Popup<UpdatePopup>
{
    public void Close()
    {
        if (TryHide()) Deactive();
    }

    public static void UpdateGame() => Links.Open($"market://details?id={Uri.EscapeDataString(gameConfigs.gamePackageID)}");

    protected override void OnEnable() => Show(Close);
}
