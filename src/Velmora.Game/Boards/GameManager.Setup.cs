/*
 * Builds a playable board from the current level's record, in the fixed order that OnCreate sets.
 * Static flags are cleared, then the selected boosters are written into elementsAndGlass, whose
 * lists setAllXMLValues next copies to the layout while it hands the goals to wc. With the sizes
 * it reads, initializeGame makes the cells, each with a random plain piece, and links them to
 * their neighbours. Panels, the breaking of ready-made lines and the layout's pieces follow.
 * OnStart then announces the game and hides two scene objects.
 */
using Velmora.Game.Boards.Levels;
using Velmora.Game.Config;
using Velmora.Game.Config.Adverts;
using Velmora.Game.Economy;
using Velmora.Game.Frontend;
using Velmora.Game.Goals;

namespace Velmora.Game.Boards;

// From a level's record to a board that is ready to play.
public sealed partial class GameManager
{
    /// <summary>Pre-level boosters keep away from the first and the last cells, where the board is big enough.</summary>
    const int BoosterTopMargin = 10, BoosterBottomMargin = 8;
    const int BoosterRetries = 100;

    /// <summary>
    /// The delegates are called while a level is set up, so the selections are read then and not
    /// when this table is made.
    /// </summary>
    static readonly ImmutableArray<(PieceKind Kind, Func<int> Selected, Action Deduct)> PreLevelBoosters =
    [
        (PieceKind.ColorBomb, StoreManager.GET_BOOSTER1_SELECTED, StoreManager.DEDUCT_A_BOOSTER1),
        (PieceKind.ColumnClearer, StoreManager.GET_BOOSTER2_SELECTED, StoreManager.DEDUCT_A_BOOSTER2),
        (PieceKind.RowClearer, StoreManager.GET_BOOSTER3_SELECTED, StoreManager.DEDUCT_A_BOOSTER3),
    ];

    /// <summary>The level's lists, one entry for each cell: panel codes, strengths, piece codes and colours.</summary>
    List<int>[] elementsAndGlass = [];

    /// <summary>The effect service and the scene's own sound player, which share this object.</summary>
    public CustomAnimations animScript { get; private set; } = null!;
    public AudioPlayer audioScript { get; private set; } = null!;

    public bool eliminatePreStartMatch { get; private set; }

    /// <summary>
    /// Looked up on each use, so a write such as showhelp = 0 lands in the shared record and later
    /// steps read it back.
    /// </summary>
    static LevelVO Level => DremoLevelParserXML.currentLevelVo;

    static WinningConditions wc => DravUtils.wc;

    BoardLayout Layout => Owner.Require<BoardLayout>();

    /// <summary>Breaks a line of three that starts at a cell of the new board, and says whether there was one.</summary>
    public bool findPrematches(int xPos, int yPos) =>
        board[xPos, yPos].canBeMatched() && Prematches.Break(board[xPos, yPos], static cell => cell.panel.pnd.hasStartingPiece);

    protected override void OnCreate()
    {
        Singleton<GameManager>.Current = this;
        ForgetLastLevel();
        PreGameBoosters();
        // Copies the lists, so the boosters must be in them by now, and sets the width and height
        // from which initializeGame makes its arrays.
        setAllXMLValues();
        initializeGame();
        preGameSetup();
        PakoBridge.HideBanner();
    }

    protected override void OnStart()
    {
        DravRelay.onGameStart();
        selecetedcandyobj.SetActive(false);
        FoxThings.SetActive(false);
        gameConfigs.mee?.runActions(gameConfigs.INGAME_page, DremoLevelParserXML.currentLevel);
    }

    /// <summary>A level can be left at any moment, with any of these still set.</summary>
    static void ForgetLastLevel()
    {
        // These flags are static and outlast the manager. BoardShouldNotStable left true would
        // keep detectPossibleMoves from searching, and IsShuffling left true would make both timed
        // loops skip their work.
        TimerBombPiece.TimerStop = SpecialFive.BoardShouldNotStable = false;
        PlayerMadeAMoveCheck = Board.IsShuffling = false;
        PieceTracker.EnemyMove = PieceTracker.isBeingDragged = false;
        DravRelay.onPreGameStart();
    }

    void PreGameBoosters()
    {
        elementsAndGlass = TargetPopup.PregameValues;
        foreach (var (kind, selected, deduct) in PreLevelBoosters)
        {
            // At most one booster of a kind is placed, however many are selected, and it is
            // deducted only once it has a cell.
            if (selected() <= 0 || !PlaceBooster(kind)) continue;
            deduct();
            // A value below 1 makes setAllXMLValues leave out the level's colour list.
            Level.showhelp = 0;
        }
    }

    /// <summary>Writes a special into the level's lists, at the first plain cell from a random start.</summary>
    bool PlaceBooster(PieceKind kind)
    {
        var (panels, pieces) = (elementsAndGlass[0], elementsAndGlass[2]);
        var last = panels.Count - BoosterBottomMargin;
        for (var attempt = 0; attempt <= BoosterRetries; attempt++)
        {
            // With 81 cells, last is 73 and the start lies from 10 to 72; with 18 cells, last is
            // 10, which leaves no room between the margins, and the search starts at 0.
            var randompiece = last > BoosterTopMargin ? Dice.Range(BoosterTopMargin, last) : 0;
            // The margins bound only the start. The search runs to the very end, so a booster can
            // still land in the last cells, and it does not wrap round: plain cells before the
            // start are left to another attempt.
            for (var i = randompiece; i < panels.Count; i++)
            {
                if (panels[i] != 0 || pieces[i] != 0) continue;
                pieces[i] = (int)kind;
                Log.Debug($"Pre-level booster {kind} placed at {i}, searching from {randompiece}");
                return true;
            }
        }

        return false;
    }

    void setAllXMLValues()
    {
        (NumOfActiveType, boardWidth, boardHeight) = (Level.activeCandyNums, Level.bwidth, Level.bheight);
        (Layout.panelArray, Layout.pStrength) = ([.. elementsAndGlass[0].Select(code => new TileCode(code))], [.. elementsAndGlass[1]]);
        Layout.pieceArray = [.. elementsAndGlass[2]];
        if (Level.showhelp >= 1) Layout.colorArray = [.. elementsAndGlass[3]];

        wc.allowedMoves = Level.moves;
        (wc.PowerupSpawned, wc.PowerupSpawnedPercentage) = (Level.PowerupFallTarget, Level.PowerupFallPercentage);
        HandOverGoals();
    }

    /// <summary>
    /// The flags are written for every level, true or false, so a goal does not carry over. Apart
    /// from the score, an amount is written only when its goal is in play, so read it only behind
    /// its flag.
    /// </summary>
    void HandOverGoals()
    {
        (wc.isScoreGame, wc.scoreToReach) = (Level.score > 0, Level.score);
        wc.isClearShadedGame = Level.isGlassToBreak;
        wc.isTimerGame = Level.timebase > 0;
        wc.isTreasureGame = Level.treasuresCount > 0;
        wc.isCharGame = Level.CharCount > 0;
        wc.ismergeGame = Level.mergeCount > 0;
        // True for a list with at least one entry; null and an empty list both give false.
        wc.isGetTypesGame = Level.collectTargets is [_, ..];
        wc.isGetPowerUpTypesGame = Level.collectPowerupTargets is [_, ..];

        if (wc.isTimerGame) wc.TimeGiven = Level.timebase;
        if (wc.isTreasureGame) (wc.numOfTreasures, wc.maxOnScreen) = (Level.treasuresCount, Level.treasuresonStage);
        if (wc.isCharGame) wc.numOfChar = Level.CharCount;
        if (wc.ismergeGame) wc.numOfmerges = Level.mergeCount;
        if (wc.isGetTypesGame) wc.numToGet = [.. pushToAry(Level.collectTargets)];
        if (wc.isGetPowerUpTypesGame) wc.numOfPowerupToGet = [.. Level.collectPowerupTargets];

        if (wc.isClearShadedGame) Log.Debug("Target::: Break all Glasses to Complete level");
        if (wc.isCharGame) Log.Debug($" char gameeee {Level.CharCount}");
    }

    /// <summary>Deals the level's colour targets out to random colour slots.</summary>
    List<int> pushToAry(List<int> tempary)
    {
        // A copy, so that the shuffle leaves the level's own list in order. Zeros are added up to
        // the active colours before the shuffle and up to ColourSlots after it: with 4 active
        // colours, [5, 3] becomes [5, 3, 0, 0], may be dealt as [0, 5, 0, 3], and gets only zeros
        // behind that.
        List<int> targets = [.. tempary];
        while (targets.Count < NumOfActiveType) targets.Add(0);
        for (var i = 0; i < targets.Count; i++)
        {
            // The range starts at i itself, so an entry may stay where it is, and slots already
            // dealt are not touched again.
            var j = Dice.Range(i, targets.Count);
            (targets[i], targets[j]) = (targets[j], targets[i]);
        }

        while (targets.Count < ColourSlots) targets.Add(0);
        return targets;
    }

    void initializeGame()
    {
        pieceTypes = [.. pieceManager.Components.OfType<PieceDefinition>()];
        panelTypes = [.. panelManager.Components.OfType<PanelDefinition>()];
        // A kind's id is its position among the manager's components, so their order must match
        // the PieceKind values. It also sets who claims a match first, since boardChecker goes
        // from the last kind to the first.
        foreach (var (id, kind) in pieceTypes.Index()) kind.Id = (PieceKind)id;
        foreach (var (id, kind) in panelTypes.Index()) kind.Id = (PanelKind)id;
        animScript = Owner.Require<CustomAnimations>();
        audioScript = Owner.Require<AudioPlayer>();

        board = new Board[boardWidth, boardHeight];
        BombTimer = new int[boardWidth, boardHeight];
        for (var x = 0; x < boardWidth; x++)
        {
            for (var y = 0; y < boardHeight; y++)
            {
                board[x, y] = new Board(this, [x, y], CellCentre(x, y));
                board[x, y].createObject(KindOf(PieceKind.Normal), ranType());
            }
        }

        // Flattened column by column: a board 2 wide and 3 high gives (0,0), (0,1), (0,2), (1,0)
        // and so on. Scans over Cells take this order.
        Cells = [.. board.Cast<Board>()];
        // A pass of its own, because a cell's neighbours must all exist before it can refer to
        // them.
        foreach (var cell in Cells) cell.initNeighbourReferences();
    }

    void preGameSetup()
    {
        eliminatePreStartMatch = Level.eliminatePreStartMatch;
        // Panels come first, since findPrematches asks a cell's panel whether it has a starting
        // piece.
        Layout.setupGamePanels();
        Prematches.RemoveAll(this, findPrematches);
        Layout.setupGamePieces();

        // The spare objects are made from the normal kind's first skin, so the piece types must be
        // loaded by now.
        CreateDummies();
    }
}
