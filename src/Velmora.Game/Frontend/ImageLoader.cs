using Velmora.Game.Config;
using Velmora.Game.Frontend.Startup;

namespace Velmora.Game.Frontend;

/// <summary>The start-up screen: it waits for the configuration and the start-up advert, then loads the title.</summary>
public sealed class ImageLoader : Component
{
    const int ShortestAddress = 3;

    /// <summary>The download of the menu advert's picture, which only moves the bar.</summary>
    Download? www2;

    /// <summary>Null once the start-up screen is gone.</summary>
    public static ImageLoader? mee => Singleton<ImageLoader>.Current;

    /// <summary>The scene of the title menu.</summary>
    public required string menuLevelName { get; init; }

    /// <summary>The game's own id in a store.</summary>
    public required string gamePackageName { get; init; }

    public required SlidingBar ProgressBar { get; init; }

    /// <summary>The menu advert's picture, if the scene shows one.</summary>
    public SceneObject? menuImg { get; init; }

    public bool isPortraitGame { get; init; }

    /// <summary>Seconds to wait before going on when no menu advert is wanted.</summary>
    public int menuLevelLoadTime { get; init; } = 1;

    /// <summary>The title's load, once this screen or the configuration object has started it.</summary>
    public SceneLoad? AsyncOperationObj { get; set; }

    bool isShowingMenuAd => www2 is not null;

    /// <param name="menuAdVal">The configuration's menu advert switch: 1 is on.</param>
    /// <param name="imageToLoad">The picture's address. Without one, the configuration's forced load takes over.</param>
    public void loadImageForMenuAd(string? menuAdVal, string? imageToLoad)
    {
        if (int.TryParse(menuAdVal, out var wanted) && wanted == 1)
        {
            if (imageToLoad is { Length: >= ShortestAddress }) StartRoutine(LoadImage(imageToLoad));
            return;
        }

        Log.Debug("No menu advert is wanted.");
        if (menuLevelLoadTime == 0) LoadMe();
        else Invoke(loadmenusomedelay, menuLevelLoadTime);
    }

    /// <summary>The menu advert's picture was pressed.</summary>
    public void menuClickFun()
    {
        menuImg?.Destroy();
        Enabled = false;
        LoadMe();
    }

    protected override void OnCreate()
    {
        Singleton<ImageLoader>.Current = this;
        gameConfigs.gamePackageID = gamePackageName;
    }

    protected override void OnStart() => gameConfigs.gamePackageID = gamePackageName;

    protected override void Update()
    {
        if (AsyncOperationObj is { } load) ProgressBar.Show(LoadProgress.Shown(load));
        else if (isShowingMenuAd) ProgressBar.Show(www2!.Progress);
    }

    static void loadmenusomedelay() => LoadMe();

    /// <summary>The start-up advert and the title's load are one sequence, which the configuration object runs.</summary>
    static void LoadMe() => gameConfigs.mee?.loadmenusomedelay();

    IEnumerator<Delay> LoadImage(string address)
    {
        www2 = Download.Get(address);
        yield return www2.Done;
        LoadMe();
        Log.Debug($"Fetched the menu advert from {address}");
    }
}
