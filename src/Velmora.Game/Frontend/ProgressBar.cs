using Velmora.Game.Frontend.Startup;

namespace Velmora.Game.Frontend;

/// <summary>The progress bar on a scene's curtain.</summary>
public sealed class ProgressBar : Component
{
    public static ProgressBar Instance => Singleton<ProgressBar>.Require();

    public required SlidingBar Bar { get; init; }

    /// <summary>The load to show, set by whoever starts it.</summary>
    public SceneLoad? AsyncOperationObj { get; set; }

    /// <summary>Waits, and then starts a load for the scene's bar to show.</summary>
    public static IEnumerator<Delay> loadNextScene(float waitTime, string sceneName)
    {
        yield return Delay.Seconds(waitTime);
        Instance.AsyncOperationObj = Stage.LoadAsync(sceneName);
    }

    protected override void Update()
    {
        if (AsyncOperationObj is { } load) Bar.Show(LoadProgress.Shown(load));
    }
}
