using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Tutorial;

namespace Velmora.Game.Goals;

// The opening of a level: the overview of its goals, then its help cards or the HUD.
public sealed partial class WinningConditions
{
    const float OverviewTime = 3;
    const float OverviewIconSize = 2;

    /// <summary>The overview, which slides across the screen.</summary>
    public required SceneObject TargetHintParent { get; init; }

    /// <summary>The overview's row of goals.</summary>
    public required GoalRow HintTargetHolder { get; init; }

    /// <summary>The overview's caption.</summary>
    public required Text collectTargetTxt { get; init; }

    /// <summary>Dims the scene behind the overview.</summary>
    public required SceneObject TargetTint { get; init; }

    /// <summary>The player has neither switched hints off nor skipped the help.</summary>
    public static bool WantsHelp => SETTINGUTILS.Hint && DremoLevelParserXML.Dummies_ShowHelp;

    /// <summary>Whether the caption asks for things to be collected; merges and climbing characters do not count.</summary>
    bool IscollectObjectMode => isGetTypesGame || isGetPowerUpTypesGame || isTreasureGame || !AreTilesCleared;

    void ShowHintTarget()
    {
        AudioClipManager.Instance.Play(InGameSounds.ShowHintTransition);
        GameManager.Pause.Take(TargetHintParent);
        ListGoals();
        collectTargetTxt.Value = Caption();

        TargetHintParent.MoveTo(Axes.X(0), delay: 1, local: true);
        TargetTint.Alpha = 0;
        TargetTint.FadeTo(1, 0.1f, delay: 0.5f);
        StartRoutine(hidehintTarget());
    }

    void ListGoals()
    {
        (int Place, Action List)[] goals =
        [
            (GoalPlaces.OverviewColours, ListColours),
            (GoalPlaces.OverviewPowerups, ListPowerups),
            (GoalPlaces.OverviewHiddenCandies, () => List(HiddenCandyIcon, Level.HiddenCandiesCount)),
            (GoalPlaces.OverviewTreasure, () => List(IconOf(PieceKind.Treasure), isTreasureGame ? numOfTreasures : 0)),
            (GoalPlaces.OverviewCharacters, () => List(CharacterIcon, isCharGame ? numOfChar : 0)),
            (GoalPlaces.OverviewMerges, () => List(IconOf(PieceKind.Normal, MergeSkin), ismergeGame ? numOfmerges : 0)),
            .. TileKinds.Goals.Select(kind => (kind.Goal!.OverviewPlace, (Action)(() => ListTiles(kind)))),
        ];
        foreach (var goal in goals.OrderBy(goal => goal.Place)) goal.List();
        HintTargetHolder.Arrange();
    }

    void ListColours()
    {
        foreach (var colour in WantedColours)
            List(IconOf(PieceKind.Normal, colour), numToGet[colour], counted: !DremoLevelParserXML.isanimalRescueGame);
    }

    void ListPowerups()
    {
        foreach (var entry in WantedPowerups) List(PowerupTargetsPrefabs[entry], numOfPowerupToGet[entry]);
    }

    void ListTiles(TileKind kind) => List(gm.KindOf(kind.Id).OverviewIcon!, Level.ToClear(kind.Id), kind.Goal!.OverviewSize);

    void List(Template icon, int count, float size = OverviewIconSize, bool counted = true)
    {
        if (count > 0) HintTargetHolder.Add(icon, size, count).Counter.Owner.SetActive(counted);
    }

    string Caption()
    {
        if (scoreToReach == 0)
            return DremoLevelParserXML.isanimalRescueGame ? "Collect potions to defeat Witch" : "Collect All Objects ";

        return $"Score {scoreToReach} in " + (isTimerGame, IscollectObjectMode) switch
        {
            (true, true) => $"{TimeGiven} Seconds and  And Collect All Objects",
            (true, false) => $"{TimeGiven} Seconds",
            (false, true) => $"{allowedMoves} Moves and Collect All Objects",
            (false, false) => $"{allowedMoves} Moves",
        };
    }

    IEnumerator<Delay> hidehintTarget()
    {
        yield return Delay.Seconds(OverviewTime);

        // The back key works during the opening, and play must not begin behind the question that it asks.
        yield return Delay.Until(() => !QuitBoard.Instance.IsOpen);
        TargetHintParent.MoveTo(Axes.X(-50), 0.5f, local: true, done: () => TargetHintParent.SetActive(false));
        TargetTint.FadeTo(0, 0.1f, delay: 0.3f, done: () => TargetTint.SetActive(false));
        if (isEnding) yield break;

        if (WantsHelp && HelpCards(Level.showhelp) is { } cards && HelpManager.Instance is { } help)
        {
            yield return Delay.Seconds(0.5f);
            yield return Delay.Until(() => !QuitBoard.Instance.IsOpen);
            if (!isEnding) help.StartHelp(cards, needHelpBG: Level.showhelp == 1);
            yield break;
        }

        ShowUIElements();
        StartTimer();
        gm.transparentBg.SetActive(false);
    }

    /// <summary>The cards of a level's help number, joined by '#', or null when it names none.</summary>
    static string? HelpCards(int showhelp) => showhelp switch
    {
        1 => DremoLevelParserXML.currentLevel switch
        {
            1 => "1",
            2 => "2#7#3#8#31",
            3 => "4#9#5#9#37",
            4 => "6#10#14#15#16#38",
            _ => "100",
        },
        >= 2 and <= 10 => $"{showhelp + 16}",
        11 => "17",
        (>= 12 and <= 15) or (>= 17 and <= 21) => $"{showhelp + 15}",
        22 => "31",
        23 => "37",
        24 => "38",
        _ => null,
    };
}
