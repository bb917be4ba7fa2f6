using Velmora.Game.Config.Native;
using static Velmora.Game.Config.GameConfigs2015;

namespace Velmora.Game.Config.OtherGames;

/// <summary>The canvas list of the games that the configuration promotes, as far as their pictures have arrived.</summary>
public sealed class MoreGames : GameGrid
{
    /// <summary>The configuration lists other games, and there is a store to find them in.</summary>
    public static bool AreListed => Links.HasStore && MoreGameIds.Length > 0;

    protected override void OnStart()
    {
        foreach (var (id, link, picture) in MoreGameIds.Zip(allMoregamesLinkData, allMoregamesImgData))
            AddGame(id, link, MoreGameImages.GetValueOrDefault(picture));
    }
}
