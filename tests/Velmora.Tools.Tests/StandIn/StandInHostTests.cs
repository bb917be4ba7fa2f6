using System.Net;
using Velmora.StandIn;
using Velmora.StandIn.Services;
using Velmora.StandIn.Social;

namespace Velmora.Tools.Tests.StandIn;

public class StandInHostTests
{
    [Fact]
    public async Task The_host_keeps_the_newest_requests_alone_and_turns_away_a_body_past_its_bound()
    {
        using var host = StandInHost.Start();
        using var client = new HttpClient();
        var cancel = TestContext.Current.CancellationToken;
        // Ten more than are kept, so n=0 to n=9 must drop out and n=10 become the oldest.
        for (var sent = 0; sent < StandInHost.MostKept + 10; sent++)
            (await client.GetAsync(host.AddressOf($"{ConfigurationService.Path}?n={sent}"), cancel)).Dispose();

        // The field name and its equals sign add 8 bytes, which takes the body just past the
        // limit.
        using var flood = new FormUrlEncodedContent([new("message", new string('x', StandInHost.MostBodyBytes))]);
        using var answer = await client.PostAsync(host.AddressOf("/social/login"), flood, cancel);

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, answer.StatusCode);
        Assert.Equal(StandInHost.MostKept, host.Requests().Count);
        // Had the refused post been recorded too, the oldest would be n=11.
        Assert.Equal("n=10", host.Requests()[0].Query);
    }

    [Fact]
    public void Inboxes_keep_the_newest_letters_and_the_start_of_each_message()
    {
        var (inboxes, sender, reader) = (new Inboxes(), Account.Samples[0], Account.Samples[1]);
        // The loop sends one letter too many, so letter 0 is the one dropped.
        for (var sent = 0; sent <= Inboxes.MostKept; sent++) inboxes.Send(sender, $"{sent} {new string('x', 10_000)}", reader);

        var kept = inboxes.Of(reader);
        Assert.Equal(Inboxes.MostKept, kept.Count);
        Assert.StartsWith("1 x", kept[0].Message);
        Assert.All(kept, letter => Assert.Equal(Inboxes.MostMessageLength, letter.Message.Length));
    }
}
