using Velmora.Game.Config.Native;

namespace Velmora.Game.Tests.Config;

public class NativeSideTests
{
    const string Store = "https://store.example/app";

    [Theory]
    [InlineData(Store, "market://details?id=a.b.c&referrer=x", Store + "?id=a.b.c&referrer=x", false)]
    [InlineData(Store, "market://details?id=&referrer=x", null, false)]
    [InlineData("", "market://details?id=a.b.c", null, false)]
    [InlineData("", "file:///etc/passwd", null, false)]
    [InlineData("", "https://velmora.example/news", "https://velmora.example/news", false)]
    [InlineData("", " HTTP://velmora.example/news", null, false)]
    [InlineData("", "http://velmora.example/news", "http://velmora.example/news", true)]
    [InlineData("http://store.example/app", "market://details?id=a.b.c", null, false)]
    public void Only_links_that_lead_to_a_page_are_opened(string store, string link, string? opened, bool allowHttp)
    {
        var settings = BuildSettings.Parse($$"""{ "storeAddress": "{{store}}", "allowHttpLinks": "{{allowHttp}}" }""");
        using var game = Play.Scene(SceneNames.Menu, new() { Settings = settings });

        Assert.Equal(opened is not null, Links.CanOpen(link));
        Links.Open(link);
        Assert.Equal(opened, game.Host.Platform.OpenedLinks.SingleOrDefault()?.AbsoluteUri);
    }

    [Fact]
    public void Sharing_copies_and_says_so_and_mail_keeps_the_players_words_in_its_body()
    {
        using var game = Play.Scene(SceneNames.Menu);
        NativeSide.Share("Play with me");
        NativeSide.SendMail("Hello", "a&bcc=b;c", "help@velmora.example");

        game.UntilShown("Copied!");
        Assert.Equal("Play with me", game.Host.Platform.Clipboard);
        Assert.Equal("?subject=Hello&body=a%26bcc%3Db%3Bc", game.Host.Platform.OpenedLinks.Single().Query);
    }
}
