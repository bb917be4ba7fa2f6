using Velmora.Game.Boards;
using Velmora.Game.Boards.Views;
using Velmora.Game.Goals;
using Velmora.Game.Scenes.Cast;
using Velmora.Game.Scenes.Economy;
using Velmora.Game.Scenes.Level.Ending;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Scenes.Tutorial;
using Velmora.Game.Services.Fitting;

namespace Velmora.Game.Scenes.Level;

/// <summary>The game scene.</summary>
static class LevelScene
{
    const float CameraSize = 20, CameraY = 1.2f;

    /// <summary>The line on which the cast and the painted village stand, in world units.</summary>
    const float Ground = 6.75f;

    /// <summary>
    /// On a screen taller than 9:16 the camera rises by part of what it sees more, so that the board and its cast sit
    /// nearer the boosters and the room left over goes to the sky.
    /// </summary>
    static float Lift => 0.55f * CameraSize * (Screen.Height / Screen.DesignHeight - 1);

    /// <summary>The painting grows about its ground line until it reaches the top of the risen camera's view.</summary>
    static float BackdropScale => 1 + Lift / (CameraY + CameraSize * Screen.Height / Screen.DesignHeight - Ground);

    static Pair BackdropAt => (0, Ground + BackdropScale * (CameraY - Ground));

    public static void Build(Scene scene, ScreenSet screens)
    {
        SoundTables.Level(scene);
        var camera = scene.MainCamera(size: CameraSize, at: (0, CameraY + Lift));
        camera.Owner.Add<UIResolutionSet>();
        Board.ShuffleSpot = LevelShows.ShuffleSpot(camera);
        var hud = new LevelHud(camera);
        Referee(scene, camera, BoardScene.Build(scene, camera), hud);

        LevelShows.Build(scene);
        FirstLevelsGuide.Build(scene, camera, hud);
        HelpCards.Build(scene);

        var popups = scene.Canvas("Popups", Depths.Popups);
        LevelPopups.Build(popups);
        BoosterShelf.Build(scene, camera, hud.Boosters, popups);
        LevelOverlays.Build(scene, camera.Owner, popups, screens);
    }

    static void Referee(Scene scene, Camera camera, GameManager board, LevelHud hud)
    {
        hud.Connect(board.Owner.Require<VisualManager>());
        var stage = scene.Root("Stage");
        var backdrop = stage.Group("Behind", z: LevelDepths.Backdrop).AsScenery().GameBackdrop(BackdropAt, BackdropScale);
        var actors = stage.Group("InGameChar", z: LevelDepths.Cast);
        var cast = LevelCast.Build(actors);
        var (shuffleBox, lid) = LevelShows.ShuffleBox(stage);
        var overview = new GoalOverview(camera);

        board.Owner.Add(new WinningConditions
        {
            isMaxMovesGame = true,
            AllBoosters = hud.BoosterGroup,
            CollectGamePael = hud.GoalGroup,
            MovesScorePanel = hud.CounterGroup,
            placeholderPanel = hud.Goals,
            PowerupMergePlaceHolder = hud.MergeGoals,
            PowerupTargetsPrefabs = GoalIcons.Powerups,
            MovesNTimepatch = hud.Badge,
            MovesLabel = hud.CounterCaption,
            MovesText = hud.Counter,
            PlusMovesObj = hud.QuickBuy,
            MovesTime = hud.QuickBuyIcon,
            TimerImage = Art.Icons.Clock,
            TargetHintParent = overview.Panel,
            TargetTint = overview.Tint,
            HintTargetHolder = overview.Goals,
            collectTargetTxt = overview.Caption,
            TreassurePickUp = GoalIcons.ExitArrow,
            TreasureArrowHolder = stage.Group("TreasureExits"),
            InGameChar = actors,
            TotalCharacters = cast.TotalCharacters,
            DogCharacter = cast.DogCharacter,
            FeedingCharacter = cast.FeedingCharacter,
            BGPlayArea = backdrop,
            BGSprites = Art.Backdrops.Game,
            shuffleBoxImg = shuffleBox,
            shuffleBoxTopImg = lid,
            LoadingBG = scene.Curtain(drawn: true),
        });
    }
}
