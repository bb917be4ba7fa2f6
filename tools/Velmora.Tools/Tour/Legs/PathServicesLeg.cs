using Velmora.Game.Config.Adverts;
using Velmora.Game.Economy;
using Velmora.Game.Social;
using Velmora.StandIn;

namespace Velmora.Tools.Tour.Legs;

/// <summary>What the sprite title and the path map show only in a build that names the services.</summary>
sealed class PathServicesLeg() : Leg("services")
{
    public override bool Visits(ScreenSet screens) => screens == ScreenSet.Sprite;

    protected override void Walk()
    {
        using var host = StandInHost.StartAll();
        host.Configuration.Set("g1", "st", "0_0_0");
        host.Settings["leaderboardId"] = "board";
        using var game = Play.Title(host.Wire(Setup.WithProgress(7).WithSaved(SETTINGUTILS.LIVES_KEY, 0)));
        // Closes a full-screen advert at any step of the game, so that none stays over the buttons
        // clicked below.
        game.Stepped += () => PakoBridge.CloseFullScreenAdvert();
        Pose(game, 6, "title");
        game.Click("Menu_Play");
        game.UntilPathMap();
        Shot("free-game");

        Turn(game, "FreeDownloadClose", "map");
        Turn(game, "Free Lives", "free-lives");
        game.Click("FreeLivesClose");
        Turn(game, "LifesPlus", "lives");
        game.Click("VideoBtn");
        game.Wait(1);
        // Allows up to 60 for the close button to be clickable, as the video was started just
        // before.
        game.Click("LivesClose", limit: 60);
        Turn(game, "Setting_Btn", "settings");
        Turn(game, "Moregames", "more-games");
        game.Click("Close");
        game.Wait(1);
        Friends(game);
    }

    void Friends(GameDriver game)
    {
        // The game was saved with no lives, which suits the free-lives pages; one is added here
        // before a level's board is opened.
        CountTimer.Instance.AddLives(1);
        game.OpenTargetBoard(5);
        Shot("board");
        game.Click("TR_Close");
        game.Wait(1);

        randomFBPopup.showFreeLives();
        Pose(game, 1, "login-offer");
        game.Click("Connect");
        game.LogIn("Mira");
        Pose(game, 4, "invite");
        Turn(game, "InviteClose", "map-logged-in");
    }

    void Turn(GameDriver game, string button, string name)
    {
        game.Click(button);
        Pose(game, 1.8f, name);
    }
}
