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
        Lives(row);
        Coins(row);

        SideButton(side.Slot(0), "Store", Art.Icons.Store, OpenStore);
        map.DialyChallengeIcon = SideButton(side.Slot(1), "Challenges", Art.Icons.Trophy, OpenChallenges);
        SideButton(side.Slot(2), "Spin", Art.Icons.Wheel, () => SpinWheelAnim.obj.ShowSpinWheel()).Name = "SpinWheelBtn";
        Gift(side.Slot(3).Group("PlayTimeGift"));

        StorePopups.Coins(popups);
        StorePopups.Lives(popups);
        ChallengeList.Build(popups);
        BoosterPopups.PreLevel(popups);
        BoosterPopups.Unlocked(popups);
        WheelPage.Build(popups);
    }

    static void OpenStore() => Store.Instance.OpenStore();

    static void OpenChallenges() => ChallengeModePanel.Instance.Open();

    /// <returns>The button's face.</returns>
    static SceneObject MapButton(SceneObject parent, string name, Pair at, Pair size, Action clicked) =>
        parent.Pressable(name, at, size, () => LevelsController.UnlessWalking(clicked)).Face!;

    static void Lives(SceneObject row)
    {
        var plate = Plate(row, "Lives", Screen.Left + 142, () => BuyLives.Instance.OpenLivesPage());
        var heart = plate.Picture(Art.Icons.Heart, (-94, 0), 68).Owner;
        plate.Add(new UpdateLives
        {
            LivesTexts = [heart.Label("", (0, 3), 28, ButtonStyle.Accent.Text, width: 42)],
            TimerTexts = [plate.Label("", (3, 3), 28, TextStyle.Ink, width: 110)],
        });
    }

    static void Coins(SceneObject row)
    {
        var plate = Plate(row, "Coins", Screen.Right - 124, OpenStore);
        plate.Picture(Art.Icons.Coin, (-94, 1), 64);
        plate.Label($"{StoreManager.SHOWCOINS()}", (3, 3), 28, TextStyle.Ink, width: 110).Named(ListenerClass.CoinCounterName);
    }

    /// <summary>A counter's cream plate, with a plus on its right end.</summary>
    static SceneObject Plate(SceneObject row, string name, float x, Action clicked)
    {
        const float Width = 224;

        var face = MapButton(row, name, (x, 0), (Width, 60), clicked);
        face.Picture(Art.Ui.Plate, size: (Width * 1.25f, 68)).Owner.LocalScale = new(0.8f, 0.8f, 1);
        face.Picture(Art.Ui.RoundGreen, (Width / 2 - 27, 2), 42).Owner.Picture(Art.Icons.Plus, (0, 1), 28);
        return face;
    }

    static SceneObject SideButton(SceneObject slot, string name, Sprite icon, Action clicked)
    {
        var face = MapButton(slot, name, 0, 84, clicked);
        face.Picture(Art.Ui.RoundCream, (0, 5), DiscSize);
        face.Picture(icon, (0, 9), 56);
        face.Label(name, (0, -29), 19, width: 80);
        return face.Parent!;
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
