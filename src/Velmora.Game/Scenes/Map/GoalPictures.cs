using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Frontend;
using Velmora.Game.Scenes.Level;

namespace Velmora.Game.Scenes.Map;

/// <summary>Illustrates the goal of the level that was read last, with a row of what it asks for.</summary>
sealed class GoalPictures : Component
{
    /// <summary>A picture's size in its own units; the row's measures are canvas units.</summary>
    const float PictureSize = 2.6f;

    const float Width = 204, LargestPicture = 68;
    const int PiecesLayer = 2;

    /// <summary>The colours to collect are only dealt as the level begins, so an assortment stands for them.</summary>
    static readonly Template Potions = new("Potions", picture =>
    {
        picture.Sprite(Art.Pieces.Potion[2], (-0.7f, 0.35f), 1.9f).Owner.LocalRotation = 16;
        picture.Sprite(Art.Pieces.Potion[3], (0.7f, 0.35f), 1.9f).Owner.LocalRotation = -16;
        picture.Sprite(Art.Pieces.Potion[0], (0, -0.4f), 1.9f);
    });

    List<int>[]? shownBoard;

    static LevelVO Level => DremoLevelParserXML.currentLevelVo;

    protected override void Update()
    {
        if (shownBoard == TargetPopup.PregameValues || TargetPopup.PregameValues is []) return;
        shownBoard = TargetPopup.PregameValues;

        foreach (var old in Owner.Children) old.Destroy();
        List<Template> goals = [.. PieceGoals(), .. OtherGoals().Select(Picture)];
        var pitch = MathF.Min(LargestPicture, Width / goals.Count);
        foreach (var (i, goal) in goals.Index())
            goal.Create(parent: Owner.Group("Goal", ((i - (goals.Count - 1) / 2f) * pitch, 0), 0.9f * pitch / PictureSize));
    }

    static Template Picture(Sprite sprite) => new(sprite.Name, picture => picture.Sprite(sprite, size: PictureSize));

    static IEnumerable<Template> PieceGoals()
    {
        var powerups = GoalIcons.Powerups.Where((_, entry) => Level.collectPowerupTargets.ElementAtOrDefault(entry) > 0);
        return Level.collectTargets is [] ? powerups : powerups.Prepend(Potions);
    }

    /// <summary>In the order of the goal panel.</summary>
    static IEnumerable<Sprite> OtherGoals()
    {
        // What covers hidden candies is no goal of its own.
        var hidesCandies = Level.HiddenCandiesCount > 0;
        var hasClimber = TargetPopup.PregameValues[PiecesLayer].Contains((int)PieceKind.Climber);
        var tiles = PanelKinds.Table();
        (int Place, int Count, Sprite Picture)[] goals =
        [
            (GoalPlaces.HiddenCandies, Level.HiddenCandiesCount, Art.Tiles.HiddenFour),
            (GoalPlaces.Treasure, Level.treasuresCount, Art.Pieces.Treasure0),
            (GoalPlaces.Merges, Level.mergeCount, Art.Pieces.Merge2),
            (GoalPlaces.Characters, Level.CharCount, hasClimber ? Art.Pieces.Climber0 : Art.Pieces.Mouse0),
            .. TileKinds.Goals.Select(kind =>
                (kind.Goal!.Place, hidesCandies && kind.Goal.HidesCandies ? 0 : Level.ToClear(kind.Id), tiles[(int)kind.Id].GoalPicture!)),
        ];
        (int Count, Sprite Picture)[] all =
        [
            (Level.score, Art.Icons.Trophy),
            (DremoLevelParserXML.isanimalRescueGame ? 1 : 0, Art.Cast.Bowl),
            .. goals.OrderBy(goal => goal.Place).Select(goal => (goal.Count, goal.Picture)),
        ];
        return all.Where(goal => goal.Count > 0).Select(goal => goal.Picture);
    }
}
