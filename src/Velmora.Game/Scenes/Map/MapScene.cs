/*
 * Puts the canvas map together: first the scrolling world, then the HUD and popup canvases, then
 * the features that fill them. One SideBar passes through the economy, social and settings
 * builders and gathers the slots they claim, so the settings drawer comes after the other two.
 */
using Velmora.Game.Scenes.Economy;
using Velmora.Game.Scenes.Promotion;
using Velmora.Game.Scenes.Social;
using Velmora.Game.Scenes.Tutorial;

namespace Velmora.Game.Scenes.Map;

/// <summary>The canvas level map.</summary>
static class MapScene
{
    public static void Build(Scene scene)
    {
        SoundTables.Map(scene);
        var map = MapWorld.Build(scene);
        var hud = scene.Canvas("Hud", Depths.Hud);
        var popups = scene.Canvas("Popups", Depths.Popups);
        var side = new SideBar(hud);

        MapEconomy.Build(map, hud, side, popups);
        MapSocial.Build(hud, side);
        LevelStartPopup.Build(popups);
        HelpCards.BuildTour(scene);
        PromotionScenes.Map(popups);
        var settings = SettingsDrawer.Build(popups, side);
        settings.AllCanvases = [map.Owner, hud, popups];
    }
}
