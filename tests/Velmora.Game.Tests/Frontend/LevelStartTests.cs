/*
 * Follows the way into a level, from the title over the map and the level popup to the level
 * itself, with detours through a missing configuration and a missing level. OpenLevel on the
 * driver brings up TargetPopup, whose Play button leads to the game scene, while LevelsController
 * holds the map still under the open popup. Scenes and popups take time to come and go, so the
 * waits between inputs matter: some let a movement end, others strike in the middle of it.
 */
using Velmora.Game.Boards.Levels;
using Velmora.Game.Config;
using Velmora.Game.Frontend;
using Velmora.Game.Scenes;

namespace Velmora.Game.Tests.Frontend;

public class LevelStartTests
{
    [Fact]
    public void The_road_leads_from_the_title_over_the_map_into_the_chosen_level()
    {
        using var game = Play.Title(new Setup().WithProgress(8));
        game.Click("Play");
        game.UntilMap();
        game.OpenLevel(2);

        var popup = TargetPopup.Instance;
        var record = DremoLevelParserXML.currentLevelVo;
        Assert.Equal("Level 2", popup.LevelText.Value);
        Assert.Equal(record.score > 0 ? $"Reach the score : {record.score} " : "Collect All Objects", popup.TargetText.Value);
        Assert.Equal(2, popup.Stars.Count(star => star.Sprite == Art.Rewards.StarBig));
        // One value for each cell of the board, so a 7 by 7 board needs 49.
        Assert.Equal(record.bwidth * record.bheight, TargetPopup.PregameValues[0].Count);

        game.Wait(1);
        game.DoubleClick("Play");
        // Once Play has been pressed the back key must not close the popup, because the level is
        // already on its way.
        game.Back();
        Assert.True(popup.IsOpen);
        game.UntilScene(SceneNames.InGame);
        Assert.Equal(2, DremoLevelParserXML.currentLevel);
    }

    [Fact]
    public void The_popup_pictures_the_goals_of_each_level_that_it_is_opened_for()
    {
        using var game = Play.Map(new Setup().WithProgress(12));
        Assert.Equal([Art.Icons.Trophy], Pictures(level: 1));
        Assert.Equal([Art.Tiles.GoalJam], Pictures(level: 10));

        List<Sprite?> Pictures(int level)
        {
            game.OpenLevel(level);
            List<Sprite?> shown = [.. Stage.Find("GoalPictures")!.AllInChildren<SpriteRenderer>().Select(icon => icon.Sprite)];
            game.Click("Close");
            // Lets the popup finish closing before the next call opens it for another level.
            game.Wait(1.5f);
            return shown;
        }
    }

    [Fact]
    public void Without_a_configuration_the_road_still_leads_through_a_lost_level_and_back()
    {
        using var game = Play.Scene(SceneNames.Menu, before: () => gameConfigs.mee!.Owner.Destroy());
        game.Click("Play");
        game.UntilMap();
        Assert.Null(gameConfigs.mee);

        DremoLevelParserXML.Dummies_ShowHelp = false;
        game.StartLevel(1);
        ZelvoLogoAnim.isSkipLeelbtn = true;
        // The request to skip has to be cleared even with no configuration present.
        GameConfigs2015.SetSkipLevel();
        Assert.False(ZelvoLogoAnim.isSkipLeelbtn);

        game.Click("Ingame_Exit");
        game.Click("Quit");
        game.Click("Yes");
        game.Wait(3);
        game.Click("Close");
        game.UntilMap();
    }

    [Fact]
    public void The_popup_freezes_the_map_until_Escape_closes_it()
    {
        using var game = Play.Map();
        game.OpenLevel(1);
        game.DragMap(-300);
        Assert.Equal(LevelsController.Min, LevelsController.Instance.CameraHeight);

        game.Wait(0.5f);
        game.Back();
        game.DragMap(-300);
        Assert.True(LevelsController.Instance.CameraHeight > LevelsController.Min);
        game.Click("Settings");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void A_popup_closed_during_its_entrance_and_opened_again_at_once_stays(float pause)
    {
        using var game = Play.Map();
        var (popup, button) = (TargetPopup.Instance, LevelsController.Instance.Levels[0].Owner);
        game.Click(button);
        game.Until(() => game.Control("Close") is not null);
        // Clicks the raw screen position as soon as the button exists, while the popup is still
        // coming in.
        game.Click(game.Control("Close")!.Require<Collider>().ScreenPosition!.Value);
        Assert.False(popup.IsOpen);

        game.Wait(pause);
        game.Click(button);
        // Long enough for a leftover of the first closing to hide or shrink the reopened popup,
        // which the checks below would catch.
        game.Wait(3);
        Assert.Equal([popup.Owner], BackButton.CurrentlyOpenedPopups);
        Assert.Equal((true, Vector3.One), (popup.Owner.IsActive, popup.Panel.LocalScale));
    }

    [Fact]
    public void A_level_that_the_file_lacks_is_not_offered_and_leaves_the_map_free()
    {
        const int Missing = 500;
        using var game = Play.Map(new Setup().WithProgress(Missing),
            before: () => (LevelsController.TotalLevels, LevelsController.IsNextClicked) = (Missing, true));
        game.Wait(4);
        // The flag and the map's lock have to be released too, or the map would stay frozen behind
        // a popup that never came.
        Assert.False(TargetPopup.Instance.IsOpen || LevelsController.IsNextClicked || LevelsController.Instance.IsPopupOpened);
    }
}
