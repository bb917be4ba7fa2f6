using Velmora.Game.Config.Adverts;
using Velmora.Game.Config.Adverts.Layer;
using Velmora.Game.Config.Native;
using Velmora.Game.Frontend;

namespace Velmora.Game.Scenes.Promotion;

/// <summary>Gives the scenes those promotion controls and popups whose services the settings name.</summary>
static class PromotionScenes
{
    /// <summary>The feedback form, where there is somebody to write to. The quit and exit popups then offer it.</summary>
    public static void Feedback(SceneObject popups)
    {
        if (BuildSettings.Current.SupportEmail is not "") LetterForm.Build(popups, "Feedback");
    }

    public static void Title(MainMenu menu, SceneObject hud, SceneObject popups)
    {
        Feedback(popups);
        if (!Links.HasStore) return;

        TitleButton("Rate", Art.Icons.Rate, ButtonStyle.Reward, x: -204, () => PakoBridge.Rate());
        if (BuildSettings.Current.KitAddress is not "")
            TitleButton("MoreGames", Art.Icons.Games, ButtonStyle.Accent, x: 204, GameLists.Popup(popups).Open);

        void TitleButton(string name, Sprite icon, ButtonStyle style, float x, Action clicked) =>
            menu.MainButtons = [.. menu.MainButtons, hud.RoundButton(icon, style, (x, -284), clicked, 64).Named(name).Owner];
    }

    /// <summary>The popups that a map offers after a level.</summary>
    public static void Map(SceneObject popups)
    {
        if (Advert.AreAvailable) EngagementPopups.RemoveAds(popups);
        if (Links.HasStore) EngagementPopups.Rate(popups);
        ShareSheet.Build(popups);
        if (BuildSettings.Current.EmailAddress is not "") LetterForm.Build(popups, "Newsletter");
        if (BuildSettings.Current.ConfigurationAddress is not "") EngagementPopups.FreeGame(popups);
    }
}
