using Velmora.Game.Config.Native;
using Velmora.Game.Config.PromotionKit;

namespace Velmora.Game.Config.OtherGames;

/// <summary>The grid of the games that the kit promotes, as far as their pictures have arrived.</summary>
public sealed class PakoMoreGames : GameGrid
{
    protected override void OnStart()
    {
        foreach (var game in PakoInHouseAds.instance?.moregamesAdData ?? [])
            AddGame(game.appId, Links.ToStore(game.appId), game.sprite);
    }
}
