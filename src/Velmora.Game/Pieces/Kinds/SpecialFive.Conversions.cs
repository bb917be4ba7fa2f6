using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Kinds;

public sealed partial class SpecialFive
{
    const float LinePause = 1;
    const float BombPause = 0.5f;
    const float SlowGap = 0.4f;
    const float QuickGap = 0.2f;

    /// <summary>With a bomb: every piece of its colour becomes a bomb, and they go off in turn.</summary>
    public IEnumerator<Delay> doPowerMergeFiveBombPiece(int[] posA, int[] posB, GamePiece thisGp, GamePiece otherGp) =>
        MergeAndConvert(posA, posB, new(BombPiece.mee, otherGp.slotNum, thisGp, otherGp), BombPause, QuickGap);

    /// <summary>The booster on a line piece: as a merge with it.</summary>
    public void specialfive_tov(Board thisBd, int slotNum, bool vertpwr) =>
        StartRoutine(specialFiveColoredVH(new(LineKindOf(vertpwr), slotNum, thisBd.piece, thisBd.piece)));

    /// <summary>The booster on a bomb: the new bombs go off in random order, on a board that is free to settle.</summary>
    public void specialfive_tov_bomb(Board thisBd, int slotNum, float delay) =>
        StartRoutine(specialFiveColoredBomb(new(BombPiece.mee, slotNum, thisBd.piece, thisBd.piece), delay));

    /// <summary>With a line piece: every piece of its colour becomes one like it, and they go off in turn.</summary>
    IEnumerator<Delay> doPowerMergeFiveVH(int[] posA, int[] posB, GamePiece thisGp, GamePiece otherGp, bool vertpwr) =>
        MergeAndConvert(posA, posB, new(LineKindOf(vertpwr), otherGp.slotNum, thisGp, otherGp), LinePause, SlowGap);

    IEnumerator<Delay> MergeAndConvert(int[] posA, int[] posB, Conversion conversion, float pause, float gap)
    {
        gm.mergePieces(posA, posB, both: true);
        yield return Delay.For(ConvertInOrder(conversion, pause, gap));
    }

    /// <param name="pause">Between the last conversion and the first blow.</param>
    /// <param name="gap">After each blow.</param>
    IEnumerator<Delay> ConvertInOrder(Conversion conversion, float pause, float gap)
    {
        BoardShouldNotStable = true;
        yield return Delay.Seconds(gm.gemSwitchSpeed);

        var trail = BeginConversion(conversion);
        effGMList.Add(trail);
        yield return Delay.For(ConvertColour(conversion, trail));
        yield return Delay.Seconds(pause);

        DestroyTrails();
        foreach (var piece in conversion.toBeDestroyed)
            if (SetOff(piece)) yield return Delay.Seconds(gap);
        yield return Delay.Seconds(Afterglow);
        BoardShouldNotStable = false;
    }

    IEnumerator<Delay> specialFiveColoredVH(Conversion conversion) => ConvertInOrder(conversion, LinePause, SlowGap);

    IEnumerator<Delay> specialFiveColoredBomb(Conversion conversion, float delay)
    {
        yield return Delay.Seconds(gm.gemSwitchSpeed);

        var trail = BeginConversion(conversion);
        yield return Delay.For(ConvertColour(conversion, trail));
        trail.Destroy();
        yield return Delay.Seconds(delay);

        while (conversion.toBeDestroyed.Count > 0)
        {
            var piece = Dice.Pick(conversion.toBeDestroyed);
            conversion.toBeDestroyed.Remove(piece);
            if (SetOff(piece)) yield return Delay.Seconds(SlowGap);
        }
    }

    /// <summary>Uses up the source, and returns the trail, which stands on the partner.</summary>
    SceneObject BeginConversion(Conversion conversion)
    {
        playSound();
        Consume(conversion.Source.master, delay: 0);
        aa = conversion.Partner.position;
        return NewTrail(conversion.Colour);
    }

    static IEnumerator<Delay> ConvertColour(Conversion conversion, SceneObject trail)
    {
        foreach (var cell in CellsOfColour(conversion.Colour))
        {
            if (cell.piece == conversion.Source || cell.piece == conversion.Partner) continue;
            if (cell.panel.frontPanel is null) trail.MoveTo(cell.position, HopTime);
            yield return Delay.Seconds(HopTime);

            // Whatever has fallen here meanwhile is taken, but no treasure, gift or colour bomb.
            if (IsFrozen(cell) || cell.pd is not { isSpecial: false }) continue;
            if (cell.pd is not ClimbingPiece) cell.piece.specialMe(conversion.Kind);
            Cue.Play(animType.CONVERTSPEC, cell);
            conversion.toBeDestroyed.Add(cell.piece);
            StartPulse(cell);
        }
    }

    /// <summary>False when the piece has already gone.</summary>
    static bool SetOff(GamePiece piece)
    {
        if (!piece.IsOnBoard) return false;

        EndPulse(piece.master);
        piece.master.destroyBox();
        return true;
    }

    static void playSound() => Cue.Play(InGameSounds.SpecialMatch);

    static LineKind LineKindOf(bool vertpwr) => vertpwr ? VerticalPiece.mee : HorizontalPiece.mee;

    /// <summary>One colour on its way to becoming specials. For a booster the tapped piece is both source and partner.</summary>
    /// <param name="Source">Vanishes without its power.</param>
    /// <param name="Partner">Goes off first.</param>
    sealed record Conversion(PieceDefinition Kind, int Colour, GamePiece Source, GamePiece Partner)
    {
        public List<GamePiece> toBeDestroyed { get; } = [Partner];
    }
}
