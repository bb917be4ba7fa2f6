/*
 * Gives each test a social service and a host that serves it, along with the accounts to log in
 * with. xUnit makes a new instance for every test and disposes it afterwards, so recorded requests
 * do not mix between tests.
 */
using Velmora.StandIn;
using Velmora.StandIn.Services;
using Velmora.StandIn.Social;

namespace Velmora.Game.Tests.Social;

/// <summary>A friends network of its own for each test.</summary>
public abstract class SocialFixture : IDisposable
{
    protected static readonly Account Mira = Account.Named("Mira")!;
    protected static readonly Account Tobin = Account.Named("Tobin")!;
    protected static readonly Account Wren = Account.Named("Wren")!;

    /// <summary>
    /// Property initialisers run before this body, so Network is ready to be handed over.
    /// </summary>
    protected SocialFixture() => Host = StandInHost.Start(Network);

    protected SocialService Network { get; } = new();
    protected StandInHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The map, with a remembered login and all that it fetches.</summary>
    protected GameDriver MapOf(Account account, Setup? setup = null)
    {
        var game = Play.Map(Host.LoggedIn(account.FirstName, setup));
        // Leaves time for the requests that follow the login, so that tests start from a filled
        // map.
        game.Wait(2);
        return game;
    }

    protected List<RecordedRequest> Requests(string path, string method = "GET") =>
        Host.Requests(SocialService.Path + path).FindAll(request => request.Method == method);
}
