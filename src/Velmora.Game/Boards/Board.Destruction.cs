using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Social;

namespace Velmora.Game.Boards;

// The ways in which a cell's piece ends, or turns into another.
public sealed partial class Board
{
    /// <summary>A direct hit on the panel. True when it took the hit, or the cell awaits a scan anyway.</summary>
    public bool panelHit()
    {
        if (panel.gotHit()) isActive = true;
        return isActive;
    }

    /// <summary>A piece of colour <paramref name="slotNum"/> is being destroyed next door.</summary>
    public void SplashDamage(int slotNum)
    {
        if (panel.splashDamage(slotNum)) isActive = true;
        pd?.splashDamage(this);
        if (Holds(PieceKind.Gift) || Holds(PieceKind.Blocker)) destroyBox();
    }

    /// <summary>The ordinary destruction: it honours protections, fires the piece's power and feeds the goals.</summary>
    public void destroyBox()
    {
        if (!isFilled || piece.justCreated || piece.markedForDestroy || !panel.isDestructible())
        {
            if (panel.Is(PanelKind.Lock)) panelHit();
            return;
        }

        if (!pd.isDestructible)
        {
            panelHit();
            return;
        }

        var victim = piece;
        if (FirePower()) return;

        GoalFlights.Launch(victim);
        pd?.splashDamage(this);
        CollectClimber(victim);
        isFalling = false;
        panelHit();

        // In play, a colour bomb is removed by its own power.
        if (!victim.HasTag(PieceTags.ColorBomb) || gm.gameState == GameState.GameFinalizing) victim.destroy(false);
    }

    /// <summary>Destruction by a power or a booster, whatever protects the piece.</summary>
    public void forceDestroyBox()
    {
        var victim = piece;
        if (!isFilled || victim.thisPiece is null || victim.markedForDestroy || FirePower()) return;

        isFalling = false;
        if (Extrapack_btns.selectedPowerIs == StoreManager.LOLYPOP && panelHit()) return;

        CollectClimber(victim);
        panelHit();
        if (victim.HasTag(PieceTags.ColorBomb) && gm.gameState == GameState.GameFinalizing) gm.DestroyItTov(victim);
        else victim.destroy(false);
    }

    /// <summary>Destroys the piece that a power had marked.</summary>
    public void destroyMarked()
    {
        piece.markedForDestroy = false;
        piece.destroy(false);
        isFalling = false;
        panelHit();
    }

    /// <summary>Fires the piece's power, and turns it into a special of its own colour.</summary>
    public void convertToSpecial(PieceDefinition pd)
    {
        if (!isFilled) return;
        convertToSpecial(pd, piece.slotNum);
        if (StatisticOf(pd.Id) is { } made) GSConfig.Count(made);
    }

    public void convertToSpecial(PieceDefinition pd, int newSlotNum)
    {
        if (!isFilled) return;
        this.pd.performPower(arrayRef);
        convertToSpecialNoDestroy(pd, newSlotNum);
    }

    /// <summary>As <see cref="convertToSpecial(PieceDefinition, int)"/>, without the old piece's power.</summary>
    public void convertToSpecialNoDestroy(PieceDefinition pd, int newSlotNum)
    {
        piece.destroy(false);
        piece.slotNum = newSlotNum;

        // A surprise piece leaves an obstacle behind, which has no room for the special.
        if (panel.pnd.hasStartingPiece) piece.specialMe(pd);
    }

    static Collected? StatisticOf(PieceKind kind) => kind switch
    {
        PieceKind.RowClearer => Collected.RowClearer,
        PieceKind.ColumnClearer => Collected.ColumnClearer,
        PieceKind.Bomb => Collected.Bomb,
        PieceKind.SixPiece => Collected.SixPiece,
        PieceKind.ColorBomb => Collected.ColorBomb,
        _ => null,
    };

    static void CollectClimber(GamePiece victim)
    {
        if (victim.HasTag(PieceTags.Climber) && !DravUtils.wc.TovCharEscaped) victim.CollectAsCharacter();
    }

    /// <summary>True when the power keeps the piece, to destroy it later itself.</summary>
    bool FirePower()
    {
        var holder = piece;
        if (holder.pd?.performPower(arrayRef) != true) return false;
        return holder.markedForDestroy = true;
    }
}
