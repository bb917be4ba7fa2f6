/*
 * Builds the popup that offers coins for sharing. Rows first works out which offers this build can
 * make; Build then sizes the panel to their number and turns each into a card through Offer. The
 * rows exist before the popup does, so a row's action takes the popup as an argument. Without rows
 * no popup is made.
 */
using Velmora.Game.Config.Engagement;
using Velmora.Game.Config.Native;
using Velmora.Game.Config.PromotionKit;
using Velmora.Game.Scenes.Economy;
using Velmora.Game.Social.Network;

namespace Velmora.Game.Scenes.Promotion;

/// <summary>The share popup: a row for each way to earn coins that this build can offer.</summary>
static class ShareSheet
{
    const int PostCoins = 50;
    const float RowHeight = 84;

    public static void Build(SceneObject canvas)
    {
        // The rows are listed once, so that the count which sets the height and the cards drawn
        // later agree.
        var rows = Rows().ToList();
        if (rows.Count == 0) return;

        // Half the popup's height, which is also the y of its upper edge. Four rows give 150 + 168
        // = 318, so the popup is 636 high, its cards lie at 18, -64, -146 and -228, and 50 remain
        // beneath the last.
        var top = 150 + rows.Count * RowHeight / 2;
        canvas.Engagement<SharePopup>("Share & Earn", (460, 2 * top), (panel, popup) =>
        {
            var prize = panel.Showcase((0, top - 152));
            prize.Picture(Art.Rewards.Coins[4], (62, 0), 160);
            prize.Picture(Art.Cast.GirlHappy, (-84, 0), 176);
            foreach (var (index, row) in rows.Index())
                popup.Offers.Add(Offer(panel.Group("Offer", (0, top - 300 - index * (RowHeight - 2))), row, popup));
        });
    }

    /// <summary>
    /// Yields one row with a social network alone, three with a store, and four when the channel's
    /// address opens too.
    /// </summary>
    static IEnumerable<Row> Rows()
    {
        if (SocialNetwork.IsAvailable || Links.HasStore)
            yield return new("Share", "Tell the world", Art.Icons.Share, PostCoins, () => SharePopup.IsPaid,
                popup => popup.Share(PostCoins));

        if (!Links.HasStore) yield break;

        yield return Message("ShareGroup", "Message a group", Art.Icons.Friends, PakoShare.Group, PakoShare.GroupCoins);
        yield return Message("ShareFriend", "Message a friend", Art.Icons.Chat, PakoShare.Friend, PakoShare.FriendCoins);
        if (!Links.CanOpen(BuildSettings.Current.ChannelAddress)) yield break;

        yield return new("Channel", "Follow our channel", Art.Icons.Video, PakoShare.ChannelCoins, PakoShare.IsSubscribeChannel,
            popup => PakoShare.OnYoutubeSubscribeBy(popup.ShowOffers));
    }

    /// <summary>
    /// The kind ties the paid test to the share itself. The coins only label the button, so they
    /// must match what PakoShare pays for that kind.
    /// </summary>
    static Row Message(string name, string text, Sprite icon, string kind, int coins) =>
        new(name, text, icon, coins, () => PakoShare.IsWhatAppShared(kind),
            popup => PakoShare.WhatsAppShare(kind, popup.ShowOffers));

    static ShareOffer Offer(SceneObject card, Row row, SharePopup popup)
    {
        card.Picture(Art.Ui.Card, size: (384, RowHeight - 4));
        card.Picture(Art.Ui.RoundBlue, (-152, 2), 56).Owner.Picture(row.Icon, (0, 1), 38);
        card.Paragraph(row.Text, (-116, 2), (146, 54), 21, align: TextAlign.Left);
        var button = card.Button($"+{row.Coins}", ButtonStyle.Go, (108, 2), () => row.Act(popup), 146, 52, Art.Icons.Coin);
        // The tick lies exactly where the button does. Both go to the ShareOffer with the paid
        // test, which is a function so that it can be asked again after a share.
        var tick = card.Picture(Art.Ui.RoundGreen, (108, 2), 52).Owner;
        tick.Picture(Art.Icons.Check, (0, 1), 36);
        return new(button.Named(row.Name).Owner, tick, row.IsPaid);
    }

    sealed record Row(string Name, string Text, Sprite Icon, int Coins, Func<bool> IsPaid, Action<SharePopup> Act);
}
