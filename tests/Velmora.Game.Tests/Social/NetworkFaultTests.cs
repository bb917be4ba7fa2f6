using Velmora.Engine.Hosting.Live;
using Velmora.Game.Social;
using Velmora.Game.Social.Network;
using Velmora.StandIn;
using Velmora.StandIn.Services;
using Velmora.StandIn.Social;

namespace Velmora.Game.Tests.Social;

public sealed class NetworkFaultTests : SocialFixture
{
    /// <summary>
    /// Seconds of game time to let pass so that a stalled query has been given up.
    /// </summary>
    const float PastTimeout = 16;

    /// <summary>
    /// The matrix pairs three faults with eight paths, which gives 24 cases.
    /// </summary>
    public static MatrixTheoryData<Fault, string> Endpoints => new(
        [Fault.Fail, Fault.Stall, Fault.Rubbish],
        ["/v2.0/me", "/me/apprequests", "/me/picture", "/me/feed", "/app/scores", "/pictures", "/10", "/500"]);

    [Theory]
    [MemberData(nameof(Endpoints))]
    public void No_fault_at_an_endpoint_traps_the_player_or_leaks_the_token(Fault fault, string path)
    {
        // With one ask waiting, the requests popup has something to answer when its reply gets
        // through.
        Network.Inboxes.Send(Tobin, RequestData.AskMessage, Mira);
        Host.Faults.Set(fault, SocialService.Path + path);
        using var game = MapOf(Mira);
        Action[] attempts =
        [
            () => game.Click("Friends"),
            () => game.Click("Requests"),
            FBMainMenu.Instance.InviteShare,
        ];

        foreach (var attempt in attempts)
        {
            attempt();
            // Which controls appear depends on the fault, so each gets a second to show up and is
            // skipped if it does not. Their order follows the flow, from choosing friends to
            // confirming in the dialog.
            foreach (var control in new[] { "AskLives", "SendOrAccept", "Send", "Post" })
                if (game.TryUntil(() => game.Control(control) is not null, limit: 1)) game.Click(control);
            game.Wait(PastTimeout);
            // One step back must be enough to leave whatever is still open, and the next attempt
            // then starts from a clear screen.
            if (BackButton.CurrentPopup is not null) game.Back();
            Assert.Null(BackButton.CurrentPopup);
            Assert.False(FBMainMenu.IsFBPopupOpened);
        }

        var token = Network.Tokens.Single();
        Assert.DoesNotContain(game.Host.Log.Lines, line => line.Contains(token));
        Assert.DoesNotContain(game.Host.Web.Sent, query => query.Address.AbsoluteUri.Contains(token));
    }

    [Theory]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.Stall)]
    [InlineData(Fault.Rubbish)]
    public void A_login_that_gets_no_answer_can_be_tried_again(Fault fault)
    {
        Host.Faults.Set(fault, SocialService.Path);
        using var game = Play.Map(Host.Wire());
        game.Click("Connect");
        game.EnterLogin("Mira");
        game.Click("Log in");
        game.UntilShown("No answer", PastTimeout);
        Assert.True(FBMainMenu.IsBonusDue);

        Host.Faults.Clear();
        // The name and password are not entered again, so the dialog must have kept them through
        // the failure.
        game.Click("Log in");
        game.Until(() => SocialNetwork.IsLoggedIn);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 2)]
    public void A_failing_profile_query_is_repeated_a_few_times_while_logged_in(bool logsOut, int queries)
    {
        Host.Faults.Set(Fault.Fail, SocialService.Path + "/v2.0/me");
        using var game = Play.Title(Host.LoggedIn("Mira"));
        game.Wait(4);
        // The handler logs out here, as a player is logged in. Two queries have gone out by then
        // and none may follow, while a player who stays gets the first and three repeats, four in
        // all.
        if (logsOut) FBMainMenu.Instance.LoginEventHandler();
        game.Wait(60);
        Assert.Equal(queries, Requests("/v2.0/me").Count);
    }

    [Fact]
    public void A_broken_friend_or_picture_costs_only_itself()
    {
        var picture = Picture;
        // Friend "a" has a picture address that is not fetched, so the friend stays and only the
        // image is missing. The entry without a first name is dropped. "b" is in both lists and is
        // kept among the playing friends only, which leaves "c" to invite.
        Network.Canned["/v2.0/me"] = $$"""
            {"friends": {"data": [{{Friend("a", "file:///etc/passwd")}}, {"id": "nameless"}, {{Friend("b", picture)}}]},
             "invitable_friends": {"data": [{{Friend("b", picture)}}, {{Friend("c", picture)}}]} }
            """;
        using var game = MapOf(Mira);

        Assert.Equal(["a", "b"], FBMainMenu.AppFriendIds);
        Assert.Equal("c", Assert.Single(FBMainMenu.InvitableFriends).ID);
        Assert.Equal([false, true, true], "abc".Select(id => FBMainMenu.friendImages.ContainsKey($"{id}")));
    }

    [Fact]
    public void A_flood_of_friends_is_read_no_further_than_the_thirty_of_each_list_asked_for()
    {
        string Many(string list) => string.Join(',', Enumerable.Range(0, 100).Select(i => Friend($"{list}{i}", Picture)));
        Network.Canned["/v2.0/me"] = $$"""
            {"friends": {"data": [{{Many("p")}}]}, "invitable_friends": {"data": [{{Many("i")}}]} }
            """;
        using var game = MapOf(Mira);
        game.Wait(10);

        Assert.Equal((30, 30), (FBMainMenu.PlayingFriends.Count, FBMainMenu.InvitableFriends.Count));
        // Thirty distinct friends from each list make at least 60 pictures. The upper bound lies
        // well below the 200 on offer.
        Assert.InRange(FBMainMenu.friendImages.Count, 60, 100);
    }

    /// <summary>Each a profile reply that fills the download limit, but the last: the thirty friends of a real one.</summary>
    [Theory]
    [InlineData("empty friends", "Refused a reply", 0)]
    [InlineData("zeros", "Refused a reply", 0)]
    [InlineData("friends nested too deep", "Refused a reply", 0)]
    [InlineData("friends after a thousand empty ones", "Read only the first", 0)]
    [InlineData("thirty friends", null, 30)]
    public void A_reply_of_millions_of_values_is_refused_or_cut_on_arrival_at_little_cost(string reply, string? logged, int friends)
    {
        // Each copy costs its length and a comma, so "{}" fits a third as many times as there are
        // characters left. The 30 held back cover the 25 of the wrapping around the list.
        string Filled(string value) => Many(value, (HttpWeb.SizeLimit - 30) / (value.Length + 1));
        // These brackets alone reach the depth limit, and they stand inside three more levels, so
        // the reply goes past it. The thirty good friends ahead of them must be lost with it.
        var nested = $"{new string('[', Json.MostDepth)}{new string(']', Json.MostDepth)}";
        Network.Canned["/v2.0/me"] = "{\"friends\": {\"data\": [" + reply switch
        {
            "empty friends" => Filled("{}"),
            "zeros" => Filled("0"),
            "friends nested too deep" => $"{Many(Friend("a", Picture), 30)}, {nested}",
            "friends after a thousand empty ones" => $"{Many("{}", Json.MostItems)}, {Many(Friend("a", Picture), 30)}",
            _ => string.Join(',', Enumerable.Range(0, 30).Select(i => Friend($"{i}", Picture))),
        } + "]}}";
        using var game = Play.Map(Host.Wire());
        game.Click("Connect");
        game.EnterLogin("Mira");

        // The count covers this thread only, from the press on "Log in" until the friends list is
        // built or the query is reported as failed. It shows that a huge reply is turned down
        // before it is unpacked into objects.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Click("Log in");
        game.Until(() => FBMainMenu.IsInstantiatedFriendsListPopup || Logged("profile query failed"));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.InRange(allocated, 0, 100_000_000);
        Assert.Equal((true, friends), (logged is null || Logged(logged), FBMainMenu.PlayingFriends.Count));

        bool Logged(string text) => game.Host.Log.Lines.Any(line => line.Contains(text, StringComparison.Ordinal));
    }

    /// <summary>Thirty friends beside as many values, as deep a list or as many friends before them as may be read, or one more.</summary>
    [Theory]
    [InlineData("values", 0, 30)]
    [InlineData("values", 1, 0)]
    [InlineData("depth", 0, 30)]
    [InlineData("depth", 1, 0)]
    [InlineData("items", 0, 30)]
    [InlineData("items", 1, 29)]
    public void A_reply_is_read_up_to_its_bounds(string bound, int past, int friends)
    {
        // The reply, its friends, their list and the list beside it, and six values to each friend: its object, id, name and
        // the picture's three.
        const int FriendValues = 4 + 6 * 30;
        var thirty = string.Join(',', Enumerable.Range(0, 30).Select(i => Friend($"{i}", Picture)));
        // The reply's own object is one level, so one less than the limit lands exactly on it, and
        // a past of 1 goes one too deep.
        var nested = Json.MostDepth - 1 + past;
        // For "values" the zeros fill what the 184 counted above leave, up to the limit exactly.
        // Going over on values or depth refuses the whole reply, hence 0 friends.
        var beside = bound switch
        {
            "values" => $"[{Many("0", Json.MostValues - FriendValues + past)}]",
            "depth" => new string('[', nested) + new string(']', nested),
            _ => "0",
        };
        // The empty entries and the thirty friends together make exactly the limit. One more empty
        // entry pushes only the last friend out, so 29 are read: a long list is cut, not refused.
        var before = bound is "items" ? $"{Many("{}", Json.MostItems - 30 + past)}," : "";
        Network.Canned["/v2.0/me"] = $$"""{"friends": {"data": [{{before}}{{thirty}}]}, "beside": {{beside}} }""";
        using var game = MapOf(Mira);

        Assert.Equal(friends, FBMainMenu.PlayingFriends.Count);
    }

    string Picture => Host.AddressOf(SocialService.Path + "/pictures/1.bmp");

    static string Many(string value, int count) => string.Join(',', Enumerable.Repeat(value, count));

    /// <summary>
    /// Two dollar signs make double braces the placeholders, so single ones stay JSON, and the
    /// spaces keep the closing braces from forming a pair. FriendValues counts the six values
    /// written here and must change with them.
    /// </summary>
    static string Friend(string id, string url) =>
        $$"""{"id": "{{id}}", "first_name": "F", "picture": {"data": {"url": "{{url}}"} } }""";
}
