using Velmora.Engine.Headless;
using Velmora.Engine.Networking;
using Velmora.Game.Economy;
using Velmora.Game.Social;
using Velmora.StandIn;
using Velmora.StandIn.Pictures;
using Velmora.StandIn.Services;
using Velmora.StandIn.Social;

namespace Velmora.Game.Tests.Social;

/// <summary>Pictures of friends and of strangers come through one queue, however many servers they lie on.</summary>
public sealed class StrangerPictureTests : SocialFixture
{
    [Fact]
    public void A_hundred_senders_pictures_on_many_servers_come_a_few_bodies_at_a_time_and_each_is_asked_for_once()
    {
        using var senders = new SenderFlood(Network, PictureFlood.Plain(64, 64, PictureFlood.Colour));
        var worker = new HeldWorker();
        using var game = Play.Map(Host.LoggedIn(Mira.FirstName, new Setup().With(headless => headless.Worker = worker)));

        // The inbox is asked for again on the way, while the first pictures are still coming.
        game.Wait(1);
        FBMainMenu.Instance.RefreshRequests();
        for (var round = 0; round < SenderFlood.Senders && (worker.Held > 0 || round < 5); round++)
        {
            Assert.InRange(worker.Held, 0, Pictures.MostInAll);
            worker.FinishElsewhere();
            game.Wait(0.5f);
        }

        Assert.Equal(SenderFlood.Senders, senders.Asked.Count);
        Assert.All(senders.Asked, asked => Assert.Equal(1, asked.Value));
        Assert.Equal(100, FBMainMenu.friendImages.Count);
    }

    /// <summary>
    /// The first friends' pictures lie on servers that never answer: one server holds only its own few places, and
    /// several together give theirs up once their downloads are late. Once those time out, the last friend's picture in
    /// the order of the lists is left in the data folder.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(3, 3)]
    public void Servers_that_stall_hold_up_no_other_servers_friend_pictures(int stalledServers, float seconds)
    {
        const int Stalled = 9, Answering = 6;
        var friends = Enumerable.Range(0, Stalled)
            .Select(i => Friend($"s{i}", $"http://stalled{i % stalledServers}.example/stall/{i}.png"))
            .Concat(Enumerable.Range(0, Answering).Select(i => Friend($"a{i}", Host.AddressOf($"{FacesPath}/{i}.bmp"))));
        Network.Canned["/v2.0/me"] = "{\"friends\": {\"data\": [" + string.Join(',', friends) + "]}}";
        Host.Faults.Set(Fault.Stall, "/stall");
        using var game = Play.Map(Host.LoggedIn(Mira.FirstName));
        game.Until(() => FBMainMenu.IsInstantiatedFriendsListPopup);

        game.Wait(seconds);
        Assert.All(Enumerable.Range(0, Answering), i => Assert.True(FBMainMenu.friendImages.ContainsKey($"a{i}"), $"a{i}"));
        Assert.DoesNotContain(FBMainMenu.friendImages.Keys, id => id.StartsWith('s'));
        Assert.Null(game.Host.Files.Read(StoreManager.PROFILEPIC_PERSISTENT_PATH));

        game.Until(() => game.Host.Files.Read(StoreManager.PROFILEPIC_PERSISTENT_PATH) is not null, limit: 60);
        Assert.Equal(Faces.Draw(Answering - 1), game.Host.Files.Read(StoreManager.PROFILEPIC_PERSISTENT_PATH));
    }

    const string FacesPath = SocialService.Path + "/pictures";

    static string Friend(string id, string url) =>
        $$"""{"id": "{{id}}", "first_name": "F", "picture": {"data": {"url": "{{url}}"} } }""";
}
