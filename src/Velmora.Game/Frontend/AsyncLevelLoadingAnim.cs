/*
 * Lives on across scene loads, so that showme can be called in one scene and hideme in the next;
 * callers find it through Existing, which may be null.
 */
namespace Velmora.Game.Frontend;

/// <summary>The persistent wheel that turns while a scene without a curtain loads.</summary>
public sealed class AsyncLevelLoadingAnim : Component
{
    const int Turns = 7;
    const float SpinTime = 5;

    public static AsyncLevelLoadingAnim? Existing => Singleton<AsyncLevelLoadingAnim>.Find();

    public required SceneObject wheel { get; init; }

    public void showme()
    {
        wheel.SetActive(true);
        // 7 × 360 = 2520 degrees in 5 seconds, an even 504 a second.
        wheel.RotateBy(Axes.Z(Turns * 360), SpinTime, Ease.Linear);
        wheel.Alpha = 0;
        wheel.FadeTo(1);
    }

    public void hideme() => hidemeNow();

    public void hidemeNow() => wheel.SetActive(false);

    protected override void OnCreate() => Owner.KeepAcrossScenes();
}
