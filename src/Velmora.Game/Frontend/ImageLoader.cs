namespace Velmora.Game.Frontend;

/// <summary>The start-up screen.</summary>
public sealed class ImageLoader : Component
{
    public static ImageLoader? mee => Singleton<ImageLoader>.Current;
    public string menuLevelName { get; init; } = SceneNames.Menu;
    public bool isPortraitGame { get; init; }
    public int menuLevelLoadTime { get; init; } = 1;
    public SceneLoad? AsyncOperationObj { get; set; }
    public void loadImageForMenuAd(string? menuAdVal, string? imageToLoad) { }
    protected override void OnCreate() => Singleton<ImageLoader>.Current = this;
}
