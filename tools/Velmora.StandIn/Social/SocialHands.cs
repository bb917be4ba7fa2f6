using System.Text.Json;
using Velmora.Driver;
using Velmora.Game.Social;
using Velmora.Game.Social.Network;
using Velmora.StandIn.Services;

namespace Velmora.StandIn.Social;

/// <summary>What a player does with the sample accounts.</summary>
public static class SocialHands
{
    /// <summary>A game's set-up, connected to the host, with a login remembered from an earlier run.</summary>
    public static Setup LoggedIn(this StandInHost host, string name, Setup? setup = null)
    {
        var account = Account.Named(name)!;
        var token = host.Service<SocialService>().BeginSession(account);
        var login = new { network = host.AddressOf(SocialService.Path), user_id = account.Id, access_token = token };
        return host.Wire(setup).With(game => game.Files.Write(Session.FileName, JsonSerializer.SerializeToUtf8Bytes(login)));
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
}
