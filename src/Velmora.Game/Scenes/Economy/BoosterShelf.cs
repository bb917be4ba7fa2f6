using Velmora.Engine.Animation;
using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;

namespace Velmora.Game.Scenes.Economy;

/// <summary>The in-level boosters on their shelf under the board, and the popups that a level can lead to.</summary>
static class BoosterShelf
{
    const float Spacing = 90;
    const float DiscSize = 76, Rise = 42;

    /// <summary>How far the tops of the boosters stand above the bottom of the screen, in canvas units.</summary>
    public const float Height = Rise + DiscSize / 2;

    /// <summary>The boosters' pictures, by slot.</summary>
    public static readonly ImmutableArray<Sprite> Pictures =
    [
        Art.Boosters.Hammer, Art.Boosters.RainbowPotion, Art.Boosters.RowRocket, Art.Boosters.ColumnRocket,
        Art.Boosters.WizardHat, Art.Boosters.SuperFinger, Art.Boosters.Tornado, Art.Boosters.ColorChanger,
    ];

    static readonly AnimationClip Strike = new AnimationClip("Strike", 0.9f) { Loops = false }
        .Turn("Head", Curve.Keys(0, 25, 45, 50, -50))
        .Raises(nameof(AnimFalse.CheckLastFrame));

    public static void Build(Scene scene, Camera camera, SceneObject hud, SceneObject popups)
    {
        var strip = hud.Group("Shelf", (0, Screen.Bottom + Rise));
        strip.Picture(Art.Hud.Shelf, (0, -38), (Screen.Width + 20, 50));

        var buttons = StoreManager.SlotKeys.Select((key, slot) => Button(strip, key, Pictures[slot])).ToList();

        // The shelf is hidden until the HUD slides in, but the board asks about boosters from its first step.
        var keeper = scene.Root("BoosterPanel");
        keeper.Add(new ExtraPack
        {
            specialPacks_txt = [.. buttons.Select(button => button.Count)],
            colorchangerPwr = buttons[StoreManager.SlotKeys.IndexOf(StoreManager.COLORCHANGER)].Slot.Icon.Require<Image>(),
            Paints = Art.Boosters.Paint,
        });
        keeper.Add(new BoosterStrip
        {
            Slots = [.. buttons.Select(button => button.Slot)],
            lolipopanim = Hammer(scene.Root("StripHammer"), camera),
            lolipopanimeffect = new("HammerBlow", burst => burst.Shower([Art.Effects.Star], unit: 0.8f, Palette.Gold)),
        });

        BoosterPopups.Buy(popups);
        BoosterPopups.Locked(popups);
        StorePopups.Coins(popups);
        StorePopups.Discount(popups);
    }

    static (StripSlot Slot, Text Count) Button(SceneObject strip, string key, Sprite picture)
    {
        // The boosters stand in the order in which they unlock. The three that never do are not shown.
        var place = StoreManager.PanelKeys.IndexOf(key);
        var button = strip.Pressable(key, ((place - 2) * Spacing, 0), (Spacing - 6, DiscSize), null);
        button.Owner.Add<Extrapack_btns>();
        button.Owner.SetActive(place >= 0);

        var face = button.Face!;
        face.Picture(Art.Ui.RoundCream, size: DiscSize);
        var dark = face.Picture(Art.Ui.RoundDark, size: DiscSize).Owner;
        var highlight = Highlight(face);
        var icon = face.Picture(picture, (0, 2), 56).Owner;
        var padlock = face.Picture(Art.Icons.Lock, (0, 2), 44).Owner;
        var count = face.StockBadge((27, -22));
        return (new(icon, [dark, padlock], count.Owner.Parent!, highlight), count);
    }

    static SceneObject Highlight(SceneObject face)
    {
        var highlight = face.Group("Highlight");
        var glow = highlight.Picture(Art.Ui.Glow, size: 170).Tinted(Palette.Gold).Owner;
        glow.FadeTo(0.5f, 0.5f, Ease.InOutSine, loop: Loop.PingPong);
        highlight.Picture(Art.Ui.RoundGold, size: DiscSize + 8);
        highlight.Twinkles(area: DiscSize);
        return highlight;
    }

    static SceneObject Hammer(SceneObject root, Camera camera)
    {
        var swing = root.Group("Swing", z: -5);
        swing.Group("Head", (-1.2f, -0.2f)).Sprite(Art.Boosters.Hammer, (0.5f, 0.5f), 1.8f);

        var ending = new AnimFalse { GamePlayCam = camera.Owner };
        swing.Add(new Animator(Strike).On(nameof(AnimFalse.CheckLastFrame), ending.CheckLastFrame));
        swing.Add(ending);
        return root;
    }
}
