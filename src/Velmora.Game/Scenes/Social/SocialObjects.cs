/*
 * Creates the objects that outlive a scene: the player services, and the social root with its
 * FBMainMenu. The menu is made in either case, but Furnish gives it popups, score components and
 * network dialogs only when a network is available. The popups write into the menu while they are
 * built, so it has to exist first.
 */
using Velmora.Game.Social;
using Velmora.Game.Social.Network;
using Velmora.Game.Social.Scores;

namespace Velmora.Game.Scenes.Social;

/// <summary>The persistent connection with its popups and dialogs, and the holders of the player's identity.</summary>
static class SocialObjects
{
    public static void Build(Scene scene)
    {
        scene.Persistent("PlayerServices", root =>
        {
            root.Add<InitializeParseUser>();
            root.Add<GSConfig>();
        });
        scene.Persistent("Social", root =>
        {
            var menu = new FBMainMenu
            {
                DummyTex = Art.Icons.Portrait,
                LifeObjectID = BuildSettings.Current.LifeObjectId,
                ObjectName = "Life",
            };
            if (SocialNetwork.IsAvailable) Furnish(scene, root.AsCanvas(Depths.Social), menu);
            // Added after Furnish, so the menu already holds its popups when it joins the root.
            root.Add(menu);
        });
    }

    static void Furnish(Scene scene, SceneObject canvas, FBMainMenu menu)
    {
        canvas.Add(new SliderControlHorizontal { ScrollParent = canvas.Group("FriendsScores") });
        canvas.Add<parseScoreLoaderScript>();
        canvas.Add<HideFBScroller>();

        var isCanvas = VelmoraGame.Options.Screens == ScreenSet.Canvas;
        var popups = new SocialPopups(isCanvas ? new CanvasForm(canvas) : new CameraForm(scene));
        (menu.FriendsListPopup, menu.RequestPopup) = (popups.Friends(menu), popups.Requests());

        // Login is built first because its argument turns the dialogs object into a canvas; the
        // two dialogs after it use that same object and rely on this order.
        scene.Persistent("NetworkDialogs", dialogs => canvas.Add(new SocialNetwork
        {
            LoginDialog = NetworkDialogs.Login(dialogs.AsCanvas(Depths.NetworkDialogs)),
            RequestDialog = NetworkDialogs.Request(dialogs),
            FeedDialog = NetworkDialogs.Feed(dialogs),
        }));
    }
}
