/*
 * Checks how the game hands links, shared texts and mails to the platform, using the links and the
 * clipboard that the headless platform records. Each test starts the menu scene first and then
 * calls Links or NativeSide directly, without going through any popup.
 */
using Velmora.Game.Config.Native;

namespace Velmora.Game.Tests.Config;

public class NativeSideTests
{
    const string Store = "https://store.example/app";

    /// <summary>
    /// A market link is moved onto the store address with its whole query, so it needs a store
    /// address that may itself be opened and an id that is not empty. Plain http passes only where
    /// the settings allow it.
    /// </summary>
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
        // The body's "&", "=" and ";" must be escaped, or "bcc=b" would be read as a further field
        // of the mail.
        NativeSide.SendMail("Hello", "a&bcc=b;c", "help@velmora.example");

        game.UntilShown("Copied!");
        Assert.Equal("Play with me", game.Host.Platform.Clipboard);
        Assert.Equal("?subject=Hello&body=a%26bcc%3Db%3Bc", game.Host.Platform.OpenedLinks.Single().Query);
    }

    /// <summary>A letter of two UTF-16 units, one with its accent apart, and one of three bytes in UTF-8.</summary>
    [Theory]
    [InlineData("\ud83e\uddc1")]
    [InlineData("e\u0301")]
    [InlineData("\u65e5")]
    public void A_long_mail_is_cut_after_its_last_whole_letter_that_fits(string letter)
    {
        using var game = Play.Scene(SceneNames.Menu);
        var text = string.Concat(Enumerable.Repeat(letter, App.MostLinkLength));
        NativeSide.SendMail("Hello", text, "help@velmora.example");

        var link = game.Host.Platform.OpenedLinks.Single().AbsoluteUri;
        var body = Uri.UnescapeDataString(link[(link.IndexOf("&body=", StringComparison.Ordinal) + "&body=".Length)..]);
        // The lower bound proves that no further letter would fit. The first letter takes 4 bytes
        // in UTF-8 and so 12 escaped characters, which lets the link fall at most 11 short.
        Assert.InRange(link.Length, App.MostLinkLength - Uri.EscapeDataString(letter).Length + 1, App.MostLinkLength);
        // A remainder would mean that a surrogate pair was split or an accent parted from its
        // letter.
        Assert.Equal(0, body.Length % letter.Length);
        Assert.StartsWith(body, text, StringComparison.Ordinal);
    }
}
