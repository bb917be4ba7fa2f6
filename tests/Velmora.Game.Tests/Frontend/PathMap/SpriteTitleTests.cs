/*
 * Covers the title of the sprite screens and the exit page, which other scenes can also open.
 * Tests start on the title, the path map or the canvas map, reach the page by the back key or by
 * calling its methods, and check that it leaves nothing active behind. The rest deal with signing
 * out, the camera's way out and a notice shown once.
 */
using Velmora.Game.Config;
using Velmora.Game.Frontend;
using Velmora.Game.Screens;
using Velmora.Game.Social;
using Velmora.StandIn;
using Velmora.StandIn.Services;
using static Velmora.Game.Tests.Screens.Endings;

namespace Velmora.Game.Tests.Frontend.PathMap;

public class SpriteTitleTests
{
    [Fact]
    public void The_exit_page_follows_the_back_key_and_keeps_play_from_acting()
    {
        using var game = Play.Title(In(ScreenSet.Sprite));
        game.Click("Menu_Play");
        // The back key comes right after the press on play and wins: two seconds later the title
        // is still there, with the exit page over it.
        game.Back();
        game.Wait(2);
        Assert.Equal((SceneNames.Menu, true), (Stage.SceneName, game.Shows("Leaving?")));

        // This press closes the page, after which play works again and a double click still leads
        // to the map.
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

        // Opens the exit page from the map, where the canvas title's own popup no longer exists.
        // Answering No must also clear the flag that marks it as showing.
        gameConfigs.mee!.forRateCheck();
        Assert.True(ExitPage.Obj!.newExitBG.IsActive);
        game.Dispatch("ExitNo");
        Assert.False(gameConfigs.ismoreGamesShowing);
    }

    [Fact]
    public void The_exit_page_s_invitation_goes_to_the_ticked_friends_and_its_buttons_leave_with_the_popup()
    {
        using var host = StandInHost.Start(new SocialService());
        using var game = Play.PathMap(host.LoggedIn("Mira", In(ScreenSet.Sprite)));
        ExitPage.Obj!.ShowInviteOnly();
        game.Click("Exit_Invite");
        game.Click("Send");
        game.Wait(2);
        Assert.Null(game.Control("Send"));

        // Both ways to open are tried with all three ways out, six rounds in one session, so
        // anything a round leaves behind can spoil the next.
        Action[] waysOut = [game.Back, () => game.Click("Close"), () => game.Click("InviteClose")];
        foreach (var open in (Action[])[ExitPage.Obj.ShowInviteOnly, ExitPage.Obj.ShowBGAskLives])
        {
            foreach (var leave in waysOut)
            {
                open();
                game.Wait(1.5f);
                leave();
                game.Wait(1.5f);
                // Joined by or, so a single button or flag left on fails the check.
                Assert.False(FBMainMenu.IsFBPopupOpened || ExitPage.Obj.InviteBtn.IsActive || ExitPage.Obj.Close.IsActive);
            }
        }
    }

    [Fact]
    public void Signing_out_forgets_the_sign_in_and_takes_its_own_button_away()
    {
        using var game = Play.Title(In(ScreenSet.Sprite).WithSaved(GameConfigs2015.SignedInKey, 1));
        game.Wait(5);
        // The button is shown by hand, so the test does not depend on the sign-in service to bring
        // it up.
        Menu.obj!.Gsignout.SetActive(true);
        game.Click("G_signout");
        game.Wait(1.5f);

        Assert.False(Preferences.HasKey(GameConfigs2015.SignedInKey) || Menu.obj.Gsignout.IsActive);
    }

    [Fact]
    public void The_camera_s_way_out_does_not_leave_the_title()
    {
        using var game = Play.Title(In(ScreenSet.Sprite));
        game.Wait(5);
        Menu.obj!.LoadLevels();
        game.Wait(2);

        Assert.Equal(SceneNames.Menu, Stage.SceneName);
        // The call only moves the camera, to a height of 0.245; it loads no scene.
        Assert.Equal(0.245f, Menu.obj.Owner.Position.Y, 0.001f);
    }

    [Fact]
    public void The_notice_of_unlimited_lives_is_shown_once()
    {
        // The flag is raised before the scene starts, so the title finds it there. Closing the
        // notice has to clear it, or it would show again.
        using var game = Play.Scene(SceneNames.Menu, In(ScreenSet.Sprite), () => GameConfigs2015.mee!.GotUnlimitedLives = true);
        game.Dispatch("Unlimited_close");

        Assert.False(game.Shows("unlimited lives") || GameConfigs2015.mee!.GotUnlimitedLives);
    }
}
