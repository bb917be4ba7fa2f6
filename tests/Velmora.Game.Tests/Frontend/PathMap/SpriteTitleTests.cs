using Velmora.Game.Config;
using Velmora.Game.Screens;
using static Velmora.Game.Tests.Screens.Endings;

namespace Velmora.Game.Tests.Frontend.PathMap;

public class SpriteTitleTests
{
    [Fact]
    public void The_exit_page_follows_the_back_key_and_keeps_play_from_acting()
    {
        using var game = Play.Title(In(ScreenSet.Sprite));
        game.Click("Menu_Play");
        game.Back();
        game.Wait(2);
        Assert.Equal((SceneNames.Menu, true), (Stage.SceneName, game.Shows("Leaving?")));

        game.Back();
        game.DoubleClick("Menu_Play");
        game.UntilPathMap();
        Assert.False(game.Shows("Leaving?"));
    }

    [Fact]
    public void The_exit_page_answers_when_the_canvas_title_s_popup_has_gone()
    {
        using var game = Play.Title();
        game.Click("Play");
        game.UntilMap();

        gameConfigs.mee!.forRateCheck();
        Assert.True(ExitPage.Obj!.newExitBG.IsActive);
        game.Dispatch("ExitNo");
        Assert.False(gameConfigs.ismoreGamesShowing);
    }

    [Fact]
    public void The_notice_of_unlimited_lives_is_shown_once()
    {
        using var game = Play.Scene(SceneNames.Menu, In(ScreenSet.Sprite), () => GameConfigs2015.mee!.GotUnlimitedLives = true);
        game.Dispatch("Unlimited_close");

        Assert.False(game.Shows("unlimited lives") || GameConfigs2015.mee!.GotUnlimitedLives);
    }
}
