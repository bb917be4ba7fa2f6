using Velmora.Game.Boards.Levels;
using Velmora.Game.Config;
using Velmora.Game.Social;

namespace Velmora.Game.Frontend;

/// <summary>What the canvas and the sprite title menu share.</summary>
public abstract class TitleMenu : Component
{
    internal const string FirstPlayKey = "PlayingForFirstTime";

    /// <summary>The games service has signed the player in: shows what they had asked to see.</summary>
    public virtual void HandleauthenticationSucceededEvent()
    {
        if (GameConfigs2015.ShowAchievementsOnSignIn) GSConfig.ShowAchievements();
        if (GameConfigs2015.ShowLeaderBoardsOnSignIn) GSConfig.ShowLeaderBoard();
    }

    public static void HandleauthenticationFailedEvent(string reason) => Log.Debug($"Authentication failed :: {reason}");

    /// <summary>Runs the adverts and popups that the configuration asks for on the title, and notes the first play.</summary>
    protected static void runActions()
    {
        gameConfigs.mee?.runActions(gameConfigs.MENU_page, DremoLevelParserXML.currentLevel);
        if (!Preferences.HasKey(FirstPlayKey)) Preferences.SetInt(FirstPlayKey, 1);
    }
}
