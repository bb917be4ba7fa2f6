using Velmora.Game.Boards.Levels;

namespace Velmora.Game.Boards;

/// <summary>The panel under a cell: its kind, its strength and the objects that show it.</summary>
public sealed class BoardPanel
{
    /// <summary>The plain panel of this durability starts without a piece.</summary>
    const int StartsEmpty = 1;

    /// <summary>How far behind the piece the back panel and the cell's background lie, in cells.</summary>
    const float BackDepth = 2, BackgroundDepth = 4;

    public BoardPanel(PanelDefinition newDefinition, int strength, Board myMaster)
    {
        (pnd, durability, master) = (newDefinition, strength, myMaster);
        if (Is(PanelKind.Basic) && strength == StartsEmpty) master.piece.removePiece();
    }

    /// <summary>The panel's kind.</summary>
    public PanelDefinition pnd { get; private set; }

    /// <summary>The hits that the panel will survive. Below 0 it is used up.</summary>
    public int durability { get; set; }

    public Board master { get; set; }

    /// <summary>The kind's skin, behind the piece or in front of it.</summary>
    public SceneObject? backPanel { get; private set; }
    public SceneObject? frontPanel { get; private set; }

    /// <summary>The cell's plain background.</summary>
    public SceneObject? defaultPanel { get; private set; }

    /// <summary>The cell's share of the board's border.</summary>
    public SceneObject? BorderPanel { get; set; }

    /// <summary>The guided levels that teach front panels keep them over the tutorial's backdrop.</summary>
    static float FrontDepth => DremoLevelParserXML.currentLevelVo is { showhelp: >= 1, levelName: "lv8" or "lv9" } ? -3 : -1;

    public bool Is(PanelKind kind) => pnd.Id == kind;

    public bool allowsGravity() => pnd.allowsGravity(this);
    public bool isMatchable() => !master.Holds(PieceKind.Blocker) && pnd.isMatchable(this);
    public bool isSwitchable() => pnd.isSwitchable(this);
    public bool isDestructible() => pnd.isDestructible(this);
    public bool isStealable() => pnd.isStealable(this);
    public bool isFillable() => pnd.isFillable(this);
    public bool isSolid() => pnd.isSolid(this);

    /// <summary>Replaces the panel's kind.</summary>
    public void setType(PanelDefinition newDefinition, int strength)
    {
        pnd.onPanelDestroy(this);
        (pnd, durability) = (newDefinition, strength);
        master.gm.GapsOpened++;
        initPanels();
    }

    public void initPanels()
    {
        if (!pnd.hasStartingPiece) master.piece.removePiece();
        createPanels();
        pnd.onPanelCreate(this);
        master.gm.notifyBoardHasChanged();
    }

    /// <summary>Makes the panel's objects anew, for its kind and durability.</summary>
    public void createPanels()
    {
        destroyPanels();
        if (pnd.hasDefaultPanel) createDefaultPanel();
        if (pnd.isInFront) createFrontPanel();
        else createBackPanel();
        attachPanelScript();
    }

    public void destroyPanels()
    {
        DravUtils.Despawn(DravUtils.panelPoolName, backPanel);
        DravUtils.Despawn(DravUtils.panelPoolName, frontPanel);
        DravUtils.Despawn(DravUtils.panelPoolName, defaultPanel);
        backPanel = frontPanel = defaultPanel = null;
    }

    /// <summary>A direct hit. True when the panel took it.</summary>
    public bool gotHit()
    {
        if (!pnd.gotHit(this)) return false;

        if (durability < 0 && pnd.Facts.Goal is not { CountedWhenGone: true }) PanelGoals.CountDown(pnd.Id);
        ShowDamage();
        return true;
    }

    /// <summary>A match of a colour next door. A colour blocker feels only its own colour.</summary>
    public bool splashDamage(int slotNum) => pnd.Feels(slotNum) && splashDamage();

    /// <summary>A splash of no colour, such as the hammer's. True when the panel took a hit.</summary>
    public bool splashDamage()
    {
        if (!pnd.splashDamage(this)) return false;
        ShowDamage();
        return true;
    }

    void ShowDamage()
    {
        if (durability >= 0 || Is(PanelKind.Basic)) createPanels();
        else setType(master.gm.KindOf(PanelKind.Basic), 0);
    }

    void createDefaultPanel() => defaultPanel = Place(DravUtils.vm.BackgroundOf(master), master.gm.size * BackgroundDepth);

    void createFrontPanel() => frontPanel = PlaceSkin(FrontDepth);

    void createBackPanel() => backPanel = PlaceSkin(master.gm.size * BackDepth);

    /// <summary>The nearest object takes the taps. A tracker left on a reused one must name this cell too.</summary>
    void attachPanelScript()
    {
        (frontPanel ?? backPanel ?? defaultPanel)?.GetOrAdd<PanelTracker>();
        foreach (var shown in (ReadOnlySpan<SceneObject?>)[frontPanel, backPanel, defaultPanel])
            shown?.Get<PanelTracker>()?.arrayRef = master.arrayRef;
    }

    SceneObject? PlaceSkin(float depth)
    {
        if (pnd.hasNoSkin) return null;
        if (pnd.skin.Count == 0)
        {
            Log.Debug("No panel skin available. Have you forgotten to skin the panel script?");
            return null;
        }

        durability = Math.Max(0, durability);
        return Place(pnd.skin[Math.Min(durability, pnd.skin.Count - 1)], depth);
    }

    SceneObject Place(Template template, float depth)
    {
        var shown = DravUtils.Spawn(DravUtils.panelPoolName, template);
        shown.SetParent(master.gm.Owner, keepWorldPlace: false);
        shown.LocalPosition = master.localPos.WithZ(depth);
        DravUtils.FitPanel(shown);
        return shown;
    }
}
