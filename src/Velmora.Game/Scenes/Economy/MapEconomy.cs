/*
 * Puts the economy controls on the map's canvas and builds the popups that they lead to. Build
 * lays out the counters, side buttons and gift first and the popups last. That order works because
 * the click handlers look up the popups' static instances only when they run. Counters and side
 * buttons get their taps through MapButton, which passes them to LevelsController.UnlessWalking.
 * The row, counter and side button builders are public, so another map can use them with its own
 * handlers.
 */
using Velmora.Game.Economy;
using Velmora.Game.Economy.Wheel;
using Velmora.Game.Frontend;
using Velmora.Game.Scenes.Map;

namespace Velmora.Game.Scenes.Economy;

/// <summary>The canvas map's lives and coins, its buttons for the store, challenges, wheel and gift, and their popups.</summary>
static class MapEconomy
{
    const float DiscSize = 72;
    /// <summary>
    /// Lives sit at -130 and coins at 138. With plates 212 wide, they span -236 to -24 and 32 to
    /// 244.
    /// </summary>
    const float CounterX = 130, AwningHeight = 80;

    static readonly TextStyle Played = TextStyle.Tag with { Fill = Palette.Gold };

    public static void Build(LevelsController map, SceneObject hud, SideBar side, SceneObject popups)
    {
        var row = CounterRow(hud);
        // A lambda, because BuyLives.Instance must be read at the tap and not while the map is
        // being built.
        Lives(row, () => BuyLives.Instance.OpenLivesPage());
        Coins(row, OpenStore);

        SideButton(side.Slot(0), "Store", Art.Icons.Store, OpenStore);
        // The map keeps the button's object, not the button itself.
        map.DialyChallengeIcon = SideButton(side.Slot(1), "Challenges", Art.Icons.Trophy, OpenChallenges).Owner;
        SideButton(side.Slot(2), "Spin", Art.Icons.Wheel, () => SpinWheelAnim.obj.ShowSpinWheel()).Named("SpinWheelBtn");
        Gift(side.Slot(SideBar.TallSlot).Group("PlayTimeGift"));

        StorePopups.Coins(popups);
        StorePopups.Lives(popups);
        ChallengeList.Build(popups);
        BoosterPopups.PreLevel(popups);
        BoosterPopups.Unlocked(popups);
        WheelPage.Build(popups);
    }

    /// <summary>Hangs an awning along the top of a map. Returns the place for the counters on it.</summary>
    public static SceneObject CounterRow(SceneObject hud)
    {
        // The object lies on the screen's top edge, so the collider is twice the awning's height
        // to reach 80 units below it.
        hud.Picture(Art.Hud.Awning, (0, Screen.Top)).Owner.Add(new Collider { Size = new(Screen.Width, 2 * AwningHeight) });
        return hud.Group("Counters", (0, Screen.Top - 40));
    }

    /// <param name="isText">False on the path map.</param>
    public static Button Lives(SceneObject row, Action? clicked, bool isText = true)
    {
        var button = Plate(row, "Lives", -CounterX, clicked);
        var plate = button.Face!;
        var heart = plate.Picture(Art.Icons.Heart, (-90, 0), 64).Owner;
        heart.CountsLives(size: 28, timer: plate.Label("", (0, 3), 28, TextStyle.Ink, width: 104), isText);
        return button;
    }

    public static Button Coins(SceneObject row, Action? clicked)
    {
        var button = Plate(row, "Coins", CounterX + 8, clicked);
        var plate = button.Face!;
        plate.Picture(Art.Icons.Coin, (-90, 1), 60);
        // The total is read once, here. The label carries a shared name so that other code can
        // find it.
        plate.Label($"{StoreManager.SHOWCOINS()}", (0, 3), 28, TextStyle.Ink, width: 104).Named(ListenerClass.CoinCounterName);
        return button;
    }

    public static Button SideButton(SceneObject slot, string name, Sprite icon, Action? clicked)
    {
        var button = MapButton(slot, name, 0, 84, clicked);
        var face = button.Face!;
        face.Picture(Art.Ui.RoundCream, (0, 5), DiscSize);
        face.Picture(icon, (0, 9), 56);
        face.NameTag(name, (0, -33));
        return button;
    }

    static void OpenStore() => Store.Instance.OpenStore();

    static void OpenChallenges() => ChallengeModePanel.Instance.Open();

    /// <summary>
    /// A null handler stays null instead of being wrapped, so a counter can be shown without an
    /// action.
    /// </summary>
    static Button MapButton(SceneObject parent, string name, Pair at, Pair size, Action? clicked) =>
        parent.Pressable(name, at, size, clicked is null ? null : () => LevelsController.UnlessWalking(clicked));

    /// <summary>A counter's cream plate, with a plus on its right end.</summary>
    static Button Plate(SceneObject row, string name, float x, Action? clicked)
    {
        const float Width = 212;

        var button = MapButton(row, name, (x, 0), (Width, 60), clicked);
        var face = button.Face!;
        // Drawn a quarter wider and then scaled by 0.8, so the width comes back to 212 and the
        // height becomes 54.4.
        face.Picture(Art.Ui.Plate, size: (Width * 1.25f, 68)).Owner.LocalScale = new(0.8f, 0.8f, 1);
        face.Picture(Art.Ui.RoundGreen, (Width / 2 - 27, 2), 42).Owner.Picture(Art.Icons.Plus, (0, 1), 28);
        return button;
    }

    /// <summary>
    /// The parts are made first and then handed to PlayTimeGift, which gets the ring, the texts and
    /// the claim button's object.
    /// </summary>
    static void Gift(SceneObject widget)
    {
        var tag = widget.Picture(Art.Ui.Tag, (0, -54), (92, 74)).Owner;
        tag.Picture(Art.Ui.White, (0, -11), (68, 1.5f)).Tinted(Palette.Gold.WithAlpha(0.5f));
        tag.Picture(Art.Icons.Clock, (-29, -22), 17);
        tag.Label("min", (8, -22), 15, Played, align: TextAlign.Left);

        var dial = widget.Picture(Art.Ui.RoundDark, (0, 9), DiscSize).Owner;
        var ring = dial.Picture(Art.Ui.RoundGreen, size: DiscSize);
        ring.FillMethod = FillMethod.Radial;
        // This disc is 54 across on a ring of 72, which leaves a band 9 wide to show the radial
        // fill.
        dial.Picture(Art.Ui.RoundCream, (0, 0.5f), DiscSize - 18);
        dial.Picture(Art.Icons.Gift, (0, 3), 40);

        // Made without a handler, because the gift needs this button's object and the handler
        // needs the gift. The handlers are added once both exist.
        var claim = widget.Pressable("Claim", (0, 9), 84, null);
        claim.Face!.Picture(Art.Ui.RoundGold, size: DiscSize + 6);
        claim.Face!.Picture(Art.Rewards.GiftOpen, (0, 6), 68);
        claim.Face!.Twinkles(area: DiscSize);

        var gift = widget.Add(new PlayTimeGift
        {
            circlImg = ring,
            myText = tag.Paragraph("", (0, 9), (74, 38), 17, TextStyle.Tag),
            claimNowButton = claim.Owner,
            totalTimeMinsText = tag.Label("", (5, -22), 15, Played, width: 25, align: TextAlign.Right),
        });
        claim.Clicked += gift.ClaimClicked;
        // Added second, so the sound plays after ClaimClicked has run.
        claim.Clicked += () => SoundManager.Instance.PlayAudioClip(Clips.Sfx.Gift);
    }
}
