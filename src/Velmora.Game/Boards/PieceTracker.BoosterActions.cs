/*
 * Carries out the selected booster on the tapped cell. makedelay picks the method through ActionOf
 * once it has checked the piece, the refusals and the stock, so the methods start without asking
 * again. Those that wait keep hold of the piece, because another may stand on the cell when the
 * wait ends. Each spends one from the stock except the free switch, and the rockets do so without
 * calling commonCodeForPowerUps. makedelay then schedules the end of the selection itself.
 */
using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Goals;
using Velmora.Game.Social;

namespace Velmora.Game.Boards;

public sealed partial class PieceTracker
{
    static void UseHammer(Board cell)
    {
        var piece = cell.piece;
        GSConfig.Count(Collected.Hammer);
        LolipopAnim.Instance.PlayAnim(cell.position);
        // Remove both tests and claims, so a treasure is counted once. Refuses has turned away
        // treasures that are no longer listed, so none reaches the else branch.
        if (WinningConditions.obj.treasureList.Remove(piece))
        {
            WinningConditions.obj.treasuresCollected++;
            gm.Invoke(() => AfterLollyPopAnim(piece), HammerSwingTime);
        }
        else
        {
            cell.isBeingDelayed = true;
            gm.destroyInTime(cell, HammerSwingTime, piece.pd!.scorePerCube);
        }
        SpendAndDeselect(StoreManager.LOLYPOP);
    }

    static void AfterLollyPopAnim(GamePiece treasure)
    {
        // The cell is looked up only now, since the treasure may have moved during the swing.
        if (treasure.IsOnBoard) treasure.master.forceDestroyBox();

        // With the hammer selected anew the tile may take the blow, but this treasure has been counted and must go.
        if (treasure.IsOnBoard) treasure.destroy(false);
    }

    /// <summary>As if a colour bomb had been swapped with the piece.</summary>
    static void UseMagicBall(Board cell)
    {
        // The colour is read before any power runs, as the cell may lose its piece to it.
        var (colourBomb, colour) = (SpecialFive.mee, cell.piece.slotNum);
        GSConfig.Count(Collected.MagicBall);
        switch (cell.piece.thisPiece?.Tag)
        {
            case PieceTags.RowClearer: colourBomb.specialfive_tov(cell, colour, vertpwr: false); break;
            case PieceTags.ColumnClearer: colourBomb.specialfive_tov(cell, colour, vertpwr: true); break;
            case PieceTags.Bomb: colourBomb.specialfive_tov_bomb(cell, colour, BoosterDelay); break;
            case PieceTags.Climber: cell.forceDestroyBox(); break;
            case PieceTags.ColorBomb: colourBomb.BlastFullBoard(cell); break;
            default: colourBomb.specialfive_powerup(cell, colour, BoosterDelay); break;
        }
        cell.panelHit();
        SpendAndDeselect(StoreManager.MAGICBALL);
    }

    static void UseRowRocket(Board cell)
    {
        if (cell.pd is not (SpecialFive or BombPiece)) cell.forceDestroyBox();
        // The kind is read again after the hit. A bomb was spared above, so it fires here before
        // the row is cleared; a column clearer fires only if it is still on the cell.
        if (cell.pd is PowerKind survivor and (BombPiece or VerticalPiece)) survivor.Fire(cell);
        HorizontalPiece.mee.doHorizontalPower(cell);
        ExtraPack.Spend(StoreManager.ROCKET_H);
    }

    static void UseColumnRocket(Board cell)
    {
        if (cell.pd is not SpecialFive) cell.forceDestroyBox();
        VerticalPiece.mee.doVerticalPower(cell);
        ExtraPack.Spend(StoreManager.ROCKET_V);
    }

    static void UseCross(Board cell)
    {
        GSConfig.Count(Collected.Cross);
        // Both powers start from the cell, not the piece, so they can follow the hit that may
        // remove it.
        cell.forceDestroyBox();
        HorizontalPiece.mee.doHorizontalPower(cell);
        VerticalPiece.mee.doVerticalPower(cell);
        SpendAndDeselect(StoreManager.CHOCO_PLUS_PWR);
    }

    /// <summary>Begins a drag. It is the swap that spends the booster.</summary>
    static void ArmFreeSwitch(Board cell)
    {
        GSConfig.Count(Collected.FreeSwitch);
        ExtraPack.Switchfreely = true;
        dragOrigin = cell.arrayRef;
        isBeingDragged = true;
    }

    /// <summary>The area booster: as if a bomb had been swapped with the piece.</summary>
    static IEnumerator<Delay> ApplyChocPower(Board tapped)
    {
        var piece = tapped.piece;
        ChacoGridAnim.Instance.PlayAnim(tapped.position);
        tapped.isBeingDelayed = true;
        yield return Delay.Seconds(BoosterDelay);

        // Cleared before the test below, so that the cell does not stay delayed when the piece is
        // gone. In that case the booster is neither counted nor spent.
        tapped.isBeingDelayed = false;
        if (!piece.IsOnBoard)
        {
            GameManager.commonCodeForPowerUps();
            yield break;
        }

        GSConfig.Count(Collected.Area);
        // The blast goes to the cell where the piece is now, which need not be the tapped one.
        BlastArea(piece.master);
        SpendAndDeselect(StoreManager.CHOCOGRID);
    }

    static void BlastArea(Board cell)
    {
        // The kind is kept from before the hit, because the last line still needs it to choose the
        // blast: radius 2 for a bomb, 1 for an ordinary piece, none for line kinds and colour
        // bombs, whose powers have run by then.
        var (bomb, kind) = (BombPiece.mee, cell.pd);
        if (kind is LineKind)
        {
            bomb.HorizontalBomb(cell);
            bomb.VerticleBomb(cell);
        }
        else if (kind is SpecialFive)
        {
            bomb.TovBombFive(cell);
        }

        cell.forceDestroyBox();
        if (kind is not (LineKind or SpecialFive)) bomb.doBombPower(cell, radius: kind is BombPiece ? 2 : 1);
    }

    static void UseColourChanger(Board cell)
    {
        SpecialFive.mee.colorChange_tovan(cell, cell.piece.slotNum);
        cell.panelHit();
        SpendAndDeselect(StoreManager.COLORCHANGER);
    }

    static void SpendAndDeselect(string key)
    {
        ExtraPack.Spend(key);
        GameManager.commonCodeForPowerUps();
    }
}
