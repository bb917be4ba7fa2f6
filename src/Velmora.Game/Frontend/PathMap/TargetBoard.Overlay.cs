namespace Velmora.Game.Frontend.PathMap;

// The dark overlay between the map and its pages.
public sealed partial class TargetBoard
{
    /// <summary>The overlay's depth when it leaves the settings pages in the clear.</summary>
    public const float BehindSettingsZ = -8.997f;

    const float OverAllZ = -9.2f;

    public required SceneObject BlackImage { get; init; }

    public void ShowBlackImage(float z = OverAllZ, float time = 0.5f)
    {
        BlackImage.LocalPosition = new(0, 0, z);
        BlackImage.IgnoresPointer = false;
        BlackImage.SetActive(true);
        BlackImage.FadeTo(1, time, Ease.OutExpo);
    }

    public void HideBlackImage()
    {
        BlackImage.IgnoresPointer = true;
        BlackImage.FadeTo(0, 0.8f, Ease.OutExpo, done: HideBlackImg);
    }

    /// <summary>Darkens the map, and stops it taking drags and taps.</summary>
    public void CoverMap()
    {
        LController.isEnabled = false;
        ShowBlackImage();
    }

    /// <summary>The last page has gone: the map is bright again, and takes drags and taps.</summary>
    public void FreeMap()
    {
        LController.isEnabled = true;
        LController.obj?.ShowPieces();
        HideBlackImage();
    }

    void HideBlackImg() => BlackImage.SetActive(false);
}
