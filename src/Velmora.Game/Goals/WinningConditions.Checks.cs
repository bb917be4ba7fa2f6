using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;

namespace Velmora.Game.Goals;

// The periodic check, and the test of each goal.
public sealed partial class WinningConditions
{
    /// <summary>How long a round waits for collected pieces to reach their counters.</summary>
    const float FlightAllowance = 1;

    Routine? checking;

    /// <summary>Each goal is met, or the level has none of its kind. Once set, a flag stays set.</summary>
    bool bscoredone, bshadeddone, btypesdone, btreasuresdone, boostertypesdone, mergegamedone;

    /// <summary>Seconds between two rounds of the check.</summary>
    public float checkSpeed { get; init; } = 0.25f;

    static bool IsBoardSettled => DravRelay.isStabled && !SpecialFive.BoardShouldNotStable;

    /// <summary>No tile that the level counts is left, nor any hidden candy.</summary>
    static bool AreTilesCleared =>
        Level.HiddenCandiesCount <= 0 && TileKinds.Goals.All(static kind => Level.ToClear(kind.Id) <= 0);

    /// <summary>Whether every goal is met.</summary>
    public bool isTargetFinished() =>
        bscoredone && bshadeddone && btypesdone && btreasuresdone && boostertypesdone && mergegamedone && CharGamedone
        && !DremoLevelParserXML.isanimalRescueGame && AreTilesCleared;

    void StartChecking()
    {
        checking?.Stop();
        checking = StartRoutine(routineCheck());
    }

    IEnumerator<Delay> routineCheck()
    {
        while (!isGameOver)
        {
            if (isTimerGame) checkTime();
            else if (isMaxMovesGame) checkMoves();

            if (CollectsColours)
            {
                yield return Delay.Seconds(FlightAllowance);
                if (isTimerGame && !isGameOver) checkTime();
            }

            // After the wait, so that the verdict never rests on a count that is a second old.
            UpdateGoals();
            Judge();
            yield return Delay.Seconds(checkSpeed);
        }
    }

    bool CollectsColours => isGetTypesGame && !DremoLevelParserXML.isanimalRescueGame;

    /// <summary>Brings each goal's counter and done flag up to date, and says whether every goal is met.</summary>
    bool UpdateGoals()
    {
        if (CollectsColours) checkNumsOfType();
        else btypesdone = true;

        checkScore();
        checkShaded();
        checkTreasures();
        checkPowerupTarget();
        CheckHiddenCandies();
        return isTargetFinished();
    }

    void Judge()
    {
        if (isEnding || !IsBoardSettled || gm.currentCombo > 0) return;

        if (isTargetFinished()) Win(logLine: "lvlcomplete");
        else CheckAddMovesTime();
    }

    void checkScore() => bscoredone |= !isScoreGame || gm.score >= scoreToReach;

    void checkShaded() => bshadeddone |= !isClearShadedGame || Level.ShaddedpanelCount <= 0;

    void checkTreasures() => btreasuresdone |= !isTreasureGame || treasuresCollected >= numOfTreasures;

    void checkNumsOfType() => btypesdone |= CountDown(numToGet.AsSpan(0, ColoursInPlay), gm.matchCount, desc);

    void checkPowerupTarget() =>
        boostertypesdone |= !isGetPowerUpTypesGame || CountDown(numOfPowerupToGet, gm.matchPowerupCount, powerupTargetCountTxt);

    /// <summary>Shows what is left of each target, and says whether all are met.</summary>
    static bool CountDown(ReadOnlySpan<int> targets, ReadOnlySpan<int> collected, ReadOnlySpan<Text?> counters)
    {
        var allMet = true;
        for (var i = 0; i < targets.Length; i++)
        {
            if (targets[i] <= 0) continue;

            var left = Math.Max(0, targets[i] - collected[i]);
            counters[i]?.Value = $"{left} ";
            allMet &= left == 0;
        }

        return allMet;
    }
}
