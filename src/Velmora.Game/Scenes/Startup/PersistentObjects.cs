using Velmora.Game.Economy;
using Velmora.Game.Scenes.PathMap;
using Velmora.Game.Scenes.Promotion;
using Velmora.Game.Scenes.Social;

namespace Velmora.Game.Scenes.Startup;

/// <summary>
/// The objects that last for the whole run. Their order matters: the wallet, the level reader and the connectivity
/// probe must be ready before the configuration is parsed.
/// </summary>
static class PersistentObjects
{
    public static void Build(Scene scene)
    {
        scene.Persistent("BackButton", root => root.Add<BackButton>());
        scene.Persistent("Listener", root => root.Add<ListenerClass>());
        scene.Persistent("Toasts", Toasts);
        LoadingScene.Overlays(scene);
        scene.Persistent("Wallet", root => root.Add<StoreManager>());
        scene.Persistent(nameof(CountTimer), root => root.Add<CountTimer>());
        scene.Persistent("PlayTime", root => root.Add<PlayTimeGiftStarter>());
        SocialObjects.Build(scene);
        scene.Persistent("ExitPage", ExitSheet.Build);
        AdvertObjects.Build(scene);
        ConfigurationObjects.Build(scene);
    }

    static void Toasts(SceneObject root)
    {
        var bubble = root.AsCanvas(Depths.System).Picture(Art.Ui.Plate, (0, Screen.Bottom + 72), (470, 80)).Owner;
        root.Add(new Toast { Bubble = bubble, Label = bubble.Paragraph("", (0, 3), (420, 54), 22) });
    }
}
