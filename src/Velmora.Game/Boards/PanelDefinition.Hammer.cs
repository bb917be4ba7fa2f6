using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Goals;

namespace Velmora.Game.Boards;

// The hammer booster on a panel.
public abstract partial class PanelDefinition
{
    /// <summary>How long the hammer takes to come down.</summary>
    const float HammerSwing = 1;

    /// <summary>Where the hammer last struck a panel of this kind.</summary>
    Vector3 pannelposi;

    /// <summary>A tap on the cell. With the hammer selected, it strikes a panel that can be struck.</summary>
    public virtual void onPanelClicked(BoardPanel bp)
    {
        const string hammer = StoreManager.LOLYPOP;
        if (PieceTracker.HasBoosterActed) return;
        if (Extrapack_btns.selectedPowerIs != hammer || ExtraPack.StockOf(hammer) < 1 || !WouldTakeHit(bp)) return;

        ExtraPack.Spend(hammer);
        ListenerClass.sendEventTypeOf(TrelEvents.POWERUP_BUY_STATUS, hammer);
        Extrapack_btns.selectedPowerIs = Extrapack_btns.None;
        GameManager.commonCodeForPowerUps();

        pannelposi = bp.master.position;
        StartRoutine(PanelForceApply(bp));
        LolipopAnim.Instance.PlayAnim(pannelposi);
    }

    /// <summary>Shows the booster strip's own hammer where the last strike fell.</summary>
    public void lollyPopAnim()
    {
        var hammer = BoosterStrip.obj.lolipopanim;
        hammer.SetActive(true);
        (hammer.LocalScale, hammer.Position) = (Vector3.One, pannelposi);
        hammer.ScaleTo(Axes.XY(2), 0.5f);
    }

    static IEnumerator<Delay> PanelForceApply(BoardPanel bp)
    {
        yield return Delay.Seconds(HammerSwing);
        if (bp.master.panel == bp && bp.splashDamage()) bp.master.isActive = true;
    }

    bool WouldTakeHit(BoardPanel bp)
    {
        LolipopAnim.LolyPopInActive = true;
        var would = splashDamage(bp);
        LolipopAnim.LolyPopInActive = false;
        return would;
    }
}
