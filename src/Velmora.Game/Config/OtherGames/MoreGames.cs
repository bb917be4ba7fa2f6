using Velmora.Game.Config.Native;

namespace Velmora.Game.Config.OtherGames;

/// <summary>The canvas list of the games that the configuration promotes, as far as their pictures have arrived.</summary>
public sealed class MoreGames : GameGrid
{
    /// <summary>The configuration lists other games, and there is a store to find them in.</summary>
    public static bool AreListed => Links.HasStore && GameConfigs2015.MoreGameIds.Length > 0;

    protected override void OnStart()
    {
        foreach (var id in GameConfigs2015.MoreGameIds)
            AddGame(id, GameConfigs2015.MoreGameImages.GetValueOrDefault(GameConfigs2015.getPngUrl(id)));
    }
}
