namespace Velmora.Driver;

public static partial class Play
{
    /// <summary>The title, with its buttons still to come.</summary>
    public static GameDriver Title(Setup? setup = null) => Scene(SceneNames.Menu, setup);

    /// <summary>The level map, with its curtain open.</summary>
    /// <param name="before">Runs just before the map loads, to set what a level would have left behind.</param>
    public static GameDriver Map(Setup? setup = null, Action? before = null)
    {
        var game = Scene(SceneNames.LevelSelection, setup, before);
        game.UntilMap();
        return game;
    }

    /// <summary>The sprite set's map, with its clouds parted.</summary>
    /// <param name="before">Runs just before the map loads, to set what a level would have left behind.</param>
    public static GameDriver PathMap(Setup? setup = null, Action? before = null)
    {
        var game = Scene(SceneNames.LevelSelection, (setup ?? new()) with { Screens = ScreenSet.Sprite }, before);
        game.UntilPathMap();
        return game;
    }
}
