using Velmora.Game.Boards.Levels;
using Velmora.Game.Config;

namespace Velmora.Game.Frontend;

/// <summary>What the canvas and the sprite title menu share.</summary>
public abstract class TitleMenu : Component
{
    const string FirstPlayKey = "PlayingForFirstTime";

    /// <summary>Runs the adverts and popups that the configuration asks for on the title, and notes the first play.</summary>
    protected static void runActions()
    {
        gameConfigs.mee?.runActions(gameConfigs.MENU_page, DremoLevelParserXML.currentLevel);
        if (!Preferences.HasKey(FirstPlayKey)) Preferences.SetInt(FirstPlayKey, 1);
    }
}
