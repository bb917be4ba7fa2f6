using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Boards.Views;

namespace Velmora.Game.Goals;

// The goal panel of the HUD: an icon and a counter for each goal.
public sealed partial class WinningConditions
{
    /// <summary>The name that merged pieces find their goal's icon by.</summary>
    public const string MergeIconName = "mergeTovan";

    /// <summary>Power-up goals from this entry on ask for two specials to be merged.</summary>
    const int FirstMergeEntry = 4;

    const int MergeSkin = 11;
    const float PieceIconSize = 2.5f, PrizeIconSize = 2.3f, TileIconSize = 2.1f, PowerIconSize = 2;

    // How far the target score steps down for each row of goals above it.
    const float FirstRowHeight = 2.25f, SecondRowHeight = 1.75f;

    /// <summary>The colour goals' counters, by colour slot.</summary>
    readonly Text?[] desc = new Text?[GameManager.ColourSlots];

    readonly Text?[] powerupTargetCountTxt = new Text?[LevelVO.CollectableKinds];

    /// <summary>By tile kind, the goal's counter and its icon.</summary>
    readonly (Text? Counter, SceneObject? Icon)[] tileGoals = new (Text?, SceneObject?)[TileKinds.Count];

    /// <summary>The skin of the climbing character's icon.</summary>
    readonly int charToCome = Dice.Decoration.Next(3);

    Text? treasureText, MergeText, hiddenCandyText;
    SceneObject? TreasureRef, hiddenCandyIcon;

    /// <summary>The first row of goals.</summary>
    public required GoalRow placeholderPanel { get; init; }

    /// <summary>The second row, for merges of two specials.</summary>
    public required GoalRow PowerupMergePlaceHolder { get; init; }

    /// <summary>The icon of each power-up entry.</summary>
    public required IReadOnlyList<Template> PowerupTargetsPrefabs { get; init; }

    public Text? RockCountText => GoalText(PanelKind.Rock);
    public Text? LockCountText => GoalText(PanelKind.Lock);
    public Text? ChocolateCountText => GoalText(PanelKind.Chocolate);
    public Text? BearCountText => GoalText(PanelKind.KeyFrost);
    public Text? ShadedPanelText => GoalText(PanelKind.Shaded);
    public Text? CharText { get; private set; }

    /// <summary>By colour slot.</summary>
    public IReadOnlyList<Text?> ColorBlockerTexts =>
        [.. Enumerable.Range((int)PanelKind.FirstColorBlocker, LevelVO.ColorBlockerKinds).Select(kind => tileGoals[kind].Counter)];

    /// <summary>Counts frost, or hidden candies.</summary>
    public Text? FrozenCountText => GoalText(PanelKind.Frost) ?? hiddenCandyText;

    /// <summary>The icons that pieces and keys fly to: the colours, the key, the treasure.</summary>
    public List<SceneObject> TargetRef { get; } = [];

    /// <summary>Where the key is in <see cref="TargetRef"/>.</summary>
    public int KeyTargetRef { get; private set; }

    public List<SceneObject> ClimbingCharRef { get; } = [];

    int ColoursInPlay => Math.Min(gm.NumOfActiveType, desc.Length);

    IEnumerable<int> WantedColours => Wanted(isGetTypesGame ? numToGet[..ColoursInPlay] : []);

    IEnumerable<int> WantedPowerups => Wanted(isGetPowerUpTypesGame ? numOfPowerupToGet : []);

    Template HiddenCandyIcon => gm.FindingCandies[1];

    /// <summary>The level's own climber, or else the character that the board sends in.</summary>
    Template CharacterIcon =>
        IconOf(gm.Cells.Any(cell => cell.Holds(PieceKind.Climber)) ? PieceKind.Climber : PieceKind.Collectable, charToCome);

    VisualManager View => Owner.Require<VisualManager>();

    static IEnumerable<int> Wanted(int[] targets) => Enumerable.Range(0, targets.Length).Where(i => targets[i] > 0);

    Template IconOf(PieceKind kind, int skin = 0) => gm.KindOf(kind).getSkin(skin);

    /// <summary>The counter of a tile kind's goal, where the level counts that kind.</summary>
    public Text? GoalText(PanelKind kind) => tileGoals[(int)kind].Counter;

    /// <summary>The icon of a tile kind's goal, where the level counts that kind.</summary>
    public SceneObject? GoalIcon(PanelKind kind) => tileGoals[(int)kind].Icon;

    void setUpTypes()
    {
        (int Place, Action Add)[] goals =
        [
            (GoalPlaces.Powerups, AddPowerupGoals),
            (GoalPlaces.Colours, AddColourGoals),
            (GoalPlaces.HiddenCandies, AddHiddenCandies),
            (GoalPlaces.Treasure, AddTreasure),
            (GoalPlaces.Merges, AddMerges),
            (GoalPlaces.Characters, AddCharacters),
            .. TileKinds.Goals.Select(kind => (kind.Goal!.Place, (Action)(() => AddTileGoal(kind)))),
        ];
        foreach (var goal in goals.OrderBy(goal => goal.Place)) goal.Add();
        ArrangeRows();
    }

    void AddPowerupGoals()
    {
        foreach (var entry in WantedPowerups)
        {
            var row = entry < FirstMergeEntry ? placeholderPanel : PowerupMergePlaceHolder;
            powerupTargetCountTxt[entry] = row.Add(PowerupTargetsPrefabs[entry], PowerIconSize, numOfPowerupToGet[entry]).Counter;
        }
    }

    void AddColourGoals()
    {
        foreach (var colour in WantedColours)
        {
            desc[colour] = AddGoal(IconOf(PieceKind.Normal, colour), numToGet[colour], TargetRef, PieceIconSize)?.Counter;
            desc[colour]?.Owner.SetActive(!DremoLevelParserXML.isanimalRescueGame);
        }
    }

    void AddHiddenCandies()
    {
        if (AddGoal(HiddenCandyIcon, Level.HiddenCandiesCount) is not { } slot) return;
        (hiddenCandyText, hiddenCandyIcon) = (slot.Counter, slot.Icon);
    }

    void AddTileGoal(TileKind kind)
    {
        var goal = kind.Goal!;
        if (goal.AmongPieces) KeyTargetRef = TargetRef.Count;
        var slot = AddGoal(gm.KindOf(kind.Id).GoalIcon!, Level.ToClear(kind.Id), goal.AmongPieces ? TargetRef : null,
            goal.AmongPieces ? PieceIconSize : TileIconSize);
        if (slot is not null) tileGoals[(int)kind.Id] = (slot.Value.Counter, slot.Value.Icon);
    }

    void AddTreasure()
    {
        if (!isTreasureGame) return;

        treasureText = AddGoal(IconOf(PieceKind.Treasure), numOfTreasures, TargetRef, PrizeIconSize)?.Counter;
        TreasureRef = TargetRef[^1];
    }

    void AddMerges()
    {
        if (!ismergeGame) return;

        (var icon, MergeText) = placeholderPanel.Add(IconOf(PieceKind.Normal, MergeSkin), PrizeIconSize, numOfmerges);
        icon.Name = MergeIconName;
    }

    void AddCharacters()
    {
        if (isCharGame) CharText = AddGoal(CharacterIcon, numOfChar, ClimbingCharRef, PieceIconSize)?.Counter;
    }

    /// <summary>Gives a goal its slot; a goal with nothing to collect gets none.</summary>
    (SceneObject Icon, Text Counter)? AddGoal(Template icon, int count, List<SceneObject>? flightTargets = null,
        float size = TileIconSize)
    {
        if (count <= 0) return null;

        var slot = placeholderPanel.Add(icon, size, count);
        flightTargets?.Add(slot.Icon);
        return slot;
    }

    void ArrangeRows()
    {
        var (first, second) = (placeholderPanel, PowerupMergePlaceHolder);
        first.Arrange();
        second.Arrange();
        first.Owner.SetActive(!first.IsEmpty || second.IsEmpty);
        second.Owner.SetActive(!second.IsEmpty);
        if (first.IsEmpty) second.Owner.LocalPosition = first.Owner.LocalPosition;

        var drop = (first.IsEmpty ? 0 : FirstRowHeight) + (second.IsEmpty ? 0 : SecondRowHeight);
        View.TargetBoard?.LocalPosition -= new Vector3(0, drop, 0);
        View.ShowTarget(scoreToReach);
    }
}
