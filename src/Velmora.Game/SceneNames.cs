/*
 * Gives callers one spelling for each scene name; as constants, the values are compiled into the
 * assemblies that use them, which need rebuilding after a change.
 */
namespace Velmora.Game;

/// <summary>The names that scenes are loaded by.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Loading = "Loading";
    public const string Wait = "Wait";
    public const string LoadingMap = "LoadingMap";
    public const string Menu = "Menu";
    public const string MainMenu = "MainMenu";
    public const string LevelSelection = "LevelSelection";
    public const string InGame = "InGame";
    public const string MapPrototypes = "MapPrototypes";
}
