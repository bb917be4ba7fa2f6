using System.Net;
using System.Net.Sockets;
using System.Text;
using Velmora.Engine.Hosting;
using Velmora.Engine.Hosting.Live;

namespace Velmora.Desktop.Tests.Live;

public class HttpWebTests
{
    const int SizeLimit = 10;

    [Theory]
    [InlineData("200 OK\r\nContent-Length: 5\r\n\r\nwhole", true)]
    [InlineData("404 Not Found\r\nContent-Length: 5\r\n\r\nwhole", false)]
    [InlineData("200 OK\r\nContent-Length: 9\r\n\r\ncut", false)]
    [InlineData("200 OK\r\n\r\nlonger than the limit, and unannounced", false)]
    [InlineData("302 Found\r\nLocation: file:///etc/passwd\r\nContent-Length: 0\r\n\r\n", false)]
    public async Task Only_a_whole_successful_answer_within_the_limit_has_no_error(string answer, bool succeeds)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        var reply = Ask(server, TimeSpan.FromMinutes(1));
        using (var caller = await server.AcceptTcpClientAsync(TestContext.Current.CancellationToken))
        {
            var request = new StreamReader(caller.GetStream());
            while (request.ReadLine() is [_, ..]) { }
            caller.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {answer}"));
        }

        server.Stop();
        Assert.Equal(succeeds, (await reply).Error is null);
    }

    [Fact]
    public async Task A_server_that_never_answers_times_out()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);

        Assert.Equal("Timed out.", (await Ask(server, TimeSpan.FromMilliseconds(200))).Error);
    }

    static Task<WebReply> Ask(TcpListener server, TimeSpan timeout)
    {
        server.Start();
        return new HttpWeb(SizeLimit).Send(new(HttpMethod.Get, new($"http://{server.LocalEndpoint}/"), timeout));
    }
}
