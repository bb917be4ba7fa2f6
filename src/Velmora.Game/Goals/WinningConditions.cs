namespace Velmora.Game.Goals;

/// <summary>The referee of a level: its goals and limits, the HUD that shows them, and the way the level ends.</summary>
public sealed partial class WinningConditions : Component
{
    /// <summary>The referee, in the game scene.</summary>
    public static WinningConditions obj => Singleton<WinningConditions>.Require();

    /// <summary>The referee, or null in any other scene.</summary>
    public static WinningConditions? Existing => Singleton<WinningConditions>.Current;

    public Text? RockCountText { get; private set; }
    public Text? LockCountText { get; private set; }
    public Text? FrozenCountText { get; private set; }
    public Text? ChocolateCountText { get; private set; }
    public Text? BearCountText { get; private set; }
    public Text? ShadedPanelText { get; private set; }
    public Text? CharText { get; private set; }
    public Text?[] ColorBlockerTexts { get; } = new Text?[6];
    public List<SceneObject> TargetRef { get; } = [];
    public List<SceneObject> ClimbingCharRef { get; } = [];
    public List<SceneObject> FrostRef { get; } = [];
    public List<SceneObject> RockRef { get; } = [];
    public List<SceneObject> ChocolateRef { get; } = [];
    public int KeyTargetRef { get; private set; }

    public bool CanMakeMove() => !isGameOver;
    public bool canSpawnPower(int powerNo) => PowerupSpawned[powerNo] > 0;
    public bool canSpawnTreasure(int column) => isTreasureGame && column >= 0;
    public bool canSpawnClimbing() => false;
    public bool canGenerateClimbing() => isCharGame;
    public IEnumerator<Delay> gameOver(bool isOverd, float aa) { isGameOver = true; yield break; }
    public void Continue(bool fromNoMoves) => isGameOver = false;
    public void GAMECONTINUE() => isGameOver = false;
    public void TIME_GAMECONTINUE() => isGameOver = false;
    public void GAMEOVER(int movesGotSkip) => isGameOver = true;
    public void collectMerge() => Log.Debug($"{MergesCollected}");
    public void collectChar() => Log.Debug($"{charsCollected}");
    public void ShowUIElements() => Log.Debug($"{isGameOver}");
    public void StartTimer() => Log.Debug($"{isGameOver}");
    public void animateShuffleBox() => Log.Debug($"{isGameOver}");
    public void ShowLoadingBG(float waitTime, string sceneName) => Invoke(() => Stage.LoadAsync(sceneName), waitTime);

    protected override void OnCreate()
    {
        Singleton<WinningConditions>.Current = this;
        isGirlCharacter = true;
    }
}
