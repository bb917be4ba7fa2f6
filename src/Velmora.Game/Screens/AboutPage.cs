using Velmora.Game.Frontend.PathMap;

namespace Velmora.Game.Screens;

/// <summary>The about page of the path map's settings.</summary>
public sealed class AboutPage : Component
{
    public static AboutPage? obj => Singleton<AboutPage>.Find();

    public void ShowAboutPage()
    {
        SettingPageAnim.obj?.ShowAboutPage();
        RPlayer.obj?.PlayClip(0);
    }

    public void HideAboutPage()
    {
        Owner.SetActive(false);
        TargetBoard.obj?.FreeMap();
    }
}
