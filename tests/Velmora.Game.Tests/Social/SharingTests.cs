using Velmora.Game.Boards.Levels;
using Velmora.Game.Frontend;
using Velmora.Game.Screens;
using Velmora.Game.Social;
using Velmora.Game.Social.Scores;
using Velmora.StandIn.Services;

namespace Velmora.Game.Tests.Social;

public sealed class SharingTests : SocialFixture
{
    [Fact]
    public void A_post_names_the_challenge_by_its_own_number_and_takes_the_configured_link()
    {
        Host.Configuration.Set("shareLink", "urlFB", "https://example.org/play");
        using var game = MapOf(Mira);
        (DremoLevelParserXML.currentLevel, LevelsController.IsChallengeMode) = (1003, true);
        FBMainMenu.Instance.ShareLevelComplete();
        game.Click("Post");

        var post = Assert.Single(Requests("/me/feed", "POST")).Form;
        // Challenge levels are numbered from 1000, so level 1003 has to appear in the text as
        // Level 3.
        Assert.Contains("in Level 3 of", post["description"]);
        Assert.Equal("https://example.org/play", post["link"]);
    }

    [Theory]
    [InlineData("Post", true)]
    [InlineData("Cancel", false)]
    public void Sharing_for_coins_logs_in_first_and_reports_what_became_of_the_post(string choice, bool expected)
    {
        // Wire brings no remembered login, unlike LoggedIn, so the share has to ask for one first.
        using var game = Play.Map(Host.Wire());
        // Null tells a callback that never ran from one that reported false.
        bool? posted = null;
        FBMainMenu.Instance.ShareAndGetCoins(outcome => posted = outcome);
        game.EnterLogin("Mira");
        game.Click("Log in");
        game.UntilShown("Match 3 Madness");
        game.Click(choice);
        game.Wait(1);
        Assert.Equal(expected, posted);
    }

    [Fact]
    public void Next_on_a_tenth_level_offers_the_post_which_outlasts_the_scene()
    {
        using var game = Play.Level(10, Host.LoggedIn("Mira"));
        PopUpNavigator.obj!.ShowLevelComplete();
        game.Click("Next");
        game.UntilMap();
        Assert.True(game.Shows("Level 10 of Velmora"));

        game.Back();
        game.Wait(1);
        // The back key may close only the dialog: the scene is still the map afterwards.
        Assert.Equal((SceneNames.LevelSelection, false), (Stage.SceneName, game.Shows("Level 10 of Velmora")));
    }

    [Fact]
    public void A_boast_goes_to_the_feed_of_the_friend_who_was_beaten()
    {
        using var game = MapOf(Mira);
        (SliderControlHorizontal.beatedPersonName, SliderControlHorizontal.beatedPersonFbId) = ("Tobin", Tobin.Id);
        DremoLevelParserXML.currentLevel = 7;
        FBMainMenu.Instance.ShareOnBeat();
        game.Click("Post");

        var post = Assert.Single(Requests($"/{Tobin.Id}/feed", "POST")).Form;
        Assert.StartsWith("I beat Tobin's high score on Level 7 in Velmora!", post["description"]);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void The_small_game_posts_its_score_only_if_that_is_a_record(int hits, int posts)
    {
        // The record to beat is 1, so one hit posts no score and two hits post one. The post that
        // names the friend's profile is expected either way.
        using var game = MapOf(Mira);
        (GameStateManager.HighScore, GameStateManager.FriendID) = (1, Tobin.Id);
        GameStateManager.StartGame();
        for (var hit = 0; hit < hits; hit++) GameStateManager.onFriendSmash();
        while (GameStateManager.LivesRemaining > 0) GameStateManager.onFriendDie();
        game.UntilScene(SceneNames.MainMenu);

        Assert.Equal(posts, Requests("/me/scores", "POST").Count);
        Assert.Contains(Requests("/me/", "POST"), post => post.Form.GetValueOrDefault("profile") == Tobin.Id);
    }

    [Fact]
    public void A_beaten_friend_is_shown_and_gets_a_push_message()
    {
        using var game = Play.Level(9, Host.LoggedIn("Mira"));
        (SliderControlHorizontal.beatedPersonName, SliderControlHorizontal.beatedPushtoken) = (Tobin.Name, "t&1");
        (GameStateManager.Username, LevelComplete.IsFBScoreBeaten) = ("Mira Lee", true);
        PopUpNavigator.obj!.ShowLevelComplete();
        game.Click("Next");
        game.Wait(1);

        Assert.Contains("Tobin", game.Texts);
        var push = Assert.Single(Host.Requests(SocialService.PushPath));
        // The values are escaped for a query: the & in the token t&1 becomes %26, which keeps it
        // from splitting the field, and the space in the name becomes %20.
        Assert.Equal("histoken=t%261&hisname=Mira%20Lee&hisscore=0&hislevel=9", push.Query);
        game.Click("Close");
        game.UntilMap();
        // The flag is down again once the map is back, so the same win is not announced after the
        // next level.
        Assert.False(LevelComplete.IsFBScoreBeaten);
    }
}
