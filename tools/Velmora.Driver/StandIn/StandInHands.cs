using Velmora.Engine.Hosting.Live;
using Velmora.Game.Social;
using Velmora.Game.Social.Network;
using Velmora.StandIn;
using Velmora.StandIn.Pictures;
using Velmora.StandIn.Services;
using Velmora.StandIn.Social;

namespace Velmora.Driver;

/// <summary>Headless games that talk to the stand-in servers, and what a player does with their sample accounts.</summary>
public static class StandInHands
{
    extension(StandInHost host)
    {
        /// <summary>A headless game's set-up, connected to the host. A stall costs game time only, and is not recorded.</summary>
        public Setup Wire(Setup? setup = null) =>
            (setup ?? new()).With(game => Connect(game, host.Faults)) with { Settings = BuildSettings.Parse(host.SettingsJson) };

        /// <summary>A game's set-up, connected to the host, which floods it with promoted games.</summary>
        public Setup Flooded(Setup? setup = null)
        {
            PictureFlood.Announce(host);
            return host.Wire(setup).With(game => game.Web.Network = PictureFlood.Answering(game.Web.Network!));
        }

        /// <summary>A game's set-up, connected to the host, with a login remembered from an earlier run.</summary>
        public Setup LoggedIn(string name, Setup? setup = null)
        {
            var login = host.Service<SocialService>().RememberedLogin(Account.Named(name)!);
            return host.Wire(setup).With(game => game.Files.Write(Session.FileName, login));
        }
    }

    extension(GameDriver game)
    {
        /// <summary>Fills in the open login dialog.</summary>
        public void EnterLogin(string name, string password = SocialService.SamplePassword)
        {
            game.Click("Account");
            game.Type($"{name}\t{password}");
        }

        /// <summary>Logs in by a control of the screen, and waits for the friends and their pictures.</summary>
        public void LogIn(string name, string control = "Connect")
        {
            const float PicturesTake = 3;
            game.Click(control);
            game.EnterLogin(name);
            game.Click("Log in");
            game.Until(() => SocialNetwork.IsLoggedIn && FBMainMenu.IsInstantiatedFriendsListPopup, what: "the friends");
            game.Wait(PicturesTake);
        }
    }

    static void Connect(HeadlessHost game, Faults faults)
    {
        game.Web.Network = new HttpWeb();
        game.Web.Stalls = query => faults.At(query.Address.AbsolutePath) == Fault.Stall;
    }
}
