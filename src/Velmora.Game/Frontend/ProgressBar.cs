using Velmora.Game.Frontend.Startup;

namespace Velmora.Game.Frontend;

/// <summary>The progress bar on a scene's curtain.</summary>
public sealed class ProgressBar : Component
{
    public static ProgressBar Instance => Singleton<ProgressBar>.Require();

    public required SlidingBar Bar { get; init; }

    /// <summary>The load to show, set by whoever starts it.</summary>
    public SceneLoad? AsyncOperationObj { get; set; }

    protected override void Update()
    {
        if (AsyncOperationObj is { } load) Bar.Show(LoadProgress.Shown(load));
    }
}
