/*
 * Covers the canvas title: play, the exit and update popups, and the two kinds of promotion. Tests
 * that need remote settings start a local host, change its configuration and pass its wiring to
 * the launch, so this must be done before the game starts. Links are never followed; the platform
 * records them and the tests compare the record.
 */
using System.Xml.Linq;
using Velmora.Game.Config;
using Velmora.Game.Frontend;
using Velmora.Game.Screens;
using Velmora.StandIn;

namespace Velmora.Game.Tests.Frontend;

public class TitleTests
{
    const string Store = "https://store.example/app";

    [Fact]
    public void Play_leads_to_the_map_once_and_nothing_is_heeded_on_the_way()
    {
        using var game = Play.Title();
        // The second click and the back key both come while the title is already leaving, and
        // neither may have an effect.
        game.DoubleClick("Play");
        game.Back();
        Assert.False(ExitPopup.Instance.IsOpen);

        game.UntilMap();
        var map = LevelsController.Instance;
        game.Wait(3);
        // The same map object three seconds later shows that the second click did not load the
        // scene again.
        Assert.Same(map, LevelsController.Instance);
        Assert.Equal(-1, gameConfigs.currentLevelNumberU5);
    }

    /// <param name="title">The title's scene, which depends on the way back: the back key, or Home by the waiting wheel.</param>
    [Theory]
    [InlineData(SceneNames.Menu)]
    [InlineData(SceneNames.MainMenu)]
    public void Escape_offers_to_exit_also_after_a_visit_to_the_map(string title)
    {
        using var game = Play.Title();
        game.Back();
        Assert.True(ExitPopup.Instance.IsOpen);
        // The popup is closed in two ways, by the back key here and by Stay below, and has to open
        // again after each.
        game.Back();
        Assert.False(ExitPopup.Instance.IsOpen);
        game.Back();
        game.Click("Stay");

        game.Click("Play");
        game.UntilMap();
        // Home leads through the waiting wheel to MainMenu, the back key straight to Menu. The
        // popup has to work in both scenes.
        if (title == SceneNames.MainMenu) game.Click("Home");
        else game.Back();
        game.UntilScene(title);
        Assert.False(game.Run.QuitRequested);

        game.Back();
        game.Click("Exit");
        Assert.True(game.Run.QuitRequested);
    }

    [Fact]
    public void A_newer_version_is_offered_and_Escape_declines_it()
    {
        using var host = WithStore();
        host.Configuration.Set("skip", "gameversion", "9.0");
        using var game = Play.Title(host.Wire());

        game.Click("Update");
        Assert.Equal($"{Store}?id={BuildSettings.Current.PackageId}", Assert.Single(game.Host.Platform.OpenedLinks).AbsoluteUri);
        game.Wait(1);
        game.Back();
        // One press of the back key closes the offer and must not open the exit popup as well.
        Assert.False(UpdatePopup.Instance.Owner.IsActive || ExitPopup.Instance.IsOpen);
    }

    [Theory]
    [InlineData("1", "", Store + "?id=a%26b&referrer=quindle")]
    [InlineData("1", "a&b", null)]
    [InlineData("0", "", null)]
    public void The_promoted_game_is_offered_only_when_wanted_and_not_installed(string wanted, string installed, string? link)
    {
        using var host = WithStore();
        host.Settings["installedGames"] = installed;
        host.Configuration.Set("menu", "id", "a&b").Set("menu", "on", wanted);
        using var game = Play.Title(host.Wire());
        game.Wait(4);

        // A missing button is allowed here; the test then expects no link at all. When the button
        // is there, the id a&b has to be escaped as a%26b, or its second half would read as
        // another parameter.
        if (game.Control("TryGame") is { } button) game.Click(button);
        Assert.Equal(link, game.Host.Platform.OpenedLinks.SingleOrDefault()?.AbsoluteUri);
        Assert.Equal(1, Preferences.GetInt("PlayingForFirstTime"));
    }

    [Theory]
    [InlineData("https://games.example/next", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("mailto:maker@games.example?attach=/home/player/.ssh/id_ed25519", 0)]
    [InlineData("", 0)]
    public void The_exit_promotion_opens_only_a_web_link(string link, int opened)
    {
        using var host = StandInHost.Start();
        // The promotion already in the configuration is removed first, so the one under test is
        // the only one the game can find.
        host.Configuration.Root.Elements("exitpopupimg").Remove();
        host.Configuration.Root.Add(
            new XElement("exitpopupimg", new XAttribute("linkto", link), new XAttribute("img", host.AddressOf("/gone.png"))));
        using var game = Play.Title(host.Wire());
        game.Back();
        game.Click("Promotion");

        // Only the https address is passed on. For a file, a mail address or an empty link the
        // click has to do nothing.
        Assert.Equal(opened, game.Host.Platform.OpenedLinks.Count);
    }

    /// <summary>
    /// The caller owns the host and disposes it; it also has to finish its own settings before
    /// wiring the host to a game.
    /// </summary>
    static StandInHost WithStore()
    {
        var host = StandInHost.Start();
        host.Settings["storeAddress"] = Store;
        return host;
    }
}
