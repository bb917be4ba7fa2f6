using Velmora.Game.Boards;
using Velmora.Game.Economy;
using Velmora.Game.Social;
using Velmora.Game.Social.Network;
using Velmora.StandIn;
using Velmora.StandIn.Services;
using Velmora.StandIn.Social;

namespace Velmora.Game.Tests.Social;

public sealed class LoginTests : SocialFixture
{
    [Fact]
    public void Only_the_first_login_pays_and_another_account_starts_clean()
    {
        // The ask waits before the login, so that Mira's count of 1 is there to be wrongly carried
        // over to the next account.
        Network.Inboxes.Send(Wren, RequestData.AskMessage, Mira);
        using var game = Play.Map(Host.Wire());
        var coins = StoreManager.coins;
        Assert.True(game.Shows("+25"));

        game.LogIn("Mira");
        Assert.Equal((coins + 25, 1, "Mira"), (StoreManager.coins, FBMainMenu.Instance.NoOfRequests, GameStateManager.Username));
        Assert.Equal(Mira.Score, GameStateManager.HighScore);

        game.Click("Settings");
        game.Click("FriendsTab");
        // While someone is logged in, the same button logs out. The bonus has been paid by then,
        // so its "+25" must not come back.
        game.Click("Connect");
        Assert.False(SocialNetwork.IsLoggedIn);
        Assert.False(game.Shows("+25"));

        // Tobin's request query fails, so no reply can overwrite the count. It reads 0 only if the
        // logout or the new login cleared Mira's 1.
        Host.Faults.Set(Fault.Fail, SocialService.Path + "/me/apprequests");
        game.LogIn("Tobin");
        Assert.Equal((coins + 25, 0, "Tobin"), (StoreManager.coins, FBMainMenu.Instance.NoOfRequests, GameStateManager.Username));
        Assert.Contains(Mira.Id, FBMainMenu.AppFriendIds);
        Assert.DoesNotContain(Tobin.Id, FBMainMenu.AppFriendIds);

        game.Click("Invite");
        Assert.Equal(Account.Samples.Length - 1, FBMainMenu.InvitionIds.Count);
    }

    [Fact]
    public void A_wrong_password_keeps_the_dialog_open_and_is_never_shown()
    {
        using var game = Play.Map(Host.Wire());
        game.Click("Connect");
        game.EnterLogin("Mira", "muffin");
        game.Click("Log in");
        game.UntilShown("Wrong name or password.");
        Assert.False(game.Shows("muffin"));

        game.Click("Cancel");
        Assert.False(SocialNetwork.IsLoggedIn);
        // A failed try must not use up the bonus, which is still due for the first login that
        // succeeds.
        Assert.True(FBMainMenu.IsBonusDue);
        Assert.Null(BackButton.CurrentPopup);
    }

    [Fact]
    public void A_login_is_remembered_outside_the_preferences_until_the_network_ends_it()
    {
        using var game = Play.Map(Host.Wire());
        game.LogIn("Mira");
        game.Restart();
        game.Until(() => Stage.SceneName == SceneNames.Menu && FBMainMenu.Instance.loadingState == LoadingState.DONE);
        Assert.Equal(Mira.Id, SocialNetwork.UserId);
        Assert.Contains(Session.FileName, game.Host.Files.Secrets);
        // Single also proves that the restart reused the stored session, since a second login
        // would have issued a second token.
        Assert.DoesNotContain(game.Host.Preferences.Values.Values, value => $"{value}".Contains(Network.Tokens.Single()));

        // The file still holds a token here, but the network no longer knows it. The restarted
        // game has to take the refusal as a logout and delete the file.
        Network.EndAllSessions();
        game.Restart();
        game.Until(() => Stage.SceneName == SceneNames.Menu);
        Assert.False(SocialNetwork.IsLoggedIn);
        Assert.Null(game.Host.Files.Read(Session.FileName));
    }

    [Fact]
    public void A_token_is_not_shown_to_another_network()
    {
        using var other = StandInHost.Start(new SocialService());
        // The saved session belongs to the fixture's network while the game is wired to the other
        // one, so no query may carry the token.
        using var game = Play.Map(other.Wire(Host.LoggedIn("Mira")));
        Assert.DoesNotContain(game.Host.Web.Sent, query => query.Bearer is not null);
    }

    [Fact]
    public void The_board_stands_still_under_a_dialog()
    {
        using var game = Play.Level(9, Host.Wire());
        FBMainMenu.Instance.LoginEventHandler();
        Assert.True(GameManager.gamePaused);
        game.Click("Cancel");
        Assert.False(GameManager.gamePaused);
    }

    [Fact]
    public void A_dialog_over_the_pause_popup_leaves_the_board_to_the_popup()
    {
        using var game = Play.Level(9, Host.Wire());
        game.Click("Ingame_Exit");
        FBMainMenu.Instance.LoginEventHandler();
        game.Click("Cancel");
        // The pause belongs to the popup beneath, so closing the dialog must not lift it, not even
        // some time later. Only "Resume" does.
        game.Wait(2);
        Assert.True(GameManager.gamePaused);

        game.Click("Resume");
        Assert.False(GameManager.gamePaused);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(Fault.Fail, false)]
    [InlineData(Fault.Stall, false)]
    public void The_probe_ends_in_time(Fault? fault, bool isOnline)
    {
        if (fault is { } failure) Host.Faults.Set(failure, SocialService.ProbePath);
        using var game = Play.Title(Host.Wire());
        // A stalled probe gets no reply at all, so it must give up by itself within the six
        // seconds and count as offline.
        game.Until(() => !FBMainMenu.IsProbing, limit: 6);
        Assert.Equal(isOnline, FBMainMenu.IsInternetON);
    }

    [Fact]
    public void Without_an_address_nothing_social_is_shown_or_sent()
    {
        // The game is not wired to a host here, so the three calls must return without opening a
        // popup or sending a query.
        using var game = Play.Map();
        FBMainMenu.Instance.LoginEventHandler();
        FBMainMenu.Instance.OpenPopup();
        FBMainMenu.Instance.ShowRequests();
        game.Wait(1);

        Assert.False(game.Shows("Connect"));
        Assert.Null(BackButton.CurrentPopup);
        Assert.Empty(game.Host.Web.Sent);
    }
}
