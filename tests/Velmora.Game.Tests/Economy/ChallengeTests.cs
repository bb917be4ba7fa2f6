/*
 * Plays challenges from the map: winning one pays and opens the next, and having no life leads to
 * the lives popup. The win is made certain by giving the host a changed level file before the map
 * opens, so a single move is enough.
 */
using System.Text;
using System.Xml.Linq;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Economy;
using Velmora.Game.Frontend;
using Velmora.Game.Screens;

namespace Velmora.Game.Tests.Economy;

public class ChallengeTests
{
    [Fact]
    public void Winning_a_challenge_pays_and_leads_to_the_next()
    {
        using var game = Saves.With().With(host => host.Files.Contents[LevelFile.FileName] = WithEasyFirstChallenge()).OnMap();
        game.Click("Challenges");
        // The second challenge is still locked, so this click must lead nowhere and leave the
        // first one within reach.
        game.Click("Challenge 2");
        game.Click("Challenge 1");
        game.Click("Play");
        game.UntilScene(SceneNames.InGame);
        game.UntilSettled();
        game.MakeMove();
        game.Until(() => BackButton.CurrentPopup?.Get<LevelComplete>() is not null, limit: 90);
        game.Click("Next", limit: 20);

        game.UntilMap();
        game.UntilPopup<TargetPopup>();
        // The win pays 50 coins and selects level 1002, while the ordinary progress stays at 1.
        Assert.Equal((50, 1002), (Saves.Coins, DremoLevelParserXML.currentLevel));
        Assert.Equal(1, LevelsController.TopLevel);

        game.Back();
        game.UntilPopup<ChallengeModePanel>();
        Assert.Equal(2, ChallengeModePanel.Instance.Owner.AllInChildren<Button>().Count(IsOpenChallenge));
    }

    [Fact]
    public void Without_a_life_a_challenge_leads_to_the_lives_popup()
    {
        using var game = Saves.With(lives: 0).OnMap();
        game.Click("Challenges");
        game.Click("Challenge 1");
        game.UntilPopup<BuyLives>();
        // The lives popup must stand alone, with no challenge panel left open beneath it.
        Assert.Single(BackButton.CurrentlyOpenedPopups);
    }

    static bool IsOpenChallenge(Button button) =>
        button.Interactable && button.Owner.Name.StartsWith("Challenge ", StringComparison.Ordinal);

    /// <summary>The game's levels, in which any one move wins the first challenge.</summary>
    static byte[] WithEasyFirstChallenge()
    {
        var levels = XElement.Parse(Encoding.UTF8.GetString(PackagedFiles.Read(LevelFile.FileName)!));
        var challenge = levels.Descendants("lv1001").Single();
        // Drops all of the challenge's attributes and takes over only "bid" from level 1. LINQ to
        // XML copies attributes that already have a parent, so level 1 stays as it was.
        challenge.ReplaceAttributes(levels.Descendants("lv1").Single().Attributes("bid"));
        (string Name, object Value)[] attributes =
            [("activeObj", 5), ("moves", 1), ("score", 1), ("timebase", ""), ("treasures", ""), ("collecttarget", "")];
        // One move and a score of 1 are what let any move win.
        foreach (var (name, value) in attributes) challenge.SetAttributeValue(name, value);
        return Encoding.UTF8.GetBytes(levels.ToString());
    }
}
