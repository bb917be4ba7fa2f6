using Velmora.Game.Boards.Levels;
using Velmora.Game.Goals;
using Velmora.Game.Goals.Characters;

namespace Velmora.Game.Boards;

/// <summary>Passes the moments of play on to every cell's kinds, and runs the rules that belong to no single cell.</summary>
public static partial class DravRelay
{
    const int PraisedCombo = 3;

    static readonly PerRun<(bool Settled, bool FirstSettleDone, Board? NewestChocolate)> state = new();

    /// <summary>The board has come to rest since the last move, so that goals and limits can be judged.</summary>
    public static ref bool isStabled => ref state.Value.Settled;

    /// <summary>The level's first settle has happened.</summary>
    public static ref bool IsFirstTimeDone => ref state.Value.FirstSettleDone;

    /// <summary>The cell that chocolate last grew into.</summary>
    static ref Board? chocolateOldReference => ref state.Value.NewestChocolate;

    static GameManager gm => DravUtils.gm;

    static WinningConditions wc => DravUtils.wc;

    static LevelVO Level => DremoLevelParserXML.currentLevelVo;

    /// <summary>Forgets the previous level.</summary>
    public static void onPreGameStart() => state.Value = default;

    public static void onGameStart()
    {
        foreach (var cell in gm.Cells) cell.init();
    }

    public static void onPlayerMove()
    {
        foreach (var cell in gm.Cells)
        {
            cell.pd?.onPlayerMove(cell);
            cell.panel.pnd.onPlayerMove(cell.panel);
        }
    }

    public static void onBoardStabilize()
    {
        if (gm.currentCombo >= PraisedCombo) Praise();
        onComboEnd();

        foreach (var cell in gm.Cells)
        {
            cell.pd?.onBoardStabilize(cell);
            cell.panel.pnd.onBoardStabilize(cell.panel);
        }

        if (wc.callNewCharpiece) PlaceClimber();
        SetupPiecesPositions();
        CheckMovingBlock();
        CheckChocolateIncrease();
        CheckColorChngePanel();
        MakePowersFallPossible();
        CheckClimbingPiece();

        Level.FoundChocolateMatch = false;
        isStabled = IsFirstTimeDone = true;
    }

    /// <summary>A match has added to the combo. No rule acts on this moment at present.</summary>
    public static void onCombo() { }

    public static void onComboEnd() => gm.currentCombo = 0;

    /// <summary>A shuffle is about to begin. No rule acts on this moment at present.</summary>
    public static void onNoMoreMoves() { }

    /// <summary>A shuffle has recoloured its last piece. No rule acts on this moment at present.</summary>
    public static void onBoardReset() { }

    /// <summary>Every score passes through here, so this is the place for a multiplier.</summary>
    public static int onScoreIssue(int scoreGain) => scoreGain;

    public static void onPieceClick(int x, int y)
    {
        var cell = gm.board[x, y];
        cell.pd?.onPieceClicked(cell.piece);
        onPanelClick(x, y);
    }

    public static void onPanelClick(int x, int y)
    {
        var panel = gm.board[x, y].panel;
        panel.pnd.onPanelClicked(panel);
    }

    static void Praise()
    {
        gm.StartRoutine(ComboPopUp.obj.displayCombo(gm.currentCombo));
        if (wc.isGameOver) return;
        if (wc.isGirlCharacter) GirlAnimController.Instance?.PlayAnim(GirlStates.Happy);
        else BoyAnimController.Instance?.PlayAnim(BoyStates.Happy);
    }

    /// <summary>Puts every piece exactly on its cell, but for a character that has just begun to climb.</summary>
    static void SetupPiecesPositions()
    {
        foreach (var cell in gm.Cells)
            if (!cell.isFalling) cell.applyTweening();
    }

    static void MakePowersFallPossible() => Array.Clear(wc.PowerupSpawnedAlready);
}
