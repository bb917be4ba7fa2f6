using Velmora.Game.Boards;
using Velmora.Game.Economy;

namespace Velmora.Game.Goals;

// Treasures, climbing characters, merges, tiles and hidden candies on their way from the board to the goal panel.
public sealed partial class WinningConditions
{
    /// <summary>A cell whose tile is stronger than this is no exit.</summary>
    const int StrongestExit = 7;

    const float ExitArrowSize = 1.1f;

    /// <summary>The exit cells in use.</summary>
    readonly List<Board> MyTreasurePanels = [];

    readonly List<int> CanSpawnTreasureColumns = [];
    readonly HashSet<int> removedHiddenCandies = [];

    /// <summary>The arrow that marks a treasure exit.</summary>
    public required Template TreassurePickUp { get; init; }

    public required SceneObject TreasureArrowHolder { get; init; }

    /// <summary>The treasures on the board.</summary>
    public List<GamePiece> treasureList { get; } = [];

    /// <summary>Where each column lets a treasure out: its lowest cell that is not a hole.</summary>
    IEnumerable<Board> treasureGoal =>
        gm.Cells.Where(cell => !cell.panel.Is(PanelKind.Hole)).GroupBy(cell => cell.X)
            .Select(column => column.MinBy(cell => cell.Y)!);

    /// <summary>Call after each merge has been counted.</summary>
    public void collectMerge() => mergegamedone |= ShowProgress(MergeText, MergesCollected, numOfmerges, StoreManager.CherryUsed);

    /// <summary>Call after each climbing character has been counted.</summary>
    public void collectChar() => CharGamedone |= ShowProgress(CharText, charsCollected, numOfChar, StoreManager.ClimbingUsed);

    /// <summary>Shows the characters still to be caught, as <see cref="collectChar"/> does but without the tally.</summary>
    public void ShowCharactersLeft() => CharGamedone |= ShowLeft(CharText, charsCollected, numOfChar);

    /// <summary>Flies a collected character to its icon.</summary>
    public void collectClimbingChar(GamePiece gp)
    {
        if (ClimbingCharRef is [var icon, ..]) FlyPiece(gp, "climbing char", icon);
    }

    /// <summary>Flies a broken tile to a place in the world.</summary>
    public void collectPanel(BoardPanel bp, Vector3 pos) => Fly(bp.frontPanel, "panels", bp.master.position, pos);

    /// <summary>Finds the candies that no tile covers any more.</summary>
    public void CheckHiddenCandies()
    {
        if (Level.HiddenCandiesCount <= 0) return;

        for (var i = 0; i < HiddenCandiesLevel.Count; i++)
        {
            var cells = HiddenCandiesLevel[i];
            var isCovered = cells.Exists(static cell => BoardLayout.isValidPanel(cell, canOccupied: true));
            if (isCovered || !removedHiddenCandies.Add(i)) continue;

            AudioClipManager.Instance.Play(InGameSounds.FindCandy);
            Level.HiddenCandiesCount = HiddenCandiesLevel.Count - removedHiddenCandies.Count;
            FrozenCountText?.Value = $"{Level.HiddenCandiesCount}";
            StartRoutine(collectHiddenCandy(HiddenCandies[i], hiddenCandyIcon!, isTwoBlocks: cells.Count == 2));
        }
    }

    /// <summary>Updates a goal's counter and its lifetime tally, and says whether the goal is met or absent.</summary>
    static bool ShowProgress(Text? counter, int collected, int wanted, string tallyKey)
    {
        if (counter is not null && collected > 0) Preferences.SetInt(tallyKey, Preferences.GetInt(tallyKey) + 1);
        return ShowLeft(counter, collected, wanted);
    }

    /// <summary>Updates a goal's counter, and says whether the goal is met or absent.</summary>
    static bool ShowLeft(Text? counter, int collected, int wanted)
    {
        if (counter is null) return true;

        counter.Value = $"{Math.Max(0, wanted - collected)}";
        return collected >= wanted;
    }

    IEnumerator<Delay> collectTreasure()
    {
        TreasureTov2Board();
        while (true)
        {
            foreach (var exit in MyTreasurePanels)
                if (!exit.isFalling && treasureList.Remove(exit.piece)) BringOut(exit.piece);

            treasureText?.Value = Math.Max(0, numOfTreasures - treasuresCollected).ToString();
            yield return Delay.Seconds(checkSpeed);
        }
    }

    /// <summary>Opens the treasure exits, and marks each on its lower edge.</summary>
    void TreasureTov2Board()
    {
        foreach (var exit in treasureGoal.Where(cell => cell.panel.durability <= StrongestExit))
        {
            var arrow = TreassurePickUp.Create(exit.position - new Vector3(0, gm.size / 2, gm.size), TreasureArrowHolder);
            arrow.LocalScale = new(ExitArrowSize / DravUtils.Extent(arrow));
            MyTreasurePanels.Add(exit);
            CanSpawnTreasureColumns.Add(exit.X);
        }
    }

    void BringOut(GamePiece treasure)
    {
        FlyPiece(treasure, "treasure", TreasureRef!);
        treasuresCollected++;
        treasure.pd?.onPieceDestroyed(treasure);
        treasure.removePiece();
    }

    void FlyPiece(GamePiece piece, string name, SceneObject icon) =>
        Fly(piece.thisPiece, name, piece.thisPiece?.Position ?? piece.position, icon.Position).LocalScale = icon.LocalScale;

    /// <summary>Sends off, and returns, one of the board's flying copies in the looks of <paramref name="original"/>.</summary>
    SceneObject Fly(SceneObject? original, string name, Vector3 from, Vector3 to)
    {
        var copy = gm.NextDummy();
        if (original?.GetInChildren<SpriteRenderer>() is { } looks) copy.Require<SpriteRenderer>().Sprite = looks.Sprite;
        copy.StopTweens();
        (copy.Name, copy.Position) = (name, from);
        PerabolicPath.FollowTarget(copy, MovePath.Perabolic, to, 1.5f);
        return copy;
    }

    static IEnumerator<Delay> collectHiddenCandy(SceneObject candy, SceneObject icon, bool isTwoBlocks)
    {
        candy.SetParent(icon.Parent);
        candy.LocalScale = icon.LocalScale;
        candy.ScaleTo(6 * icon.LocalScale, 1, Ease.OutBounce);
        if (isTwoBlocks) candy.RotateTo(Axes.Z(270), 0.5f, Ease.Linear);
        else candy.RotateFrom(Axes.Z(-40), 0.5f, Ease.Linear);
        candy.MoveTo(Axes.Z(-30), 0.5f);
        yield return Delay.Seconds(1);

        candy.StopTweens();
        candy.MoveTo(icon.LocalPosition, local: true);
        candy.ScaleTo(7 * icon.LocalScale, 0.2f, Ease.Linear);
        yield return Delay.Seconds(0.3f);

        candy.ScaleTo(Vector3.Zero, 0.5f, Ease.Linear);
    }
}
