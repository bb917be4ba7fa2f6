/*
 * Builds the level-complete page as a tree of scene objects and hands the parts to an LcAnim
 * component by reference. Build first makes the two boards, whose callbacks fill in local
 * variables, then reads those variables while it fills LcAnim, and adds the component to the root
 * last. StarBoard, NextButton and Praise supply the art for single moving parts. Positions passed
 * to MovingPart with Unit are in page units, while the art inside is laid out in canvas units.
 */
using Velmora.Game.Scenes.Cast;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Screens;

namespace Velmora.Game.Scenes.Level.Ending;

/// <summary>The sprite set's level-complete page.</summary>
static class CompletePage
{
    /// <summary>Canvas units to one of the page's: the screen is ten of them wide.</summary>
    const float Unit = 54;

    /// <summary>
    /// Returns the root object, which carries the finished LcAnim.
    /// </summary>
    public static SceneObject Build(SceneObject parent)
    {
        var root = parent.Group(nameof(LcAnim));
        root.Tint(0.75f).Owner.FadeFrom(0, 0.3f);
        root.Fireworks((0, 230), scale: 1.1f);
        var page = root.Group("Results", (0, -30));
        page.TurningRays((0, 370), 560);

        // These start as placeholders that the art callbacks overwrite. MovingPart has to run its
        // callback before it returns, or stars[0] below would fail on the empty array.
        Text title = null!, score = null!, best = null!;
        SceneObject[] stars = [];
        var board2 = page.MovingPart("Scores", 0, Unit, art =>
        {
            art.Picture(Art.Ui.Panel, (0, 15), (400, 330));
            score = art.ScoreWell((0, 62));
            // The line gets a group of its own, so that best.Owner.Parent below covers the crown
            // and caption as well as the number.
            best = art.Group("Best", (0, -16)).BestScoreLine();
        });
        var board1 = page.MovingPart("Stars", (0, 2.65f), Unit, art => (title, stars) = StarBoard(art));
        StarBarFoot.Build(root);
        var (banner, bannerText) = UnlockNews.Banner(root, Unit);
        var anim = new LcAnim
        {
            LcPage = page,
            Board1 = board1,
            Board2 = board2,
            Level_no = title,
            Score = score,
            BestScore = best,
            BestScoreTxt = best.Owner.Parent!,
            Star1 = stars[0],
            Star2 = stars[1],
            Star3 = stars[2],
            Effect = Celebration.StarBurst,
            GoodJob = page.Label("Good Job!", (0, -150), 36, Celebration.Verdict).Owner,
            Cake = page.Group("Cake", (-190, -232)).Picture(Art.Pieces.Treasure[0], size: 140).Owner,
            NextBtn = page.Group("Next", (0, -222)).MovingPart("Grown", 0, 1, NextButton, fullScale: 1.45f),
            FBButton = page.MovingPart("Connect", (-128, -326), 1, SharingControls.Connect),
            FbLike = page.MovingPart("Like", 0, Unit, SharingControls.Like),
            Invitefrnd = page.MovingPart("Share", (0, -30), unit: 22.5f, SharingControls.Share),
            Welldone_Char = root.MovingPart("WellDone", (-0.9f, -22), Unit, Praise),
            GoldBox = GoldBoxPage.Build(root, () => LcAnim.Obj?.ShowLevelCompletepage()),
            Booster_Popup = banner,
            Booster_text = bannerText,
            blackbg = root.Tint(0.7f).Hidden().Owner,
            boosterunlock = UnlockNews.Panel(root, Unit, y: 40),
            Music = Clips.Music.LevelComplete,
        };
        // Set after construction because an object initializer cannot refer to the variable it is
        // creating.
        anim.ResultsShown = anim.BoosterUnlockPopup;
        page.Confetti((0, Screen.Top + 80));
        return root.Add(anim).Owner;
    }

    /// <summary>
    /// Returns the title text and the three full stars, which lie over their empty slots.
    /// </summary>
    static (Text Title, SceneObject[] Stars) StarBoard(SceneObject board)
    {
        var girl = board.Group("Character");
        girl.Add<CharacterLevelComplete>();
        girl.Girl((0, 170), scale: 0.62f).Add(new ButtonAnims { TargetAnim = AnimType.UPDOWN, Amount = 8, TargetTime = 1.2f });

        var title = board.Framed("", (440, 290)).Title();
        board.CloseButton(null).Dispatched("LC_Close");
        board.Label("Level complete!", (0, -76), 30, Celebration.Verdict);
        // StarSlots returns middle, left, right, at x 0, -118 and 118. Sorting by x makes Star1
        // the left star, Star2 the large middle one and Star3 the right one.
        var slots = board.StarSlots((0, 20));

        // Here the stars fill the arch from left to right.
        SceneObject[] stars = [.. slots.OrderBy(slot => slot.Owner.LocalPosition.X).Select(slot =>
        {
            // Place, size and tilt are copied from the slot, so a change to StarSlots carries over
            // to the full stars.
            var star = board.Picture(Art.Rewards.StarBig, slot.Owner.LocalPosition.XY(), slot.Size).Owner;
            star.LocalRotation = slot.Owner.LocalRotation;
            return star;
        })];
        return (title, stars);
    }

    /// <summary>
    /// The button gets null instead of a click callback and is tied to the name "LC_Next" through
    /// Dispatched.
    /// </summary>
    static void NextButton(SceneObject art) =>
        art.Button("Next", ButtonStyle.Go, 0, null, 230, 72, Art.Icons.Next).Dispatched("LC_Next");

    /// <summary>The page sends this part to the left of the centre, so its art leans back by as much.</summary>
    static void Praise(SceneObject art)
    {
        // The part is placed at x -0.9 page units, which is 48.6 canvas units to the left; this
        // offset of +48.6 cancels it. Change both together.
        var figure = art.Group("Figure", (0.9f * Unit, 40));
        figure.Add<MainCharacter>();
        figure.TurningRays((0, 40), 640);
        figure.Picture(Art.Cast.GirlHappy, (0, 50), 340).Owner
            .Add(new ButtonAnims { TargetAnim = AnimType.UPDOWN, Amount = 16, TargetTime = 0.5f });

        var ribbon = figure.Picture(Art.Ui.Ribbon, (0, -140), (440, 104)).Owner;
        ribbon.Label("Well Done!", (0, 9), 50, ButtonStyle.Accent.Text);
        ribbon.Add(new ButtonAnims { TargetAnim = AnimType.POPUPEFFECT, Amount = 0.15f, TargetTime = 0.8f });
    }
}
