/*
 * Builds the popups for coins, for a hint about boosters and for lives. Each public builder
 * registers a layout callback and hands the popup the texts and buttons that it updates later.
 * Packs and LivesInHand are separate so that other pages can show the same content. The lives
 * popup grows with the platform: room for a video button and for the friends' row is added only
 * where those services exist.
 */
using Velmora.Game.Config.Adverts;
using Velmora.Game.Economy;
using Velmora.Game.Scenes.Cast;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Scenes.Social;
using Velmora.Game.Social.Network;

namespace Velmora.Game.Scenes.Economy;

/// <summary>The popups that offer coins and lives.</summary>
static class StorePopups
{
    const int PackColumns = 3;

    public static readonly Pair CoinStoreSize = (480, 640);

    public static void Coins(SceneObject canvas) =>
        canvas.Popup<Store>("Coin Store", CoinStoreSize, (panel, store) =>
        {
            (store.coinsText, store.BuyTexts) = Packs(panel);
            panel.CloseButton(store.HideStore);
        });

    /// <summary>
    /// Fills a coin store's panel. Returns the coin total and each pack's price label, which lies on its button.
    /// </summary>
    public static (Text Coins, IReadOnlyList<Text> Prices) Packs(SceneObject panel)
    {
        panel.Label("Coins buy boosters, moves and lives.", (0, -262), 21, TextStyle.Body, width: 400);
        var coins = panel.Counter(Art.Icons.Coin, (6, 240), width: 160);
        // One card per pack, in the order of InAppPurchaseManager.Packs, so a price's index is
        // also its pack's index.
        return (coins, [.. InAppPurchaseManager.Packs.Select((_, index) => Pack(panel, index))]);
    }

    /// <summary>It gives nothing, so it shows only where help is found: the boosters, which the player knows already.</summary>
    public static void Discount(SceneObject canvas) =>
        canvas.Popup<DiscountStore>("Need a Hand?", (440, 510), (panel, popup) =>
        {
            var helpers = panel.Showcase((0, 92));
            Sprite[] boosters = [Art.Boosters.Hammer, Art.Boosters.WizardHat, Art.Boosters.Tornado];
            foreach (var (index, booster) in boosters.Index())
            {
                // A fan of three, the middle one raised.
                var isMiddle = index == 1;
                // Gives x = -14, 54 and 122 with turns of 14, 0 and -14 degrees. The fan sits
                // right of centre to leave room for the mascot.
                helpers.Picture(booster, (-14 + index * 68, isMiddle ? 14 : -6), isMiddle ? 104 : 92).Owner.LocalRotation = (1 - index) * 14;
            }

            // Added to the window, so the mascot does not bob with the boosters.
            helpers.Parent!.Mascot((-108, -88), scale: 0.7f, driven: false);
            panel.Paragraph("A tricky level! A booster can help: choose one as the level starts, or tap one during play.",
                (0, -66), (340, 90));
            panel.Button("Got it", ButtonStyle.Go, (0, -166), popup.Buy);
            panel.CloseButton(popup.Close);
        });

    public static void Lives(SceneObject canvas)
    {
        const float ButtonRoom = 76;

        var videoRoom = VideoAds.IsSupported ? ButtonRoom : 0;
        // With neither service the panel is 520 high, with one 596 and with both 672.
        var extra = videoRoom + (SocialNetwork.IsAvailable ? ButtonRoom : 0);
        canvas.Popup<BuyLives>("More Lives", (440, 520 + extra), (panel, popup) =>
        {
            // Moving the page up by half the extra height keeps its distance from the top edge, so
            // the new room opens at the bottom.
            var page = panel.Group("Page", (0, extra / 2));
            LivesInHand(page);
            var refill = page.PriceButton("Refill", (0, -170), popup.PurchaseLives, StoreManager.life_amt);
            // PriceButton returns only the price's text, so the button is found by climbing from
            // it.
            popup.Buttons = [refill.Owner.GetInParents<Button>()!.Owner];
            if (VideoAds.IsSupported)
            {
                // Made without a handler because ShowVideoAd takes the button itself, which has to
                // exist first.
                var video = page.Button("+1 Life", ButtonStyle.Neutral, (0, -170 - ButtonRoom), null, 270, icon: Art.Icons.Video);
                video.Clicked += () => popup.ShowVideoAd(video);
                popup.Buttons = [.. popup.Buttons, video.Owner];
            }

            // The row takes the next free place: y is -246 without the video button and -322 with
            // it.
            if (SocialNetwork.IsAvailable)
                popup.Buttons = [.. popup.Buttons, page.FriendsAndInbox((0, -170 - videoRoom - ButtonRoom))];

            panel.CloseButton(popup.HideLivesPage);
        });
    }

    /// <param name="isText">False on a sprite page.</param>
    public static void LivesInHand(SceneObject page, bool isText = true)
    {
        var heart = page.Showcase((0, 96)).Picture(Art.Rewards.HeartBig, size: 165).Owner.Pulsing();
        // The minutes and the number five are plain words here, so keep them in step with the
        // lives settings.
        page.Paragraph("A heart comes back every 15 minutes. Or fill up all five now!", (0, -82), (340, 70));
        // The number is attached to the pulsing heart and beats with it.
        heart.CountsLives(size: 62, timer: page.Counter(Art.Icons.Clock, (6, -6), width: 150), isText);
    }

    /// <returns>The pack's price label.</returns>
    static Text Pack(SceneObject panel, int index)
    {
        var (name, coins) = InAppPurchaseManager.Packs[index];
        // Three packs to a row. Index 4 is column 1 of row 1, which gives (0, -124); the integer
        // division comes before the multiplication.
        Pair at = ((index % PackColumns - 1) * 136, 96 - index / PackColumns * 220);
        Pair size = (130, 212);

        var button = panel.Pressable(name, at, size, () => InAppPurchaseManager.Credit(name));
        var card = button.Face!;
        card.Picture(Art.Ui.Inset, size: size);
        card.Picture(Art.Ui.Glow, (0, 40), 150).Tinted(Color.Hex(0xFFFBE0));
        // Art.Rewards.Coins needs a picture for every pack, or this index fails.
        card.Picture(Art.Rewards.Coins[index], (0, 44), 112);
        card.Label($"{coins}", (0, -24), 32, TextStyle.Reward);
        card.Picture(ButtonStyle.Go.Capsule, (0, -72), (150, 65)).Owner.LocalScale = new(0.74f, 0.74f, 1);

        var shower = new Template("Coins", burst =>
        {
            burst.LocalPosition = new(at.X, at.Y + 40, 0);
            burst.Shower([Art.Effects.Coin], unit: 22);
            // The coins live at most 1.4 seconds, so the burst is removed only after the last has
            // gone.
            burst.Destroy(1.5f);
        });
        button.Clicked += () =>
        {
            shower.Create(parent: panel);
            SoundManager.Instance.PlayAudioClip(Clips.Sfx.Purchase);
        };
        // Left empty for the store to fill through the returned prices.
        return card.Label("", (0, -70), 24, ButtonStyle.Go.Text, width: 86);
    }
}
