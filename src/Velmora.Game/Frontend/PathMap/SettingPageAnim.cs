using Velmora.Game.Services.Fitting;
using Velmora.Game.Tutorial;

namespace Velmora.Game.Frontend.PathMap;

/// <summary>The settings, about and more-games pages, which slide in over the path map from the right.</summary>
public sealed class SettingPageAnim : Component
{
    /// <summary>The height at which the pages slide.</summary>
    public const float RailY = 1;

    const float SlideTime = 0.5f;

    public static SettingPageAnim? obj => Singleton<SettingPageAnim>.Current;

    /// <summary>Where the pages wait.</summary>
    public static Vector2 Parked => new(UIResolutionSet.newPosX(5.93f), RailY);

    public required TargetBoard Hub { get; init; }
    public required SceneObject SettingPage { get; init; }
    public required SceneObject AboutPage { get; init; }

    /// <summary>Only where there are other games to list.</summary>
    public SceneObject? MoreGamePage { get; init; }

    public void ShowSettingPage() => Show(SettingPage);

    public void ShowAboutPage() => Show(AboutPage);

    /// <summary>The list appears once the slide is over.</summary>
    public void ShowMgPage()
    {
        Show(page: null);
        Invoke(showmg, SlideTime);
    }

    public void HideSettingPage() => AfterAnim();

    public void HideAboutPage() => AfterAnim();

    public void HideMgPage() => AfterAnim();

    public void ShowHelp()
    {
        AfterAnim();
        HelpManager.Instance?.StartHelp(SettingPanel.HelpTour, needHelpBG: true);
    }

    protected override void OnCreate()
    {
        Singleton<SettingPageAnim>.Current = this;
        Hub.setSounds();
        Hub.SetHintAndNotification();
        HideAll();
    }

    protected override void OnStart() => Owner.MoveTo(Parked, SlideTime, local: true);

    void Show(SceneObject? page)
    {
        LController.isEnabled = false;
        Hub.ShowBlackImage(TargetBoard.BehindSettingsZ, time: 1);
        HideAll();
        page?.SetActive(true);
        Owner.LocalPosition = Parked.WithZ(Owner.LocalPosition.Z);
        Owner.MoveTo(Axes.XY(0, RailY), SlideTime, local: true);
    }

    /// <summary>Takes away whichever page is shown, and gives the map back.</summary>
    void AfterAnim()
    {
        Hub.FreeMap();
        Owner.MoveTo(Parked, SlideTime, local: true);
        HideAll();
    }

    void showmg() => MoreGamePage?.SetActive(true);

    void HideAll()
    {
        SettingPage.SetActive(false);
        AboutPage.SetActive(false);
        MoreGamePage?.SetActive(false);
    }
}
