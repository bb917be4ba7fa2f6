/*
 * Photographs the friends network from the logged-out map to the end screens. The service's
 * inboxes are filled before the host starts, so the requests are there after the login. Popups
 * runs on either screen set, while CanvasScreens follows on the canvas set alone and goes from the
 * map into a level and back to the title. Levels aren't played out: scores are set and the end
 * screens called up directly.
 */
using Velmora.Game.Screens;
using Velmora.Game.Social;
using Velmora.Game.Social.Scores;
using Velmora.StandIn;
using Velmora.StandIn.Services;
using Velmora.StandIn.Social;

namespace Velmora.Tools.Tour.Legs;

/// <summary>The friends network: its dialogs, the friends and requests popups, and its controls on the other screens.</summary>
sealed class SocialLeg() : Leg("social")
{
    protected override void Walk()
    {
        var network = new SocialService();
        // The range leaves out its end, so accounts 1 to 7 each ask account 0 for a life; the next
        // line has accounts 2 and 3 send gifts.
        foreach (var sender in Account.Samples[1..8]) network.Inboxes.Send(sender, RequestData.AskMessage, Account.Samples[0]);
        foreach (var sender in Account.Samples[2..4]) network.Inboxes.Send(sender, RequestData.GiftMessage, Account.Samples[0]);

        using var host = StandInHost.Start(network);
        using var game = Play.Scene(SceneNames.LevelSelection, host.Wire(Setup.WithProgress(3)));
        Pose(game, "logged-out", seconds: 4);
        FBMainMenu.Instance.LoginEventHandler();
        // Fills in the form without sending it, so that it can be shot before Log in is clicked.
        game.EnterLogin("Mira");
        Pose(game, "login");
        game.Click("Log in");
        Pose(game, "logged-in", seconds: 4);

        Popups(game);
        if (Setup.Screens == ScreenSet.Canvas) CanvasScreens(game);
    }

    void Popups(GameDriver game)
    {
        FBMainMenu.Instance.OpenPopup();
        game.Wait(1);
        game.Click("Friend");
        Pose(game, "friends");
        game.Click("Playing");
        Pose(game, "friends-playing");
        game.Click("AskLives");
        Pose(game, "ask");
        game.Click("Send");
        game.Wait(1);

        FBMainMenu.Instance.ShowRequests();
        Pose(game, "asks");
        game.Click("Gifts");
        Pose(game, "gifts");
        game.Click("SendOrAccept");
        game.Wait(1);
        // Opens the requests afresh after the gifts were dealt with, to show the tab with none
        // left.
        FBMainMenu.Instance.ShowRequests();
        game.Click("Gifts");
        Pose(game, "no-gifts");
        game.Click("Close");
    }

    void CanvasScreens(GameDriver game)
    {
        game.Click("Settings");
        game.Click("FriendsTab");
        Pose(game, "settings");
        game.Click("Invite");
        Pose(game, "invite");
        // Two steps back: the first leaves the invitation, the second the settings under it.
        game.Back();
        game.Wait(1);
        game.Back();
        Game.Economy.BuyLives.Instance.OpenLivesPage();
        Pose(game, "lives", seconds: 2);
        game.Back();

        // Loads the map again, now that the player is logged in, for the shot of the avatar.
        Stage.Load(SceneNames.LevelSelection);
        game.UntilMap();
        Pose(game, "avatar");
        game.OpenLevel(2);
        Pose(game, "level-start");
        game.Click("Play");
        game.UntilScene(SceneNames.InGame);
        game.Wait(8);
        game.Manager.score = 4860;
        // Brings up the end screen with the score just set, without a move being made.
        PopUpNavigator.obj!.ShowLevelComplete();
        Pose(game, "level-complete", seconds: 5);
        game.Click("Share It");
        Pose(game, "post");
        game.Click("Post");

        (SliderControlHorizontal.beatedPersonName, SliderControlHorizontal.beatedScore) = ("Tobin Marsh", "3150");
        // The beaten friend's name, score and picture and the flag are static, and are filled in
        // before Next is clicked so that the page it leads to can show them.
        SliderControlHorizontal.beatedPic = FBMainMenu.Instance.GetProfilePic("102");
        LevelComplete.IsFBScoreBeaten = true;
        game.Click("Next");
        Pose(game, "beaten-friend");

        FBMainMenu.Instance.LoginEventHandler();
        Stage.Load(SceneNames.InGame);
        game.Wait(8);
        game.Manager.score = 1320;
        PopUpNavigator.obj!.ShowLevelFail();
        Pose(game, "level-fail", seconds: 4);
        Stage.Load(SceneNames.Menu);
        Pose(game, "title", seconds: 5);
    }

    /// <summary>
    /// Takes the name first and the time last, with a default of 1.3 seconds, unlike the Pose that
    /// other legs call with the time before the name.
    /// </summary>
    void Pose(GameDriver game, string name, float seconds = 1.3f)
    {
        game.Wait(seconds);
        Shot(name);
    }
}
