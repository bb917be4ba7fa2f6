using Velmora.Game.Config;
using Velmora.Game.Config.Adverts;
using Velmora.Game.Economy;
using Velmora.Game.Frontend.Map;
using Velmora.Game.Social;

namespace Velmora.Game.Frontend;

/// <summary>The level map: it lays out the blocks, numbers their buttons, scrolls, and decides what follows a level.</summary>
public sealed partial class LevelsController : Component
{
    public const int levelsInPrefab = 6;

    /// <summary>In map units, as are all heights on the map.</summary>
    public const int blockHeight = 797;

    /// <summary>The camera's lowest height.</summary>
    public const float Min = 250;

    const int DIALYCHALLENGEUNLOCKLEVELS = 0;

    /// <summary>The highest number that no button has yet.</summary>
    int createdLevelsNo;

    public static LevelsController Instance => Singleton<LevelsController>.Require();

    /// <summary>Null outside the canvas map.</summary>
    public static LevelsController? Existing => Singleton<LevelsController>.Find();

    /// <summary>The highest normal level that the player has unlocked. It is one past the last when all are won.</summary>
    public static int TopLevel => Preferences.GetInt(StoreManager.levelsUnlockedStr);

    /// <summary>The number of blocks.</summary>
    public static int noOfScrollElements => (Math.Max(1, TotalLevels) + levelsInPrefab - 1) / levelsInPrefab;

    /// <summary>The top level was just unlocked, and stays shut until the avatar has walked to it.</summary>
    public static bool IsWalkDue => IsNextClicked && !IsChallengeMode;

    /// <summary>The map's layers.</summary>
    public required IReadOnlyList<CreateScrollElements> scrollViews { get; init; }

    /// <summary>The face of an open level's button, then of a locked one.</summary>
    public required IReadOnlyList<Sprite> levelLock { get; init; }

    public required Curtain LoadingBG { get; init; }

    /// <summary>The way to the challenge levels.</summary>
    public SceneObject? DialyChallengeIcon { get; set; }

    /// <summary>The button of each level, from level 1. The top block may hold more buttons than there are levels.</summary>
    public LoadLevel[] Levels { get; private set; } = [];

    /// <summary>Pads the stars record, one digit for each normal level, to the number of levels.</summary>
    public static void StarsStringSet()
    {
        var stars = Preferences.GetString(StoreManager.levelstarsStr);
        if (stars.Length < TotalLevels) Preferences.SetString(StoreManager.levelstarsStr, stars.PadRight(TotalLevels, '0'));
    }

    /// <summary>Numbers the buttons of a new block. Blocks come from the top, so the numbers run down.</summary>
    public void SetUpLevelDetails(SceneObject LevelParent)
    {
        foreach (var button in LevelParent.AllInChildren<LoadLevel>())
        {
            button.CurrentLevelNo = createdLevelsNo;
            button.SetLockStatus();
            button.Owner.Parent!.Name = $"Level{createdLevelsNo}";
            Levels[--createdLevelsNo] = button;
        }
    }

    /// <summary>Draws the curtain, on the way to a level.</summary>
    public void ShowLoadingBG() => LoadingBG.Draw(Curtain.SweepTime, playDelay);

    protected override void OnStart()
    {
        TotalLevels = Math.Max(1, TotalLevels);
        createdLevelsNo = noOfScrollElements * levelsInPrefab;
        Levels = new LoadLevel[createdLevelsNo];
        foreach (var layer in scrollViews) layer.PopulateList();
        FindColor(CameraHeight);

        DialyChallengeIcon?.SetActive(TopLevel >= DIALYCHALLENGEUNLOCKLEVELS);
        GSConfig.CheckAchievments();
        ShowLoading();

        if (IsLoadedFromMenu) gameConfigs.currentLevelNumberU5 = NoLevelPlayed;
        else AudioClipManager.Instance.Play(LevelSelectionSounds.BG);
        IsLoadedFromMenu = false;

        StarsStringSet();
        Log.Debug($"The map has {Levels.Length} buttons in {noOfScrollElements} blocks.");
        PakoBridge.ShowBanner(true);
        PakoBridge.ShowInterstitialAd(true);
    }

    static void playDelay() => AudioClipManager.Instance.Play(LevelSelectionSounds.Loading);

    void ShowLoading() => LoadingBG.Open(playDelay, opened: Welcome);
}
