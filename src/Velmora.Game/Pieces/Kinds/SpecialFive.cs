using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>The colour bomb, which five in a line make. It clears every piece of one colour.</summary>
public sealed partial class SpecialFive : PowerKind
{
    const int RunOfFive = 4;

    /// <summary>How long the lightning takes from one piece to the next.</summary>
    const float HopTime = 0.2f;

    /// <summary>How long the board stays unsettled after a sequence's last blow.</summary>
    const float Afterglow = 0.5f;

    /// <summary>The tints of trails and effects, by colour slot.</summary>
    public static readonly ImmutableArray<Color> PieceColors =
        [new(1, 0, 0), new(1, 235 / 255f, 4 / 255f), new(0, 0.36f, 1), new(0, 1, 0), new(0.83f, 0.26f, 0), new(0.75f, 0, 0.96f)];

    static readonly PerRun<bool> sequenceRunning = new();

    /// <summary>The trails of the running sequences.</summary>
    readonly List<SceneObject> effGMList = [];

    /// <summary>Where the next trail starts.</summary>
    Vector3 aa;

    public static SpecialFive mee => Singleton<SpecialFive>.Require();

    /// <summary>A colour bomb is at work, so the board must not count as settled. The first sequence to end clears it.</summary>
    public static ref bool BoardShouldNotStable => ref sequenceRunning.Value;

    public static Color ColorOf(int slotNum) => PieceColors[Math.Clamp(slotNum, 0, PieceColors.Length - 1)];

    public static void SetTrailRendererColors(SceneObject effGm, int slotNum)
    {
        if (effGm.GetInChildren<Trail>() is { } trail) trail.Color = ColorOf(slotNum);
    }

    public override void Fire(Board cell) => specialfive_powerup(cell, Dice.Range(0, gm.NumOfActiveType), delay: 2);

    /// <summary>Clears a colour from a cell, whose own piece goes <paramref name="delay"/> after the others.</summary>
    public void specialfive_powerup(Board thisBd, int slotNum, float delay) =>
        StartRoutine(specialFiveColored(thisBd, slotNum, delay));

    protected override bool IsShape(Runs runs) => runs.CountOfAtLeast(RunOfFive) > 0;

    protected override void MakeSpecial(Board root, Runs runs) =>
        StartRoutine(convertToSpecialFive(root, Gather(root, runs.CellsOfAtLeast(RunOfFive))));

    protected override void Convert(Board root)
    {
        root.convertToSpecial(this, 0);
        gm.lockJustCreated(root.X, root.Y, ProtectionTime);
        if (root.panel.pnd is not LockedPanel) return;

        root.panel.durability = 0;
        root.panel.gotHit();
    }

    IEnumerator<Delay> convertToSpecialFive(Board root, float delay) => ConvertAfter(root.piece, delay);

    IEnumerator<Delay> specialFiveColored(Board thisBd, int slotNum, float delay)
    {
        BoardShouldNotStable = true;
        Cue.Play(InGameSounds.MatchFive);
        if (wc.isGameOver) Cue.Play(InGameSounds.Switch);

        // A colour bomb stays on the board while it works, and must not be played a second time.
        var source = thisBd.piece;
        if (source is { pd: SpecialFive, Tracker: { } tracker }) tracker.Enabled = false;
        aa = source.thisPiece?.Position ?? aa;

        yield return Delay.For(MarkColour(slotNum));
        yield return Delay.Seconds(1);

        DestroyTrails();
        foreach (var cell in CellsOfColour(slotNum))
        {
            EndPulse(cell);
            gm.destroyInTime(cell, 0.01f, scorePerCube);
        }
        Consume(source is { pd: SpecialFive, IsOnBoard: true } ? source.master : thisBd, delay);
        yield return Delay.Seconds(Afterglow);
        BoardShouldNotStable = false;
    }

    /// <summary>The lightning visits each piece of a colour and leaves it pulsing.</summary>
    IEnumerator<Delay> MarkColour(int slotNum)
    {
        var trail = NewTrail(slotNum);
        effGMList.Add(trail);
        foreach (var cell in CellsOfColour(slotNum))
        {
            if (!IsFrozen(cell)) trail.MoveTo(cell.position, HopTime);
            if (!wc.isGameOver) Cue.Play(InGameSounds.Switch);
            yield return Delay.Seconds(HopTime);
            if (HasColour(cell, slotNum)) StartPulse(cell);
        }
    }

    /// <summary>Removes the piece that a sequence started from. A treasure that has fallen into its place is spared.</summary>
    void Consume(Board cell, float delay)
    {
        if (cell.pd is { isDestructible: true }) gm.destroyInTimeMarked(cell, delay, scorePerCube);
    }

    SceneObject NewTrail(int slotNum)
    {
        var trail = FivepowerAnim!.Create(aa);
        SetTrailRendererColors(trail, slotNum);
        return trail;
    }

    void DestroyTrails()
    {
        foreach (var trail in effGMList) trail.Destroy();
        effGMList.Clear();
    }

    /// <summary>Each cell is judged only when the walk reaches it, for the board moves on meanwhile.</summary>
    static IEnumerable<Board> CellsOfColour(int slotNum) => gm.Cells.Where(cell => HasColour(cell, slotNum));

    static bool HasColour(Board cell, int slotNum) => cell.pd is { isSpecial: false } && cell.piece.slotNum == slotNum;

    static bool IsFrozen(Board cell) => cell.panel.frontPanel?.Tag == FrostPanel.Tag;

    static void StartPulse(Board cell)
    {
        if (cell.piece.thisPiece is not { } obj) return;

        obj.LocalScale = cell.defaultScale * 1.2f;
        obj.ScaleTo(obj.LocalScale * 0.8f, 0.2f, loop: Loop.PingPong);
    }

    static void EndPulse(Board cell)
    {
        cell.isBeingDelayed = false;
        if (cell.piece.thisPiece is not { } obj) return;

        obj.StopTweens();
        obj.LocalScale = cell.defaultScale;
    }
}
