using Velmora.Game.Frontend.PathMap;

namespace Velmora.Game.Screens;

/// <summary>The about page of the path map's settings.</summary>
public static class AboutPage
{
    public static void ShowAboutPage()
    {
        SettingPageAnim.obj?.ShowAboutPage();
        RPlayer.obj?.PlayClip(0);
    }
}
