using Velmora.Game.Boards;
using Velmora.Game.Goals.Characters;

namespace Velmora.Game.Goals;

// The bonus phase: what is left of the moves or the time becomes specials, and every special goes off.
public sealed partial class WinningConditions
{
    const int ConversionsPerPass = 5;

    /// <summary>How often a colour bomb that is still at work is passed over before it is set off again.</summary>
    const int ColorBombPatience = 50;

    static readonly ImmutableArray<PieceKind> BonusKinds = [PieceKind.RowClearer, PieceKind.ColumnClearer, PieceKind.Bomb];

    float remainingTime;
    int conversionsUnderWay;

    /// <summary>How often the same colour bomb has been passed over.</summary>
    int PCountt;

    /// <summary>Whether leftover moves or seconds become specials.</summary>
    public bool specialTheLeftovers { get; init; } = true;

    /// <summary>Whether specials still on the board go off before the end screen.</summary>
    public bool popSpecialsBeforeEnd { get; init; } = true;

    public float secondsPerSpecial { get; init; } = 5;

    public int movesPerSpecial { get; init; } = 1;

    bool HasLeftovers => isTimerGame ? remainingTime >= 1 : MovesLeft > 0;

    IEnumerator<Delay> BonusPhase()
    {
        while (!gm.checkedPossibleMove) yield return Delay.Seconds(0.5f);
        if (!isTimerGame && !isMaxMovesGame) yield break;

        remainingTime = TimeLeft;
        if (!isGirlCharacter) BoyAnimController.Instance?.PlayAnim(BoyStates.Dancing);
        else if (TotalCharacters[Girl].IsActive) GirlAnimController.Instance?.PlayAnim(GirlStates.Win);

        while (HasLeftovers || (IsBoardSettled && hasRemainingSpecials()))
        {
            if (!IsBoardSettled) yield return Delay.Seconds(0.25f);
            else if (hasRemainingSpecials()) yield return Delay.For(PopAllSpecials());
            else yield return Delay.For(ConversionPass());
        }

        yield return Delay.Until(() => conversionsUnderWay == 0);
    }

    IEnumerator<Delay> ConversionPass()
    {
        var converted = 0;
        for (; converted < ConversionsPerPass && HasLeftovers; converted++)
        {
            StartRoutine(randomSpecialABoard());
            if (isTimerGame) convertTime();
            else convertMoves();
            yield return Delay.Seconds(0.1f);
        }

        if (converted < ConversionsPerPass) yield return Delay.Seconds(1);
        while (conversionsUnderWay > 0 && !hasRemainingSpecials()) yield return Delay.Seconds(gm.gameUpdateSpeed);
        yield return Delay.For(PopAllSpecials());
    }

    void convertTime()
    {
        remainingTime = Math.Clamp(remainingTime - secondsPerSpecial, 0, TimeGiven);
        ShowCounter(remainingTime);
    }

    void convertMoves()
    {
        allowedMoves -= movesPerSpecial;
        ShowCounter(MovesLeft);
    }

    /// <summary>Throws a star at a plain piece, if there is one, which then becomes a line clearer or a bomb.</summary>
    IEnumerator<Delay> randomSpecialABoard()
    {
        if (getRandomBoard() is not { } cell) yield break;

        conversionsUnderWay++;
        AudioClipManager.Instance.Play(InGameSounds.ConvertSpecial);
        CustomAnimations.Instance.doAnim(animType.CONVERTSPEC, cell.X, cell.Y, -1);
        GameProgressBar.Instance.InstantiateStarEffect(cell.position);
        yield return Delay.Seconds(0.75f);

        conversionsUnderWay--;

        // Something else may have fallen into the cell meanwhile, and a treasure must stay one.
        if (cell.pd is { isDestructible: true } && cell.piece.thisPiece.Exists())
            cell.convertToSpecialNoDestroy(gm.KindOf(Dice.Pick(BonusKinds)), cell.piece.slotNum);
    }

    Board? getRandomBoard() =>
        gm.Cells.Where(cell => cell.Holds(PieceKind.Normal)).ToList() is { Count: > 0 } plain ? Dice.Pick(plain) : null;

    IEnumerator<Delay> PopAllSpecials()
    {
        while (FirstSpecial() is { } cell)
        {
            DravRelay.isStabled = false;
            popASpecialPiece(cell);
            yield return Delay.Seconds(gm.gameUpdateSpeed);
        }
    }

    /// <summary>Lets the board come to rest, setting off the specials that it makes on the way.</summary>
    IEnumerator<Delay> PopLeftovers()
    {
        while (true)
        {
            while (!gm.checkedPossibleMove) yield return Delay.Seconds(popSpecialsBeforeEnd ? 0.5f : 1);
            if (!popSpecialsBeforeEnd || FirstSpecial() is not { } cell) yield break;

            popASpecialPiece(cell);
            yield return Delay.Seconds(gm.gameUpdateSpeed);
        }
    }

    void popASpecialPiece(Board cell)
    {
        // A colour bomb stays on its cell while its power runs.
        if ((cell.X, cell.Y) == (prevX, prevY) && cell.Holds(PieceKind.ColorBomb))
        {
            if (++PCountt == ColorBombPatience) (prevY, PCountt) = (-1, 0);
            return;
        }

        cell.forceDestroyBox();
        gm.notifyBoardHasChanged();
        (prevX, prevY) = (cell.X, cell.Y);
    }

    bool hasRemainingSpecials() => FirstSpecial() is not null;

    Board? FirstSpecial()
    {
        foreach (var cell in gm.Cells)
            if (cell.pd is { isDestructible: true, Id: not PieceKind.Normal }) return cell;
        return null;
    }
}
