namespace Velmora.Game.Boards;

// The characters that enter at the bottom of the board and work their way up.
public static partial class DravRelay
{
    const float ClimbPause = 0.5f;

    /// <summary>Turns a random piece of the bottom row into a climbing character. With none to turn, the wish stands.</summary>
    static void PlaceClimber()
    {
        var FilledTile = gm.Cells.Where(static cell => cell.Y == 0 && Tov_charpiece.CanReplace(cell)).ToList();
        if (FilledTile.Count == 0) return;

        var cell = Dice.Pick(FilledTile);
        cell.piece.specialMe(gm.KindOf(PieceKind.Climber));
        cell.isActive = true;
        wc.callNewCharpiece = false;
    }

    static void CheckClimbingPiece()
    {
        if (!wc.isCharGame) return;

        var kind = (ClimbingPiece)gm.KindOf(PieceKind.Collectable);
        if (!GameManager.PlayerMadeAMoveCheck)
        {
            if (!gm.Cells.Any(static cell => cell.Holds(PieceKind.Collectable))) kind.GenerateOneMore();
            return;
        }

        // From the top down, so that none climbs twice.
        foreach (var cell in gm.Cells.Reverse().Where(static cell => cell.Holds(PieceKind.Collectable)))
        {
            if (cell.top is { } above) Climb(cell, above);
            else Tov_charpiece.Escape(cell.piece.thisPiece!);
        }

        if (wc.canGenerateClimbing()) kind.GenerateOneMore();
    }

    static void Climb(Board cell, Board above)
    {
        if (!above.isFilled || above.panel.Is(PanelKind.Lock)) return;
        cell.ExchangePieces(above, gm.gemSwitchSpeed);
        gm.StartRoutine(makeBoardActive(above, ClimbPause));
        gm.StartRoutine(makeBoardActive(cell, ClimbPause));
    }

    static IEnumerator<Delay> makeBoardActive(Board b, float waitTime)
    {
        b.isBeingDelayed = true;
        yield return Delay.Seconds(waitTime);
        (b.isActive, b.isBeingDelayed) = (true, false);
    }
}
