/*
 * Runs HttpWeb against a TcpListener on the loopback address that sends raw HTTP text, so that
 * broken answers can be made too. Ask starts the listener and sends the request, and Answer then
 * accepts the connection, reads the request and replies. The order matters, because the port is
 * known only once the listener has started. Errors are expected in the reply's Error, not as
 * exceptions.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Velmora.Engine.Hosting;
using Velmora.Engine.Hosting.Live;

namespace Velmora.Desktop.Tests.Live;

public class HttpWebTests
{
    /// <summary>
    /// The limit in bytes for clients made by Ask. "longer than" has 11, one too many.
    /// </summary>
    const int SizeLimit = 10;

    [Theory]
    [InlineData("200 OK\r\nContent-Length: 5\r\n\r\nwhole", true)]
    [InlineData("404 Not Found\r\nContent-Length: 5\r\n\r\nwhole", false)]
    [InlineData("200 OK\r\nContent-Length: 9\r\n\r\ncut", false)]
    [InlineData("200 OK\r\n\r\nlonger than the limit, and unannounced", false)]
    [InlineData("200 OK\r\nContent-Length: 11\r\n\r\nlonger than", false)]
    public async Task Only_a_whole_successful_answer_within_the_limit_has_no_error(string answer, bool succeeds)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        var reply = Ask(server, TimeSpan.FromMinutes(1));
        await Answer(server, answer);

        // With the listener gone, an unexpected further request fails instead of waiting for an
        // answer.
        server.Stop();
        Assert.Equal(succeeds, (await reply).Error is null);
    }

    [Theory]
    [InlineData("/next", null)]
    [InlineData("http://{0}/next", null)]
    [InlineData("ftp://{0}/next", "Refused to follow a redirect to ftp:, as only http and https are followed.")]
    [InlineData("file:///etc/passwd", "Refused to follow a redirect to file:, as only http and https are followed.")]
    [InlineData("gopher://{0}/", "Refused to follow a redirect to gopher:, as only http and https are followed.")]
    public async Task A_redirect_is_followed_to_http_and_https_alone_and_a_refusal_says_so(string location, string? error)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        var reply = Ask(server, TimeSpan.FromMinutes(1));
        // The endpoint, address and port, fills the {0} of a location. "/next" has none and stays
        // relative.
        var redirect = $"302 Found\r\nLocation: {string.Format(CultureInfo.InvariantCulture, location, server.LocalEndpoint)}";
        await Answer(server, $"{redirect}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
        // A refused redirect brings no second request, so waiting for one would hang. A followed
        // one comes over a new connection, since the first was closed.
        if (error is null) Assert.Equal("GET /next HTTP/1.1", await Answer(server, "200 OK\r\nContent-Length: 5\r\n\r\nwhole"));

        server.Stop();
        Assert.Equal(error, (await reply).Error);
    }

    [Fact]
    public async Task A_server_that_never_answers_times_out()
    {
        // Nothing accepts the connection, but the system completes it for a listening socket. The
        // client therefore waits for an answer instead of being refused.
        using var server = new TcpListener(IPAddress.Loopback, 0);

        Assert.Equal("Timed out.", (await Ask(server, TimeSpan.FromMilliseconds(200))).Error);
    }

    /// <summary>The server keeps the connection open, so that the client keeps it for the next request.</summary>
    [Fact]
    public async Task A_connection_kept_for_the_next_request_holds_none_of_the_body_that_it_brought()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var web = new HttpWeb();
        var address = new Uri($"http://{server.LocalEndpoint}/");
        // Fetched blocks until the body has arrived, and this method has yet to send it, so it
        // needs another thread.
        var body = Task.Run(() => Fetched(web, address), TestContext.Current.CancellationToken);
        using var caller = await server.AcceptTcpClientAsync(TestContext.Current.CancellationToken);
        var request = new StreamReader(caller.GetStream());
        // The pattern matches a line with at least one character, so the loop stops at the blank
        // line that ends the headers.
        while (request.ReadLine() is [_, ..]) { }
        const int Length = 1024 * 1024;
        caller.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {Length}\r\n\r\n"));
        caller.GetStream().Write(new byte[Length]);

        var weakly = await body;
        // The second collection takes what finalizers let go of after the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(weakly.IsAlive);
        // Without this the client could be collected too, and a body that its connection still
        // held would go unnoticed.
        GC.KeepAlive(web);
    }

    /// <summary>Waits for the body, and keeps no hold of it or of the reply.</summary>
    static WeakReference Fetched(HttpWeb web, Uri address)
    {
        // Blocking here, instead of awaiting, keeps the reply in this method's own frame, which is
        // gone on return. The state of an async method might outlive it and hold the body.
        var reply = web.Send(new(HttpMethod.Get, address, TimeSpan.FromMinutes(1))).GetAwaiter().GetResult();
        Assert.Null(reply.Error);
        return new(reply.Body);
    }

    /// <summary>Takes the next connection, answers it and returns the request's first line.</summary>
    static async Task<string?> Answer(TcpListener server, string answer)
    {
        // Disposing the connection on return closes it. That ends a body without a length and cuts
        // short one that announced more than it sent.
        using var caller = await server.AcceptTcpClientAsync(TestContext.Current.CancellationToken);
        var request = new StreamReader(caller.GetStream());
        var first = request.ReadLine();
        // The request is read to its end first, since closing a socket with unread data can reset
        // the connection and lose the answer.
        while (request.ReadLine() is [_, ..]) { }
        caller.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {answer}"));
        return first;
    }

    static Task<WebReply> Ask(TcpListener server, TimeSpan timeout)
    {
        server.Start();
        return new HttpWeb(SizeLimit).Send(new(HttpMethod.Get, new($"http://{server.LocalEndpoint}/"), timeout));
    }
}
