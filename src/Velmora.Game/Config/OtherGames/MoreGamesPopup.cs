using Velmora.Game.Config.PromotionKit;

namespace Velmora.Game.Config.OtherGames;

/// <summary>The title's popup around the kit's grid of games.</summary>
public sealed class MoreGamesPopup : Popup
{
    public void Open() => Show(Close);

    public void Close()
    {
        if (TryHide()) PakoUI.instance?.ButtonCloseMoreGames();
    }
}
