/*
 * Creates the persistent objects that read the levels and hold the game's configuration, and the
 * rating popup where there is a store to rate in. Build copies values from the current
 * BuildSettings into them, so a setting that changes later does not reach them from here. Rating
 * lays out the popup and ties its buttons to the RatingPrompt.
 */
using Velmora.Game.Boards.Levels;
using Velmora.Game.Config;
using Velmora.Game.Config.Native;
using Velmora.Game.Scenes.Promotion;

namespace Velmora.Game.Scenes.Startup;

/// <summary>The persistent level reader, configuration object and rating prompt.</summary>
static class ConfigurationObjects
{
    public static void Build(Scene scene)
    {
        var settings = BuildSettings.Current;
        // The level reader is made before the configuration object, since it has to be ready when
        // the configuration is parsed.
        scene.Persistent("LevelReader", root =>
            root.Add(new DremoLevelParserXML { isXMLFromResource = settings.LevelFileAddress is "" }));
        scene.Persistent("Configuration", root =>
        {
            root.Add(new GameConfigs2015 { PosterSize = SpritePromotions.TilePoster });
            root.Add(new gameConfigs
            {
                backupLink = settings.ConfigurationAddress,
                gameXML_ID = 1,
                adMobID = settings.NativeAdvertId,
                gameName = settings.GameName,
                supportEmail = settings.SupportEmail,
                testingBuild = settings.IsTestBuild,
            });
        });
        // The canvas is one step above the social depth, so the prompt is not hidden by the social
        // popups.
        if (Links.HasStore) scene.Persistent("Rating", root => Rating(root.AsCanvas(Depths.Social + 1)));
    }

    static void Rating(SceneObject canvas) =>
        canvas.Popup<RatingPrompt>("", (450, 540), (panel, popup) =>
        {
            // The title is found by name beneath the popup's ribbon. Renaming either child in the
            // popup's frame makes this line throw.
            popup.Title = panel.FindChild(Art.Ui.Ribbon.Name)!.FindChild("Title")!.Require<Text>();
            panel.Picture(Art.Ui.Rays, (0, 114), 300).Tinted(Palette.Gold);
            panel.Picture(Art.Cast.GirlFace, (0, 157), 134);
            // The range yields -2 to 2, so Stars runs from left to right with the middle star at
            // index 2. Place 0 is at (0, 52) with size 84; places -2 and 2 are at x -144 and 144,
            // y 88, with size 66.
            popup.Stars = [.. Enumerable.Range(-2, 5).Select(place => Star(panel, place))];
            popup.Message = panel.Paragraph("", (0, -40), (370, 100));
            panel.Button("Rate now", ButtonStyle.Go, (0, -132), popup.Rate, width: 260);
            panel.Button("Later", ButtonStyle.Plain, (0, -202), popup.Close, width: 180, height: 52);
            panel.CloseButton(popup.Close);
        });

    /// <summary>The stars hang in an arc, the largest in the middle.</summary>
    static SceneObject Star(SceneObject panel, int place) =>
        panel.Picture(Art.Rewards.StarBig, (place * 72, 52 + 9 * place * place), 84 - 9 * Math.Abs(place)).Owner;
}
