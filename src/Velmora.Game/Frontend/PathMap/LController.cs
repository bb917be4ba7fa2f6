using Velmora.Game.Economy;
using Velmora.Game.Goals;
using Velmora.Game.Social.Scores;

namespace Velmora.Game.Frontend.PathMap;

/// <summary>The path map of the sprite screen set: it lays out the path, numbers and locks its nodes, and scrolls.</summary>
public sealed partial class LController : Component
{
    /// <summary>A theme lasts for so many pieces of the path.</summary>
    const int PiecesPerTheme = 3;

    const float RightCaveY = 0.16f;

    static readonly PerRun<State> state = new(() => new());

    readonly List<LoadThisLevel> levels = [];
    readonly List<LoadThisLevel> Dclevels = [];

    public static LController? obj => Singleton<LController>.Current;

    /// <summary>The number of normal levels on the path.</summary>
    public static int totallevels => Math.Max(1, LevelsController.TotalLevels);

    /// <summary>Whether the map takes drags and taps.</summary>
    public static ref bool isEnabled => ref state.Value.IsEnabled;

    /// <summary>The level chosen last is a challenge.</summary>
    public static ref bool ChallengeMode => ref state.Value.ChallengeMode;

    /// <summary>The spin wheel covers the map.</summary>
    public static ref bool lcpause => ref state.Value.Paused;

    /// <summary>The player left a won level with Next: the icon walks on.</summary>
    public static ref bool isnextClicked => ref state.Value.NextClicked;

    /// <summary>The present press is a tap, not a drag.</summary>
    public static ref bool directClick => ref state.Value.DirectClick;

    /// <summary>Asks every node to read the player's progress again.</summary>
    public static ref Action? lvlUnlockSetupEvent => ref state.Value.ProgressChanged;

    /// <summary>The top level was just unlocked, and looks locked until the icon has walked to it.</summary>
    public static bool IsWalkDue => isnextClicked && WinningConditions.Maxlevelplayed;

    /// <summary>The pieces of the path, from the left. The scene gives the first.</summary>
    public required List<SceneObject> pieces { get; init; }

    /// <summary>The further pieces are made from these, in turn.</summary>
    public required IReadOnlyList<Template> Themes { get; init; }

    /// <summary>The groups of challenge nodes.</summary>
    public required IReadOnlyList<SceneObject> DaillyLevels { get; init; }

    /// <summary>The counters and buttons round the map.</summary>
    public required SceneObject Header { get; init; }

    /// <summary>Covers the map until it has been laid out.</summary>
    public SceneObject? Clouds { get; init; }

    /// <summary>The x of the next piece.</summary>
    public required float PathStartVal { get; set; }

    public required float PathDistance { get; init; }

    /// <summary>How far the camera may go beyond the last piece's x.</summary>
    public float CameraOccupancy { get; init; } = 8;

    /// <summary>The progress has changed under the map, which catches up as soon as no page hides its icon.</summary>
    public bool unlockLvlsWithFB { get; set; }

    /// <summary>The node of each normal level, from level 1.</summary>
    public IReadOnlyList<LoadThisLevel> Levels => levels;

    public void HidePieces() => MovingIcon1.Owner.SetActive(false);

    public void ShowPieces()
    {
        Header.SetActive(true);
        Clouds?.SetActive(false);
        MovingIcon1.Owner.SetActive(true);
    }

    /// <summary>Holds the map still, without its icon, while the wheel is over it.</summary>
    public void MakeWayForWheel(bool isShown)
    {
        lcpause = isShown;
        if (isShown) HidePieces();
        else ShowPieces();
    }

    protected override void OnCreate()
    {
        Singleton<LController>.Current = this;
        SliderControlHorizontal.mee?.HideMe();
        NewStart();
    }

    void NewStart()
    {
        LevelsController.StarsStringSet();
        (isEnabled, lcpause) = (true, false);

        // A challenge unlocks nothing on the path, so no walk follows it.
        if (ChallengeMode) WinningConditions.Maxlevelplayed = false;

        LayOutPath();
        MaxVal = PathStartVal - PathDistance + CameraOccupancy;
        foreach (var piece in pieces) AssignLevs(piece);
        foreach (var group in DaillyLevels) AssignChallengeLevs(group);

        ShowPieces();
        StandOnLevel(LevelsController.TopLevel);
    }

    void LayOutPath()
    {
        var (count, theme) = (NodesOn(pieces[0]), 0);
        while (count < totallevels)
        {
            var piece = Themes[theme % Themes.Count].Create(new Vector3(PathStartVal, 0, 0), Owner);
            pieces.Add(piece);
            PathStartVal += PathDistance;

            // The caves mark where a theme begins and ends.
            var placeInTheme = pieces.Count % PiecesPerTheme;
            if (placeInTheme != 1) piece.FindChild("LeftCave")?.SetActive(false);
            if (placeInTheme == 0)
            {
                if (piece.FindChild("RightCave") is { } cave) cave.LocalPosition = cave.LocalPosition.WithY(RightCaveY);
                theme++;
            }

            var added = NodesOn(piece);
            if (added == 0) return;
            count += added;
        }
    }

    static int NodesOn(SceneObject piece) => piece.AllInChildren<LoadThisLevel>().Count();

    /// <summary>Gives a node the next number of its list, and the lock and the stars that go with it.</summary>
    static void Enlist(LoadThisLevel node, List<LoadThisLevel> numbered)
    {
        numbered.Add(node);
        node.clevel = numbered.Count;
        node.Owner.Name = $"Level{node.clevel}";
        node.Lev_No.Value = $"{node.clevel}";
        node.lvlsUnlockSetupEventHandler();
    }

    void AssignLevs(SceneObject piece)
    {
        foreach (var node in piece.AllInChildren<LoadThisLevel>()) Enlist(node, levels);
    }

    void AssignChallengeLevs(SceneObject group)
    {
        foreach (var node in group.AllInChildren<LoadThisLevel>())
        {
            Enlist(node, Dclevels);
            node.Coins?.Value = $"{ChallengeModePanel.RewardFor(node.clevel)}";
        }
    }

    void callLvlUnlockData()
    {
        lvlUnlockSetupEvent?.Invoke();
        StandOnLevel(LevelsController.TopLevel);
        TargetBoard.obj?.UnlockBoosters();
    }

    sealed class State
    {
        public bool IsEnabled = true, DirectClick = true;
        public bool ChallengeMode, Paused, NextClicked;
        public Action? ProgressChanged;
    }
}
