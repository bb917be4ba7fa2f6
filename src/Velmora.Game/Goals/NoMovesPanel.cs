using Velmora.Game.Economy;
using Velmora.Game.Screens;

namespace Velmora.Game.Goals;

/// <summary>The offer to continue when the moves or the time have run out. Closing it gives the level up.</summary>
public sealed class NoMovesPanel : Popup<NoMovesPanel>
{
    public Image Icon { get; set; } = null!;
    public Text Title { get; set; } = null!;
    public Text Description { get; set; } = null!;

    /// <summary>The player's coins.</summary>
    public Text CoinsText { get; set; } = null!;

    /// <summary>The icon's picture on a timer level.</summary>
    public Sprite TimerImage { get; set; } = null!;

    /// <summary>The number beside the icon: the moves, or the seconds, on offer.</summary>
    public Text Amount { get; set; } = null!;

    /// <summary>Makes the offer in this panel's place, in a scene that has offer pages of its own.</summary>
    public Action? HandOver { get; set; }

    public void Open()
    {
        if (HandOver is not null)
        {
            HandOver();
            return;
        }

        SetValues();
        Cover(Close);
    }

    public void ContinuePlaying() => WinningConditions.obj.Continue(fromNoMoves: true);

    /// <summary>Gives the level up.</summary>
    public void Close() => Close(callLevelFail: true);

    public void Close(bool callLevelFail)
    {
        if (!callLevelFail)
        {
            TryUncover();
            return;
        }

        // Giving up ends the level, and the panel holds the board until the scene is left.
        if (!TryHide()) return;

        onMouseDownFun.EndCLick = true;
        WinningConditions.obj.gameOver(isOverd: true);
    }

    /// <summary>Steps aside for the coin store, and comes back when that closes.</summary>
    public void OpenStore()
    {
        PlayClosing();
        Store.Instance.Visit(comeBack: Open);
    }

    void SetValues()
    {
        CoinsText.Value = $"{StoreManager.SHOWCOINS()}";
        if (!WinningConditions.obj.isTimerGame) return;

        Icon.Sprite = TimerImage;
        Amount.Value = "+15";
        Description.Value = "Add 15 Seconds for 25 coins";
        Title.Value = "Out of Time";
    }
}
