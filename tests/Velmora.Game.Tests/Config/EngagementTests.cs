using Velmora.Game.Config;
using Velmora.Game.Config.Adverts;
using Velmora.Game.Config.Engagement;
using Velmora.Game.Economy;
using Velmora.Game.Frontend;
using Velmora.Game.Screens;
using Velmora.Game.Tests.Presentation;
using Velmora.StandIn;
using Velmora.StandIn.Services;

namespace Velmora.Game.Tests.Config;

public class EngagementTests
{
    /// <summary>
    /// Arriving on the map with one of these as the current level opens the popup of that name
    /// under the promotion host's configuration.
    /// </summary>
    const int RateLevel = 3, ShareLevel = 4, SubscribeLevel = 5;
    /// <summary>
    /// Serves as the id in the download link, as the key of the offer's picture and, when listed as
    /// installed, as the reason to make no offer.
    /// </summary>
    const string FreeGame = "games.example.tinycrowns";

    /// <summary>What the feedback form's message field holds.</summary>
    const int FeedbackLength = 240;

    /// <summary>
    /// The count says how many answers, taken from the front, are already saved. With 2, adverts
    /// are bought off and the rating is given, so the share popup is the first still due; with 4
    /// nothing of these is left and the free game takes the turn.
    /// </summary>
    [Theory]
    [InlineData(0, nameof(RemoveAdsPopup))]
    [InlineData(1, nameof(RatePopup))]
    [InlineData(2, nameof(SharePopup))]
    [InlineData(3, nameof(SubscribePopup))]
    [InlineData(4, nameof(DownloadFreeGame))]
    public void An_arrival_opens_the_first_popup_still_due_and_the_map_goes_on_when_it_closes(int settled, string popup)
    {
        using var host = StandInHost.Start(new StoreService(), new ReportService(), new AdvertService(), new PromotionService());
        // The four lists get the same entry, so that all four popups compete for the one arrival
        // at level 6 and only their order decides.
        foreach (var list in new[] { "noads", "ratepopup", "sharelevels", "subcribeon" })
            host.Configuration.Set("skip", list, "6_6");
        (string Key, object Value)[] answers =
            [("noadsdata", "true"), ("rated", "true"), ("SharedToGetCoins", 1), ("SubscribeStatus", 1)];
        // The answers stand in the order in which the popups take their turn; slicing from the
        // front therefore removes the popups ahead of the expected one. Reordering the array would
        // break the link between count and popup.
        var setup = answers[..settled]
            .Aggregate(new Setup().WithProgress(7), (saves, answer) => saves.WithSaved(answer.Key, answer.Value));
        using var game = Play.Map(host.Wire(setup),
            () => (gameConfigs.currentLevelNumberU5, LevelsController.IsNextClicked) = (6, true));
        // Takes away a full-screen advert that may have come up, so that the popups are what the
        // following steps meet.
        PakoBridge.CloseFullScreenAdvert();

        game.Wait(5);
        // Comparing the whole list, and not just its top, also fails when a second popup has
        // opened beneath or above the expected one.
        Assert.Equal([popup], BackButton.CurrentlyOpenedPopups.Select(open => open.Name));
        Assert.True(LevelsController.Instance.IsPopupOpened);
        game.Back();
        game.Until(() => TargetPopup.Instance.IsOnTop, limit: 5);
        // With the target popup on top, a count of one shows that closing the first popup did not
        // bring up the next one due: an arrival makes a single offer.
        Assert.Single(BackButton.CurrentlyOpenedPopups);
    }

    [Fact]
    public void The_rate_popup_holds_its_cross_back_and_a_rating_is_remembered()
    {
        using var host = Wire.PromotionHost();
        using var game = After(RateLevel, host);

        // This click comes too early: the popup has to stay open, and its cross answers only after
        // a delay that is over within 2 seconds.
        game.Click("Close");
        Assert.True(RatePopup.Instance.IsOpen && game.Shows("Five stars would make our day!"));
        game.Wait(2);
        Assert.True(RatePopup.Instance.CloseButton.Interactable);
        game.Click("Rate now");

        // The rating is saved as the string "true", not as a number, and it counts as given once
        // the store page has opened.
        Assert.Equal(("true", "?id=games.velmora"), (Preferences.GetString("rated"), game.Opened?.Query));
        Assert.False(LevelsController.Instance.IsPopupOpened);
    }

    /// <summary>
    /// The totals run on from zero: 50 for the share, 200 for the friend, 25 for the group and 1000
    /// for the channel make 1275. A group or channel errand that comes back too soon pays nothing
    /// and stays open for another try.
    /// </summary>
    [Fact]
    public void Each_share_pays_once_and_a_hasty_return_has_to_try_again()
    {
        using var host = Wire.PromotionHost();
        using var game = After(ShareLevel, host);
        game.Wait(3);

        game.DoubleClick("Share");
        // Two clicks and a direct payment leave 50 coins, not 100 or more, so the share offer pays
        // a single time however often it is triggered.
        SharePopup.Instance.AddCoins(50);
        Assert.Equal(50, StoreManager.coins);
        Assert.EndsWith("/store?id=games.velmora", game.Host.Platform.Clipboard);

        Assert.Equal(250, Errand("ShareFriend", away: 0));
        // The first hasty return from the group is refused with a message; the second try pays its
        // 25 coins although it is just as short.
        Assert.Equal(250, Errand("ShareGroup", away: 0));
        Assert.True(game.Shows("Must Share With Group, Try Again"));
        Assert.Equal(275, Errand("ShareGroup", away: 0));
        // An absence of 2 seconds is too short for the channel and one of 4 is enough, so the
        // required time lies between them.
        Assert.Equal(275, Errand("Channel", away: 2));
        Assert.Equal(1275, Errand("Channel", away: 4));

        // One more return with no errand pending must pay nothing; the counter on the screen has
        // to agree with the stored total.
        game.Run.SetFocused(true);
        Assert.Equal("1275", Stage.Find(ListenerClass.CoinCounterName)!.Require<Text>().Value);
        Assert.All(SharePopup.Instance.Offers, offer => Assert.False(offer.Button.IsActive));

        // Clicks an offer and then loses and regains the focus, which is how the game learns that
        // the player left and came back. The result is the running total and not the payment, so
        // the order of the calls matters.
        int Errand(string button, float away)
        {
            game.Click(button);
            game.Run.SetFocused(false);
            game.Wait(away);
            game.Run.SetFocused(true);
            return StoreManager.coins;
        }
    }

    /// <summary>
    /// Both offers depend on a page that the platform declines to open. The failure has to leave
    /// the rating unsaved, the coins at zero and the popup in place for another try.
    /// </summary>
    [Theory]
    [InlineData(RateLevel, "Rate now", nameof(RatePopup))]
    [InlineData(ShareLevel, "Channel", nameof(SharePopup))]
    public void A_page_that_does_not_open_is_told_and_its_offer_stands(int level, string button, string popup)
    {
        using var host = Wire.PromotionHost();
        using var game = After(level, host);
        game.Host.Platform.HandlesLinks = false;
        game.Wait(3);

        game.Click(button);
        game.UntilShown("That page could not be opened.");
        game.Run.SetFocused(false);
        // Four seconds away would earn the channel's coins after a page that had opened, so zero
        // coins here show that the failed opening started no errand.
        game.Wait(4);
        game.Run.SetFocused(true);
        Assert.Equal(("false", 0, popup), (Preferences.GetString("rated"), StoreManager.coins, BackButton.CurrentPopup?.Name));
    }

    [Theory]
    [InlineData("ShareGroup", "group chat, then come back here for your 25 coins", 25)]
    [InlineData("ShareFriend", "friend, then come back here for your 200 coins", 200)]
    public void A_copied_share_says_that_its_coins_come_when_the_player_is_back(string button, string told, int coins)
    {
        using var host = Wire.PromotionHost();
        using var game = After(ShareLevel, host);
        game.Wait(3);

        game.Click(button);
        game.UntilShown(told);
        // Time alone pays nothing while the game keeps the focus. These seconds still matter for
        // the group: its first return pays here, whereas a return right after the click is refused
        // in the test of hasty returns.
        game.Wait(5);
        Assert.Equal(0, StoreManager.coins);

        game.Run.SetFocused(false);
        game.Run.SetFocused(true);
        Assert.Equal(coins, StoreManager.coins);
    }

    [Theory]
    [InlineData("Post", 50)]
    [InlineData("Cancel", 0)]
    public void With_a_social_network_the_share_pays_only_for_a_post_that_went_out(string choice, int coins)
    {
        using var host = StandInHost.Start(new SocialService(), new PromotionService());
        using var game = Play.Map(host.LoggedIn("Mira"), () => gameConfigs.currentLevelNumberU5 = ShareLevel);
        game.Wait(2);
        // This setup fixes no number of coins, so the payment is measured as a difference from
        // what the player holds now.
        var before = StoreManager.coins;

        game.Click("Share");
        game.Click(choice);
        game.Wait(1);
        Assert.Equal((before + coins, true), (StoreManager.coins, SharePopup.Instance.IsOnTop));
    }

    [Fact]
    public void A_subscription_counts_only_once_its_report_has_arrived()
    {
        using var host = Wire.PromotionHost();
        host.Faults.Set(Fault.Fail, ReportService.Path);
        using var game = After(SubscribeLevel, host);

        Submit("a+b@c", "Invalid mail id");
        Submit(".example", "did not go through");
        // A failed report must leave no trace in the preferences, or the popup would count as
        // answered although the address never arrived.
        Assert.False(Preferences.HasKey("SubscribeStatus"));
        host.Faults.Clear();
        Submit("", "Subscribed Successfully...!");

        Assert.Equal((1, false), (Preferences.GetInt("SubscribeStatus"), SubscribePopup.Instance.IsOpen));
        // The plus and the at sign have to travel as %2B and %40, since a bare plus in a query is
        // commonly read as a space. The last request is taken because the failed attempt may stand
        // before it.
        Assert.Equal("emailid=a%2Bb%40c.example&gameno=1", host.Requests("/reports/apps/")[^1].Query);
        // The player's address must not end up in the log, neither from the failed attempt nor
        // from the good one.
        Assert.DoesNotContain(game.Host.Log.Lines, line => line.Contains("c.example"));

        void Submit(string typed, string toast)
        {
            game.Click("Email");
            game.Type(typed);
            game.Click("Submit");
            game.UntilShown(toast, limit: 4);
        }
    }

    /// <summary>
    /// The verdict begins as "Liked", as the case shows that presses neither thumb and just enters
    /// the email field; one press of either button turns it into "Disliked".
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Menu, "Like", "Disliked")]
    [InlineData(SceneNames.InGame, "Dislike", "Disliked")]
    [InlineData(SceneNames.Menu, "Email", "Liked")]
    public void Feedback_goes_out_as_one_mail_with_one_verdict_and_subscribes_nobody(string scene, string pressed, string verdict)
    {
        using var host = Wire.PromotionHost();
        using var game =
            scene == SceneNames.Menu ? Play.Title(host.Wire()) : Play.Board("RR.R/..R.", new() { Setup = host.Wire() });
        game.Back();
        game.Click("Feedback");

        game.Click(pressed);
        foreach (var (field, text) in new[] { ("Message", "Yum"), ("Email", "me@here.example") })
        {
            game.Click(field);
            game.Type(text);
        }

        game.Click("Submit");
        // The mail carries the verdict and the message but not the address typed into the form;
        // Single also fails if a second mail was opened.
        Assert.Equal($"?subject=Velmora%20Feedback%20{verdict}&body=Yum", game.Host.Platform.OpenedLinks.Single().Query);
        Assert.Empty(host.Requests("/reports/apps/"));
        // The popup beneath the form has other buttons on the title than on the board. Clicking
        // one shows that it can be reached again after the form has gone.
        game.Click(scene == SceneNames.Menu ? "Stay" : "No");
    }

    /// <summary>Letters of one, two and three bytes: a whole message of the last no longer fits a link.</summary>
    [Theory]
    [InlineData('a')]
    [InlineData('\u00e9')]
    [InlineData('\u20ac')]
    [InlineData('\u2019')]
    [InlineData('\u65e5')]
    public void A_full_feedback_message_opens_one_mail_that_keeps_as_much_of_it_as_a_link_can_carry(char letter)
    {
        const string subject = "?subject=Velmora%20Feedback%20Liked&body=";
        var typed = new string(letter, FeedbackLength);
        using var host = Wire.PromotionHost();
        using var game = Play.Title(host.Wire());
        game.Back();
        game.Click("Feedback");
        // The extra words lie past the 240 letters that the field takes, so they must be dropped
        // before the mail is made.
        Write(game, "me@here.example", typed + "beyond the field");

        var link = game.Host.Platform.OpenedLinks.Single();
        Assert.StartsWith(subject, link.Query);
        Assert.InRange(link.AbsoluteUri.Length, 0, App.MostLinkLength);
        var body = Uri.UnescapeDataString(link.Query[subject.Length..]);
        // The first argument is the expected start: the decoded body has to be a prefix of what
        // was typed. A letter cut within its escape, or any word from beyond the field, would
        // break that.
        Assert.StartsWith(body, typed);
        // A shortened body must be as long as possible, so one more escaped letter has to exceed
        // the limit. The euro sign escapes to 9 characters, which makes 2160 for 240 of them,
        // against 240 for the plain "a".
        if (body != typed)
            Assert.True(link.AbsoluteUri.Length + Uri.EscapeDataString(typed[body.Length..][..1]).Length > App.MostLinkLength);
        // An opened mail sets this key to 1 and closes the form; a mail that could not be opened
        // leaves the key absent.
        Assert.Equal((1, false), (Preferences.GetInt(SubscribePopup.SubscribedKey), SubscribePopup.Instance.IsOpen));
    }

    /// <summary>Letters that the font holds, and one that it does not, which shows as a question mark.</summary>
    [Theory]
    [InlineData("Message", 'a', true)]
    [InlineData("Message", '\u20ac', true)]
    [InlineData("Message", '\u201c', true)]
    [InlineData("Message", '\u65e5', false)]
    [InlineData("Email", 'a', true)]
    public void A_full_field_shows_the_end_of_what_was_typed_at_the_fields_own_size(string name, char letter, bool held)
    {
        using var host = Wire.PromotionHost();
        using var game = Play.Title(host.Wire());
        game.Back();
        game.Click("Feedback");
        var field = game.Look(() => Stage.Find(name)!.Require<InputField>());
        game.Click(name);
        // Fills the field to its last place with one letter and a closing Z, whose position tells
        // whether the end of the text is in view; the return character ends the typing.
        game.Type(new string(letter, field.MaxLength - 1) + "Z\r");
        game.Wait(1);

        var label = field.Label;
        // For a letter that the font lacks, the lookup yields another glyph, whose own character
        // then differs from the one asked for.
        Assert.Equal(held, label.Font[letter].Character == letter);
        var box = ScreenPlace.OnScreen(field.Owner.Require<Image>());
        var (letters, end) = (Drawn(game, label, letter), Drawn(game, label, 'Z'));
        Assert.Single(end);
        Assert.All(letters.Concat(end), glyph => Assert.True(box.Contains(glyph.Min) && box.Contains(glyph.Max)));
        // The line height is given at the font's own size and has to be scaled to the label's.
        // Room for 100 units with lines of 30 makes 3.3, of which 3 whole rows count.
        var rows = MathF.Floor(label.MaxSize.Y / (label.Font.LineHeight * label.FontSize / label.Font.Size));
        // Equal letters sit at the same height within a row, so the number of distinct tops is the
        // number of rows drawn; rounding absorbs small differences in position.
        Assert.Equal(rows, letters.DistinctBy(glyph => MathF.Round(glyph.Min.Y)).Count());
    }

    /// <summary>A system without a mail program, and a support address that is not one plain address.</summary>
    [Theory]
    [InlineData(false, "support@velmora.example")]
    [InlineData(true, "support@velmora.example,more@velmora.example")]
    public void Feedback_that_opens_no_mail_is_told_and_the_form_waits_with_it(bool handlesLinks, string address)
    {
        using var host = Wire.PromotionHost();
        host.Settings["supportEmail"] = address;
        using var game = Play.Title(host.Wire());
        game.Host.Platform.HandlesLinks = handlesLinks;
        game.Back();
        game.Click("Feedback");
        Write(game, "me@here.example", "Yum");

        game.UntilShown("Your mail could not be opened, so nothing was sent.");
        // The platform lists no link here in either case, whether it could not handle the mail or
        // the address with a comma was turned down.
        Assert.Empty(game.Host.Platform.OpenedLinks);
        Assert.False(Preferences.HasKey(SubscribePopup.SubscribedKey));
        // The typed message must still be on show, so that the player can submit it again without
        // writing it anew.
        Assert.True(SubscribePopup.Instance.IsOnTop && game.Shows("Yum"));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData(FreeGame, false)]
    public void The_free_game_is_offered_unless_it_is_installed(string installed, bool offered)
    {
        using var host = Wire.PromotionHost();
        host.Settings["installedGames"] = installed;
        using var game = After(PromotionService.FreeGameLevel, host);

        Assert.Equal(offered, DownloadFreeGame.Instance.IsOpen);
        if (!offered) return;

        // The popup has to show the very sprite held for this game, not an equal copy.
        Assert.Same(GameConfigs2015.FreeGameImages[FreeGame], DownloadFreeGame.Instance.GameImage.Sprite);
        game.Click("Download");
        Assert.Equal($"?id={FreeGame}", game.Opened?.Query);
    }

    /// <summary>
    /// Closing the lives popup without a purchase brings up the offer. Refilling with the 100 coins
    /// suppresses it, and so does a configured link that does not lead to a page.
    /// </summary>
    [Theory]
    [InlineData("Close", "market://details?id=a.b.c", true)]
    [InlineData("Refill", "market://details?id=a.b.c", false)]
    [InlineData("Close", "file:///etc/passwd", false)]
    public void A_free_game_follows_the_lives_popup_when_nothing_was_bought(string button, string link, bool offered)
    {
        using var host = Wire.PromotionHost();
        host.Configuration.Set("DownLoadFreegame", "FreegameLink", link);
        var setup = new Setup().WithCoins(100).WithSaved(SETTINGUTILS.LIVES_KEY, 0);
        using var game = Play.Map(host.Wire(setup), () => LevelFail.OpenBuyLivesPopup = true);

        game.Click(button);
        Assert.Equal(offered, DownloadFreeGame.Instance.IsOpen);
        if (offered) game.Click("Download");
        // The map's own button must answer at the end of each case, which fails if a popup were
        // left lying over it.
        game.Click("Settings");
    }

    [Fact]
    public void The_exit_popups_picture_and_the_drawers_list_lead_to_their_games()
    {
        using var host = Wire.PromotionHost();
        // One game's picture breaks off in transit; the exit popup and the drawer still have to
        // lead to their games.
        host.Faults.Set(Fault.CutOff, PromotionService.Path + "moonmuffins.jpg");
        using var game = Play.Title(host.Wire());

        game.Back();
        game.Click("Promotion");
        Assert.NotNull(ExitPageImage.obj?.Picture.Sprite);
        Assert.Equal("?id=games.example.sugarskies", game.Opened?.Query);

        game.Click("Stay");
        game.Click("Play");
        game.UntilMap();
        game.Click("MoreGames");
        game.Wait(1);
        game.Click(game.Controls.First(control => control.Name == "Game"));
        Assert.Equal("?id=games.example.goblingold", game.Opened?.Query);
    }

    [Fact]
    public void The_subscription_form_gets_its_own_label_back_after_the_feedback_form()
    {
        using var host = Wire.PromotionHost();
        using var game = Play.Map(host.Wire());
        // Both forms are the same popup instance, so the label set for feedback would stay on the
        // button unless the next opening sets it again.
        SubscribePopup.Instance.Open(isFeedBack: true);
        // The text is matched exactly as the popup spells it, so the two have to change together.
        game.UntilShown("Sumbit");
        game.Back();
        SubscribePopup.Instance.Open(isFeedBack: false);
        Assert.Equal("Subscribe", SubscribePopup.Instance.subscribeButton.Value);
    }

    /// <summary>Types the address and the message into the feedback form, and submits it.</summary>
    static void Write(GameDriver game, string address, string message)
    {
        // No verdict button is pressed, so a mail written this way carries the initial "Liked".
        foreach (var (field, text) in new[] { ("Email", address), ("Message", message) })
        {
            game.Click(field);
            game.Type(text);
        }

        game.Click("Submit");
    }

    /// <summary>Where a text draws the letter, on the screen; each at the text's own size, as none has shrunk.</summary>
    static List<Rect> Drawn(GameDriver game, Text text, char letter)
    {
        var fill = text.Font[letter].Fill!;
        // The draw list does not tell which text a quad belongs to. The frame is therefore drawn
        // with the text and again without it, and what disappears is the text's own.
        var drawn = Quads();
        game.Look(() => text.Enabled = false);
        // Removes one entry for each quad that remains, so equal glyphs of other texts cancel out
        // one by one.
        foreach (var other in Quads()) drawn.Remove(other);
        game.Look(() => text.Enabled = true);

        // Projects the glyph at the label's nominal font size to the screen; a text shrunk to fit
        // would draw lower glyphs and fail the comparison.
        var size = ScreenPlace.OnScreen(text.Owner, new(Vector2.Zero, fill.Size * text.FontSize / text.Font.Size)).Size;
        Assert.All(drawn, glyph => Assert.Equal(size.Y, glyph.Size.Y, 0.01f));
        return drawn;

        // Collects the screen rectangles of the quads that show this glyph, recognised by its
        // texture and by the lower corner of its texture coordinates.
        List<Rect> Quads()
        {
            var list = new DrawList();
            game.Run.Draw(list);
            var vertices = list.Vertices.ToArray();
            return
            [
                .. list.Batches.ToArray().Where(batch => batch.Texture == fill.Texture)
                    .SelectMany(batch => Enumerable.Range(batch.FirstQuad, batch.QuadCount))
                    .Select(quad => vertices[(4 * quad)..(4 * quad + 4)])
                    .Where(corners => Vector2.Distance(Corner(corners, corner => corner.Uv, Vector2.Min), fill.UvMin) < 1e-6f)
                    .Select(corners => new Rect(Corner(corners, corner => corner.Position, Vector2.Min),
                        Corner(corners, corner => corner.Position, Vector2.Max))),
            ];
        }

        // Folds the corners with a minimum or maximum by component, so the order of the vertices
        // within a quad does not matter.
        static Vector2 Corner(Vertex[] corners, Func<Vertex, Vector2> of, Func<Vector2, Vector2, Vector2> pick) =>
            corners.Select(of).Aggregate(pick);
    }

    /// <summary>
    /// Zero coins make later totals equal to what the popups paid. The caller keeps ownership of
    /// the host and disposes it after the game.
    /// </summary>
    static GameDriver After(int level, StandInHost host) =>
        Play.Map(host.Wire(new Setup().WithCoins(0)), () => gameConfigs.currentLevelNumberU5 = level);
}
