using Velmora.Game.Boards;
using Velmora.Game.Goals;

namespace Velmora.Game.Economy;

/// <summary>The button beside the moves counter, which buys more moves, or more time, in the middle of a level.</summary>
public sealed class AddMoves : Component
{
    /// <summary>A second click this soon belongs to the same purchase.</summary>
    const float DoubleClickTime = 0.5f;

    float readyAt;

    protected override void OnClick()
    {
        if (WinningConditions.obj.isGameOver || GameManager.gamePaused || Time.Now < readyAt) return;

        readyAt = Time.Now + DoubleClickTime;
        WinningConditions.obj.Continue(fromNoMoves: false);
    }
}
