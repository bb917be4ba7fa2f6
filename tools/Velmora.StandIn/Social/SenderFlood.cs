using System.Collections.Concurrent;
using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Hosting;
using Velmora.Game.Social;
using Velmora.StandIn.Services;

namespace Velmora.StandIn.Social;

/// <summary>
/// What a hostile friends network sends: an inbox of a hundred life requests from strangers, whose pictures lie on
/// servers of their own, a few to each, on loopback ports of their own.
/// </summary>
public sealed class SenderFlood : IDisposable
{
    public const int Senders = 100;
    public const int Servers = 34;

    /// <summary>The first sender's id; the others follow it.</summary>
    const int FirstId = 9000;

    readonly ConcurrentDictionary<string, int> asked = new();
    readonly WebApplication app;

    /// <summary>Answers every inbox of the network so, until it is disposed of.</summary>
    /// <param name="picture">The picture of every sender; null for servers that fail.</param>
    public SenderFlood(SocialService network, byte[]? picture)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server =>
        {
            for (var each = 0; each < Servers; each++) server.Listen(IPAddress.Loopback, 0);
        });
        app = builder.Build();
        app.Run(context =>
        {
            asked.AddOrUpdate($"{context.Request.Host}{context.Request.Path}", 1, (_, count) => count + 1);
            var answer = picture is null ? Results.InternalServerError() : Results.Bytes(picture, "image/png");
            return answer.ExecuteAsync(context);
        });
        app.Start();

        var servers = app.Urls.ToList();
        network.Canned["/me/apprequests"] = JsonSerializer.Serialize(new
        {
            data = Enumerable.Range(0, Senders).Select(sender => new
            {
                id = $"{FirstId + Senders + sender}_me",
                message = RequestData.AskMessage,
                from = new { id = SenderId(sender), name = $"Stranger {sender}" },
            }),
        });
        for (var sender = 0; sender < Senders; sender++)
        {
            var address = $"{servers[sender % Servers]}/senders/{sender}.png";
            network.Canned[$"/{SenderId(sender)}/picture"] = JsonSerializer.Serialize(new { data = new { url = address } });
        }
    }

    /// <summary>How often each picture was asked for, by server and path.</summary>
    public IReadOnlyDictionary<string, int> Asked => asked;

    public static string SenderId(int sender) => $"{FirstId + sender}";

    public void Dispose() => ((IDisposable)app).Dispose();
}
