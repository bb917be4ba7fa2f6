using Velmora.Engine.Hosting;
using Velmora.Engine.Hosting.Live;
using Velmora.Game.Economy;
using Velmora.Game.Social;
using Velmora.Game.Social.Widgets;
using Velmora.StandIn.Services;
using Velmora.StandIn.Social;

namespace Velmora.Game.Tests.Social;

public sealed class LifeRequestTests : SocialFixture
{
    static Setup WithLives(int lives) => new Setup().WithSaved(SETTINGUTILS.LIVES_KEY, lives);

    [Fact]
    public void One_player_asks_another_sends_and_the_first_gains_a_life()
    {
        using var asker = Play.Map(Host.Wire(WithLives(2)));
        asker.LogIn("Mira");
        asker.Click("Friends");
        asker.Click("Playing");
        asker.Click("AskLives");
        asker.Click("Send");
        asker.Until(() => !FBMainMenu.IsFBPopupOpened);

        using var giver = Play.Map(Host.Wire());
        giver.LogIn("Tobin");
        giver.Click("Requests");
        giver.UntilShown("Mira Honey");
        giver.Click("SendOrAccept");
        giver.Click("Send");
        giver.Until(() => FBMainMenu.Instance.NoOfRequests == 0 && !FBMainMenu.IsFBPopupOpened);

        // Starting the giver's game made its run the current one. Entering the asker's again must
        // come before Stage.Load and the static reads below, which would otherwise concern the
        // giver. Loading the map anew lets the asker's game see the gift.
        asker.Run.Enter();
        Stage.Load(SceneNames.LevelSelection);
        asker.UntilMap();
        asker.Click("Requests");
        asker.Click("Gifts");
        asker.UntilShown("Gave you a Life");
        asker.Click("SendOrAccept");

        // Two lives and the gift make three. Answering clears the ask from Tobin's inbox and
        // accepting clears the gift from Mira's, while Wren, who was asked too, has not answered.
        // Asking for lives must not leave the mark of an invitation.
        Assert.Equal(3, CountTimer.StoredLives);
        Assert.Empty(Network.Inboxes.Of(Mira));
        Assert.Empty(Network.Inboxes.Of(Tobin));
        Assert.Single(Network.Inboxes.Of(Wren));
        Assert.False(Preferences.HasKey(FBMainMenu.InvitedKey));
    }

    [Fact]
    public void Asks_outlast_a_cancelled_dialog_and_an_unticked_one_outlasts_the_send()
    {
        Network.Inboxes.Send(Tobin, RequestData.AskMessage, Mira);
        Network.Inboxes.Send(Wren, RequestData.AskMessage, Mira);
        using var game = MapOf(Mira);
        game.Click("Requests");
        game.Click("SendOrAccept");
        game.Click("Cancel");
        Assert.Equal((2, 2), (Network.Inboxes.Of(Mira).Count, FBMainMenu.Instance.NoOfRequests));

        game.Click("Requests");
        // Rows start ticked, so this click unticks one. It is Wren's, as the checks show: her ask
        // stays and she gets nothing, while Tobin's is answered with one life.
        game.Click("Row(Clone)");
        game.Click("SendOrAccept");
        game.Click("Send");
        game.Wait(1);
        Assert.Equal(Wren, Assert.Single(Network.Inboxes.Of(Mira)).Sender);
        Assert.Equal((1, 0), (Network.Inboxes.Of(Tobin).Count, Network.Inboxes.Of(Wren).Count));
    }

    [Theory]
    [InlineData(ScreenSet.Canvas)]
    [InlineData(ScreenSet.Sprite)]
    public void Only_ticked_friends_are_asked_and_reopening_ticks_all_again(ScreenSet screens)
    {
        using var game = Play.Title(Host.LoggedIn("Mira", new() { Screens = screens }));
        game.Wait(3);
        FBMainMenu.Instance.OpenPopup();
        game.Click("Playing");
        game.Wait(1);
        // Everyone is ticked at first, so the button clears the ticks. It clears those of the open
        // tab only: the invitations keep everyone but the player.
        game.Click("SelectAll");
        Assert.Equal((0, Account.Samples.Length - 1), (FBMainMenu.AskLifeIds.Count, FBMainMenu.InvitionIds.Count));
        game.Back();
        game.Wait(1.5f);

        FBMainMenu.Instance.OpenPopup();
        game.Click("Playing");
        // The label offers to deselect only when everyone is ticked, which shows that the cleared
        // ticks did not survive the reopening.
        game.UntilShown("Deselect All");
        game.Wait(1);
        game.Click(Stage.FindAll<GetImage>().Single(tile => tile.Friend?.ID == Wren.Id).Owner);
        game.Click("AskLives");
        game.Click("Send");

        // The gap at 103 is Wren, whose tile was unticked just before.
        Assert.Equal("102,104,105", Assert.Single(Requests("/me/apprequests", "POST")).Form["to"]);
    }

    [Fact]
    public void A_camera_drawn_list_follows_a_drag_to_its_bound_without_ticking()
    {
        using var game = Play.Title(Host.LoggedIn("Mira", new() { Screens = ScreenSet.Sprite }));
        game.Wait(3);
        FBMainMenu.Instance.OpenPopup();
        game.Wait(1);
        // The pointer travels 380 pixels in forty steps of 9.5. The list must stop at its bound of
        // 1.5, and the press and release over the tiles must not pass for a click, so fifteen stay
        // ticked.
        game.Drag(new(270, 320), new(270, 700), steps: 40);

        Assert.Equal(1.5f, Stage.Find<Scroll>()!.ScrollArea!.LocalPosition.Y, tolerance: 0.01f);
        Assert.Equal(15, FBMainMenu.InvitionIds.Count);
    }

    [Fact]
    public void An_invitation_is_recorded_and_never_counts_as_a_request()
    {
        // The inviter's game is disposed before the invited player's starts, so only one run
        // exists at a time.
        using (var game = MapOf(Mira))
        {
            FBMainMenu.Instance.OpenInvitations();
            game.Click("Invite");
            game.Click("Send");
            game.Until(() => Preferences.GetString(FBMainMenu.InvitedKey) == "true");
        }

        using var invited = MapOf(Tobin);
        Assert.Equal((1, 0), (Network.Inboxes.Of(Tobin).Count, FBMainMenu.Instance.NoOfRequests));
    }

    [Fact]
    public void Broken_entries_are_skipped_and_a_hostile_id_stays_one_segment()
    {
        // Of the seven entries two count as requests. Those without an id or a sender, the bare
        // number and the null must be passed over without losing their neighbours.
        Network.Canned["/me/apprequests"] = """
            {"data": [
              {"id": "../me/scores?x=1_101", "message": "Accept Life", "from": {"id": " 102 ", "name": "Tobin"}},
              {"id": "..", "message": "Accept Life", "from": {"id": "102", "name": "Dots"}},
              {"id": "7", "message": "Accept Life"}, {"message": "Life"}, 3, null,
              {"id": "8", "message": "Hello", "from": {"id": "103", "name": "Wren"}}]}
            """;
        using var game = MapOf(Mira, WithLives(1));
        Assert.Equal(2, FBMainMenu.Instance.NoOfRequests);

        game.Click("Requests");
        game.Click("Gifts");
        game.Click("SendOrAccept");
        game.Wait(1);

        // One gift is accepted, which takes the lives from 1 to 2 and leaves one request.
        Assert.Equal((2, 1), (CountTimer.StoredLives, FBMainMenu.Instance.NoOfRequests));
        var deletion = Assert.Single(game.Host.Web.Sent, query => query.Method == HttpMethod.Delete);
        // The id loses its ending from the underscore on, and its slashes, question mark and
        // equals sign are escaped as %2F, %3F and %3D. The address thus keeps the id as one
        // segment and cannot climb to another endpoint.
        Assert.Equal("/social/..%2Fme%2Fscores%3Fx%3D1", deletion.Address.PathAndQuery);
    }

    [Fact]
    public async Task The_network_lets_nobody_delete_the_request_of_another()
    {
        var id = Network.Inboxes.Send(Tobin, RequestData.AskMessage, Mira);
        var query = new WebQuery(HttpMethod.Delete, new(Host.AddressOf($"{SocialService.Path}/{id}")), TimeSpan.FromSeconds(20));
        // The three tries carry no token, an invented one, and a valid one of Wren, who neither
        // sent nor received the request.
        foreach (var token in new[] { null, "guessed", Network.BeginSession(Wren) })
            Assert.NotNull((await new HttpWeb().Send(query with { Bearer = token })).Error);

        Assert.Single(Network.Inboxes.Of(Mira));
    }
}
