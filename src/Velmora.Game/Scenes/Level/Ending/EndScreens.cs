/*
 * Builds the level-complete and level-fail popups, each in a BarePopup callback that lays out a
 * panel and stores its parts in the screen component. Both callbacks place the girl, then call
 * Results for the shared frame, stars, score and strip, and then add their own buttons and strip
 * contents. Results must come before anything that uses screen.FBStrip, since it creates that
 * strip.
 */
using Velmora.Game.Economy;
using Velmora.Game.Scenes.Cast;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Scenes.Social;
using Velmora.Game.Screens;

namespace Velmora.Game.Scenes.Level.Ending;

/// <summary>The canvas set's level-complete and level-fail screens: a panel of results, with the girl standing on top.</summary>
static class EndScreens
{
    /// <summary>
    /// Height above the panel's origin. The rays, fireworks and glow are offset from it, so they
    /// move along with the girl.
    /// </summary>
    const float GirlsFeet = 262;

    static readonly Pair PanelSize = (440, 470);
    /// <summary>
    /// Relative to the strip, whose half height is 52, so this point lies 40 below its lower edge.
    /// </summary>
    static readonly Pair UnderStrip = (0, -92);

    public static SceneObject Complete(SceneObject canvas) => canvas.BarePopup<LevelComplete>((panel, screen) =>
    {
        panel.TurningRays((0, GirlsFeet + 90), 620);
        panel.Fireworks((0, GirlsFeet + 60), scale: 1.1f);
        screen.LevelCompleteAnimCharactor = Girl(panel);
        Results(panel, screen, "Level complete!", Clips.Music.LevelComplete);
        screen.Buttons =
        [
            Pulsing(panel.Button("Next", ButtonStyle.Go, (0, -160), () => screen.Next(true), 250, 72, Art.Icons.Next)),
            panel.CloseButton(screen.Next).Owner,
        ];

        screen.BestScoreParent = screen.FBStrip.Group("Best", (0, -8));
        screen.BestScore = screen.BestScoreParent.BestScoreLine();
        // Shares its place on the strip with the best score, so it starts hidden to keep the two
        // from overlapping.
        screen.ChallengeGiftBox = screen.FBStrip.Group("Gift", (0, -8)).Hidden();
        screen.ChallengeGiftBox.Picture(Art.Icons.Gift, (-78, 0), 56);
        screen.ChallengeGiftBox.Picture(Art.Icons.Coin, (78, 0), 48);
        screen.ChallengeReward = screen.ChallengeGiftBox.Label("", 0, 40, TextStyle.Reward);

        screen.FBStrip.SocialStrip(UnderStrip, loggedIn => Sharing(loggedIn, screen));

        screen.StarEffect = new("LandingStar", star => star.Picture(Art.Rewards.StarBig, size: Celebration.SideStarSize / 2));
        screen.StarParticle = Celebration.StarBurst;
        panel.Confetti((0, Screen.Top + 110));
    }).Owner;

    public static SceneObject Fail(SceneObject canvas) => canvas.BarePopup<LevelFail>((panel, screen) =>
    {
        panel.SoftGlow((0, GirlsFeet + 100));
        screen.LevelFailAnimCharactor = Girl(panel);
        Results(panel, screen, "Not this time...", Clips.Music.LevelFail);
        screen.Buttons =
        [
            Pulsing(panel.Button("Retry", ButtonStyle.Go, (0, -160), screen.Retry, 250, 72, Art.Icons.Replay)),
            panel.CloseButton(screen.Close).Owner,
        ];
        // Hearts stand 58 apart with the third at the centre: five lives run from x -116 to 116.
        // Another maximum would need a different middle index than 2.
        screen.Lives =
        [
            .. Enumerable.Range(0, CountTimer.MAX_NO_OF_LIVES)
                .Select(life => screen.FBStrip.Picture(Art.Icons.Heart, ((life - 2) * 58, -8), 54)),
        ];
        screen.FBStrip.SocialStrip(UnderStrip, loggedIn => loggedIn.GetLivesButton(0));
    }).Owner;

    /// <summary>
    /// The share button and toggle are assigned only when SocialStrip runs this callback, so don't
    /// count on them earlier in Complete.
    /// </summary>
    static void Sharing(SceneObject strip, LevelComplete screen)
    {
        screen.ShareButton = strip.ShareButton((-76, 0), menu => menu.ShareLevelComplete(), (200, 58));
        screen.ShareToggle = strip.Checkbox("ShareOnNext", (58, 0));
        strip.Label("Share\non Next", (84, 0), 19, align: TextAlign.Left);
    }

    static SceneObject Girl(SceneObject panel) => panel.Girl((0, GirlsFeet), scale: 0.85f);

    static void Results<T>(SceneObject panel, T screen, string verdict, AudioClip music) where T : LevelEndScreen<T>
    {
        // Lowers the whole panel, with everything in it, by 55 to leave room for the girl on top.
        panel.LocalPosition = new(0, -55, 0);
        screen.FBStrip = panel.Picture(Art.Ui.Plate, (0, -258), (350, 104)).Named("Strip").Owner;
        screen.LevelNo = panel.Framed("", PanelSize).Title();
        screen.StarsSprites = [Art.Rewards.StarBig, Art.Rewards.StarBigEmpty];
        // The order is middle, left, right, unlike the left-to-right stars of CompletePage. In the
        // sprites above, the full star comes first and the empty one second.
        screen.Stars = panel.StarSlots((0, 115));
        panel.Label(verdict, (0, 18), 32, Celebration.Verdict);
        screen.Score = panel.ScoreWell((0, -58));
        screen.MenuSound = music;
    }

    /// <summary>A holder takes the swing, which leaves the button's own scale to the throb.</summary>
    static SceneObject Pulsing(Button button)
    {
        // The holder copies the button's parent and position, so it must be made before SetParent
        // changes them.
        var holder = button.Owner.Parent!.Group("Holder", button.Owner.LocalPosition.XY());
        button.Owner.Pulsing().SetParent(holder);
        return holder;
    }
}
