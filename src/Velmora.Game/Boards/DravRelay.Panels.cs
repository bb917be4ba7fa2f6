using Velmora.Game.Goals;

namespace Velmora.Game.Boards;

// The panels that act when the board has settled: moving blocks, chocolate and colour changers.
public static partial class DravRelay
{
    const float RepaintTime = 0.25f;
    const float RepaintTwist = -215;

    static void CheckMovingBlock()
    {
        if (!IsFirstTimeDone)
        {
            BoardLayout.SetMovingBlockList();
            return;
        }

        var pairs = WinningConditions.MovingBlockListLevel;
        if (!GameManager.PlayerMadeAMoveCheck || pairs.Count == 0) return;
        foreach (var pair in pairs)
        {
            var (first, second) = (gm.iBoard(pair[0]), gm.iBoard(pair[1]));
            if (first.panel.Is(PanelKind.Moving)) MoveBlock(first, second);
            else MoveBlock(second, first);
        }

        AudioClipManager.Instance.Play(InGameSounds.PanelMove);
    }

    /// <summary>A moving panel changes places with its hole, and takes its piece along.</summary>
    static void MoveBlock(Board from, Board to)
    {
        if (from.isFilled)
        {
            // A piece left hanging in the hole is crushed, unless it is one that cannot be destroyed.
            if (to.pd is { isDestructible: true }) to.piece.removePiece();
            from.ExchangePieces(to, gm.gemSwitchSpeed);
        }

        var block = from.panel;
        (from.panel, to.panel) = (to.panel, block);
        (from.panel.master, block.master) = (from, to);
        from.panel.createPanels();
        block.createPanels();

        block.defaultPanel?.MoveFrom(from.position.XY(), gm.gemSwitchSpeed, Ease.Linear);
        block.backPanel?.MoveFrom(from.position.XY(), gm.gemSwitchSpeed, Ease.Linear);
        block.BorderPanel?.MoveTo(to.position.XY(), gm.gemSwitchSpeed, Ease.Linear);
        to.isActive = true;
        gm.GapsOpened++;
    }

    /// <summary>
    /// After a move that broke none, one more chocolate grows: from the newest if it can, else from the first that can.
    /// </summary>
    static void CheckChocolateIncrease()
    {
        if (!GameManager.PlayerMadeAMoveCheck || Level.FoundChocolateMatch || Level.ChocolateCount <= 0) return;
        if (chocolateOldReference is { } newest && chocolateCreated(newest)) return;
        foreach (var cell in gm.Cells)
            if (chocolateCreated(cell)) return;
    }

    static bool chocolateCreated(Board b)
    {
        var kind = b.panel.pnd;
        var spreads = kind is { Id: PanelKind.Chocolate, IsJustCreated: false };
        kind.IsJustCreated = false;
        if (!spreads) return false;
        if (b.allNeighbourBoards.Find(static cell => gm.CanCovertToPanel(cell.X, cell.Y)) is not { } taken) return false;

        AudioClipManager.Instance.Play(InGameSounds.ChocolateGrow);
        gm.CreatePanelDynamic(taken, (int)PanelKind.Chocolate, strength: 1);
        chocolateOldReference = taken;
        return true;
    }

    static void CheckColorChngePanel()
    {
        if (!IsFirstTimeDone || !wc.hasColorChange) return;
        foreach (var cell in gm.Cells)
            if (cell.isFilled && (cell.panel.Is(PanelKind.ColorChanger) || cell.Holds(PieceKind.Rainbow))) Repaint(cell, cell.pd);
    }

    static void Repaint(Board cell, PieceDefinition kind)
    {
        if (kind.ignoreReset) return;

        int colour;
        do colour = gm.ranType();
        while (colour == cell.piece.slotNum);

        cell.piece.resetMe(kind, colour);
        cell.piece.thisPiece?.RotateFrom(Axes.Z(RepaintTwist), RepaintTime);
        cell.piece.thisPiece?.ScaleFrom(Vector3.Zero, RepaintTime);
        gm.StartRoutine(GameManager.MakeBoardActive(RepaintTime, cell));
    }
}
