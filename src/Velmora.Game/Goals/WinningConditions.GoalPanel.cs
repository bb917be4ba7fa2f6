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
    readonly Text?[] desc = new Text?[12];

    readonly Text?[] powerupTargetCountTxt = new Text?[25];

    /// <summary>The skin of the climbing character's icon.</summary>
    readonly int charToCome = Dice.Decoration.Next(3);

    Text? treasureText, MergeText;
    SceneObject? TreasureRef;

    /// <summary>The first row of goals.</summary>
    public required GoalRow placeholderPanel { get; init; }

    /// <summary>The second row, for merges of two specials.</summary>
    public required GoalRow PowerupMergePlaceHolder { get; init; }

    /// <summary>The icon of each power-up entry.</summary>
    public required IReadOnlyList<Template> PowerupTargetsPrefabs { get; init; }

    /// <summary>The icons of the tiles that are not shown by their own skin.</summary>
    public required IReadOnlyDictionary<PanelKind, Template> TileIcons { get; init; }

    public Text? RockCountText { get; private set; }
    public Text? LockCountText { get; private set; }
    public Text? ChocolateCountText { get; private set; }
    public Text? BearCountText { get; private set; }
    public Text? ShadedPanelText { get; private set; }
    public Text? CharText { get; private set; }
    public Text?[] ColorBlockerTexts { get; } = new Text?[6];

    /// <summary>Counts frost, or hidden candies.</summary>
    public Text? FrozenCountText { get; private set; }

    /// <summary>The icons that pieces and keys fly to: the colours, the key, the treasure.</summary>
    public List<SceneObject> TargetRef { get; } = [];

    /// <summary>Where the key is in <see cref="TargetRef"/>.</summary>
    public int KeyTargetRef { get; private set; }

    public List<SceneObject> ClimbingCharRef { get; } = [];
    public List<SceneObject> FrostRef { get; } = [];
    public List<SceneObject> RockRef { get; } = [];
    public List<SceneObject> ChocolateRef { get; } = [];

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

    Template IconOf(PanelKind kind, int skin = 0) => TileIcons.GetValueOrDefault(kind) ?? gm.KindOf(kind).skin[skin];

    void setUpTypes()
    {
        foreach (var entry in WantedPowerups)
        {
            var row = entry < FirstMergeEntry ? placeholderPanel : PowerupMergePlaceHolder;
            powerupTargetCountTxt[entry] = row.Add(PowerupTargetsPrefabs[entry], PowerIconSize, numOfPowerupToGet[entry]).Counter;
        }

        foreach (var colour in WantedColours)
        {
            desc[colour] = AddGoal(IconOf(PieceKind.Normal, colour), numToGet[colour], TargetRef, PieceIconSize);
            desc[colour]?.Owner.SetActive(!DremoLevelParserXML.isanimalRescueGame);
        }

        AddTileGoals();
        AddPrizeGoals();
        ArrangeRows();
    }

    void AddTileGoals()
    {
        for (var i = 0; i < ColorBlockerTexts.Length; i++)
            ColorBlockerTexts[i] = AddGoal(IconOf(PanelKind.FirstColorBlocker + i), Level.ColorBlockerCount[i]);

        FrozenCountText = AddGoal(HiddenCandyIcon, Level.HiddenCandiesCount, FrostRef);
        RockCountText = AddGoal(IconOf(PanelKind.Rock), Level.rockCount, RockRef);
        LockCountText = AddGoal(IconOf(PanelKind.Lock), Level.lockCount);
        FrozenCountText = AddGoal(IconOf(PanelKind.Frost), Level.FrozenCount, FrostRef) ?? FrozenCountText;
        ChocolateCountText = AddGoal(IconOf(PanelKind.Chocolate), Level.ChocolateCount, ChocolateRef);
        KeyTargetRef = TargetRef.Count;
        BearCountText = AddGoal(IconOf(PanelKind.KeyFrost), Level.BearCount, TargetRef, PieceIconSize);
        ShadedPanelText = AddGoal(IconOf(PanelKind.Shaded), Level.ShaddedpanelCount);
    }

    void AddPrizeGoals()
    {
        if (isTreasureGame)
        {
            treasureText = AddGoal(IconOf(PieceKind.Treasure), numOfTreasures, TargetRef, PrizeIconSize);
            TreasureRef = TargetRef[^1];
        }

        if (ismergeGame)
        {
            (var icon, MergeText) = placeholderPanel.Add(IconOf(PieceKind.Normal, MergeSkin), PrizeIconSize, numOfmerges);
            icon.Name = MergeIconName;
        }

        if (isCharGame) CharText = AddGoal(CharacterIcon, numOfChar, ClimbingCharRef, PieceIconSize);
    }

    /// <summary>Gives a goal its slot and returns the counter; a goal with nothing to collect gets none.</summary>
    Text? AddGoal(Template icon, int count, List<SceneObject>? flightTargets = null, float size = TileIconSize)
    {
        if (count <= 0) return null;

        var slot = placeholderPanel.Add(icon, size, count);
        flightTargets?.Add(slot.Icon);
        return slot.Counter;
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
