using Velmora.Game.Economy;
using Velmora.Game.Economy.Wheel;
using Velmora.Game.Frontend;
using Velmora.Game.Scenes.Map;

namespace Velmora.Game.Scenes.Economy;

/// <summary>The canvas map's lives and coins, its buttons for the store, challenges, wheel and gift, and their popups.</summary>
static class MapEconomy
{
    const float DiscSize = 72;

    public static void Build(LevelsController map, SceneObject hud, SideBar side, SceneObject popups)
    {
        var row = hud.Group("Counters", (0, Screen.Top - 38));
        Lives(row, () => BuyLives.Instance.OpenLivesPage());
        Coins(row, OpenStore);

        SideButton(side.Slot(0), "Store", Art.Icons.Store, OpenStore);
        map.DialyChallengeIcon = SideButton(side.Slot(1), "Challenges", Art.Icons.Trophy, OpenChallenges).Owner;
        SideButton(side.Slot(2), "Spin", Art.Icons.Wheel, () => SpinWheelAnim.obj.ShowSpinWheel()).Named("SpinWheelBtn");
        Gift(side.Slot(3).Group("PlayTimeGift"));

        StorePopups.Coins(popups);
        StorePopups.Lives(popups);
        ChallengeList.Build(popups);
        BoosterPopups.PreLevel(popups);
        BoosterPopups.Unlocked(popups);
        WheelPage.Build(popups);
    }

    /// <param name="isText">False on the path map.</param>
    public static Button Lives(SceneObject row, Action? clicked, bool isText = true)
    {
        var button = Plate(row, "Lives", Screen.Left + 142, clicked);
        var plate = button.Face!;
        var heart = plate.Picture(Art.Icons.Heart, (-94, 0), 68).Owner;
        plate.Add(new UpdateLives
        {
            isText = isText,
            LivesTexts = [heart.Label("", (0, 3), 28, ButtonStyle.Accent.Text, width: 42)],
            TimerTexts = [plate.Label("", (3, 3), 28, TextStyle.Ink, width: 110)],
        });
        return button;
    }

    public static Button Coins(SceneObject row, Action? clicked)
    {
        var button = Plate(row, "Coins", Screen.Right - 124, clicked);
        var plate = button.Face!;
        plate.Picture(Art.Icons.Coin, (-94, 1), 64);
        plate.Label($"{StoreManager.SHOWCOINS()}", (3, 3), 28, TextStyle.Ink, width: 110).Named(ListenerClass.CoinCounterName);
        return button;
    }

    public static Button SideButton(SceneObject slot, string name, Sprite icon, Action? clicked)
    {
        var button = MapButton(slot, name, 0, 84, clicked);
        var face = button.Face!;
        face.Picture(Art.Ui.RoundCream, (0, 5), DiscSize);
        face.Picture(icon, (0, 9), 56);
        face.Label(name, (0, -29), 19, width: 80);
        return button;
    }

    static void OpenStore() => Store.Instance.OpenStore();

    static void OpenChallenges() => ChallengeModePanel.Instance.Open();

    static Button MapButton(SceneObject parent, string name, Pair at, Pair size, Action? clicked) =>
        parent.Pressable(name, at, size, clicked is null ? null : () => LevelsController.UnlessWalking(clicked));

    /// <summary>A counter's cream plate, with a plus on its right end.</summary>
    static Button Plate(SceneObject row, string name, float x, Action? clicked)
    {
        const float Width = 224;

        var button = MapButton(row, name, (x, 0), (Width, 60), clicked);
        var face = button.Face!;
        face.Picture(Art.Ui.Plate, size: (Width * 1.25f, 68)).Owner.LocalScale = new(0.8f, 0.8f, 1);
        face.Picture(Art.Ui.RoundGreen, (Width / 2 - 27, 2), 42).Owner.Picture(Art.Icons.Plus, (0, 1), 28);
        return button;
    }

    static void Gift(SceneObject widget)
    {
        var dial = widget.Picture(Art.Ui.RoundDark, (0, 9), DiscSize).Owner;
        var ring = dial.Picture(Art.Ui.RoundGreen, size: DiscSize);
        ring.FillMethod = FillMethod.Radial;
        dial.Picture(Art.Ui.RoundCream, (0, 0.5f), DiscSize - 18);
        dial.Picture(Art.Icons.Gift, (0, 3), 40);

        var claim = widget.Pressable("Claim", (0, 9), 84, null);
        claim.Face!.Picture(Art.Ui.RoundGold, size: DiscSize + 6);
        claim.Face!.Picture(Art.Rewards.GiftOpen, (0, 6), 68);
        claim.Face!.Twinkles(area: DiscSize);

        var played = widget.Picture(Art.Icons.Clock, (36, 32), 22).Owner;
        var gift = widget.Add(new PlayTimeGift
        {
            circlImg = ring,
            myText = widget.Paragraph("", (0, -32), (86, 36), 17, TextStyle.Heading),
            claimNowButton = claim.Owner,
            totalTimeMinsText = played.Label("", (12, 0), 16, width: 40, align: TextAlign.Left),
        });
        claim.Clicked += gift.ClaimClicked;
        claim.Clicked += () => SoundManager.Instance.PlayAudioClip(Clips.Sfx.Gift);
    }
}
