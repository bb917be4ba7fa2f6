using Velmora.Game.Config.Adverts;
using Velmora.Game.Config.Native;

namespace Velmora.Game.Config.PromotionKit;

/// <summary>
/// Shares the game's link, and pays for shares and for a subscription to the maker's channel. It cannot see what the
/// player did outside, so it judges by the time that has passed when the window gets the focus back.
/// </summary>
public sealed class PakoShare : Component
{
    /// <summary>The kinds of share: with a group, and with one friend.</summary>
    public const string Group = "G", Friend = "N";

    public const int GroupCoins = 25, FriendCoins = 200, ChannelCoins = 1000;

    internal const string ShareKey = "IsWhatAppShare";
    internal const string ChannelKey = "IsSubscribeChannel";
    const string subject = "Hey! I'm playing this This awesome Game! Try this out \n";
    const float LeastTimeAway = 3;

    // What the player can leave the game for. A share's errand ends in its kind.
    const string ShareErrand = "WhatsAppShare";
    const string ChannelErrand = "YouTubeBy";

    static readonly PerRun<State> state = new(() => new());

    public static PakoShare? instance => Singleton<PakoShare>.Current;

    static State Now => state.Value;
    static string youTubeSubUrl => BuildSettings.Current.ChannelAddress;

    public static void OnShareNative() => instance?.ShareNative();

    /// <param name="callback">Runs when the reward is paid.</param>
    public static void WhatsAppShare(string shareType, Action? callback)
    {
        Now.callBack = callback;
        if (IsWhatAppShared(shareType)) PakoBridge.ToastMessage("Already Rewarded for sharing");
        else Now.freeCreditType = ShareErrand + shareType;

        OnShareNative();
    }

    /// <summary>Sends the player to the channel. Only a page that opened starts the errand that a return pays for.</summary>
    /// <param name="callBack">Runs when the reward is paid.</param>
    public static void OnYoutubeSubscribeBy(Action? callBack)
    {
        if (Links.Open(youTubeSubUrl))
            (Now.callBack, Now.nativeOutTime, Now.freeCreditType) = (callBack, Time.Now, ChannelErrand);
    }

    public static bool IsWhatAppShared(string shareType) => Preferences.GetString(ShareKey + shareType) == "true";

    public static void SetIsWhatAppShare(string shareType, string val) => Preferences.SetString(ShareKey + shareType, val);

    public static bool IsSubscribeChannel() => Preferences.GetString(ChannelKey) == "true";

    public static void SetIsSubscribeChannelTo(string val) => Preferences.SetString(ChannelKey, val);

    public static void SetSubscriptionOnOverCount() => SetIsSubscribeChannelTo("true");

    public void ShareNative() =>
        NativeSide.Share(subject + Links.Resolve(Links.ToStore(gameConfigs.gamePackageID)), ReturnNote());

    /// <summary>The coins of a share come when the window has the focus back, so the player is told to return.</summary>
    static string? ReturnNote() => Now.freeCreditType switch
    {
        ShareErrand + Group => $"Paste it into a group chat, then come back here for your {GroupCoins} coins.",
        ShareErrand + Friend => $"Paste it into a message to a friend, then come back here for your {FriendCoins} coins.",
        _ => null,
    };

    protected override void OnCreate() => Singleton<PakoShare>.Current = this;

    protected override void OnAppFocus(bool focused)
    {
        if (!focused) return;

        (var errand, Now.freeCreditType) = (Now.freeCreditType, "");
        if (errand == ShareErrand + Group) JudgeShare(Group, GroupCoins, ref Now.whatsAppGCount);
        else if (errand == ShareErrand + Friend) JudgeShare(Friend, FriendCoins, ref Now.whatsAppNCount);
        else if (errand == ChannelErrand) JudgeSubscription();
    }

    static void JudgeShare(string kind, int coins, ref int quickReturns)
    {
        if (!Believes(ref quickReturns))
        {
            PakoBridge.ToastMessage("Must Share With Group, Try Again");
            return;
        }

        SetIsWhatAppShare(kind, "true");
        Pay(coins, $"Successfully Rewarded {coins} Coins");
    }

    static void JudgeSubscription()
    {
        if (!Believes(ref Now.subscriptionCount))
        {
            PakoBridge.ToastMessage("Must subscribe to channel, Try Again");
            return;
        }

        SetSubscriptionOnOverCount();
        Pay(ChannelCoins, "You just rewarded 1,000 coins for subscribing our channel");
    }

    /// <summary>A return that comes too soon is refused once for each errand, and believed from then on.</summary>
    static bool Believes(ref int quickReturns)
    {
        if (Time.Now < Now.nativeOutTime + LeastTimeAway) return quickReturns++ > 0;

        Now.nativeOutTime = Time.Now;
        return true;
    }

    static void Pay(int coins, string message)
    {
        GameData.SetCurrency(eCurrencyType.gold, int.CreateSaturating((long)GameData.GetCurrency(eCurrencyType.gold) + coins));
        Now.callBack?.Invoke();
        PakoBridge.ToastMessage(message);
    }

    sealed class State
    {
        /// <summary>The errand that the next return is judged by; empty for none.</summary>
        public string freeCreditType = "";

        /// <summary>How often the player has come back too soon from each errand.</summary>
        public int whatsAppGCount, whatsAppNCount, subscriptionCount;

        /// <summary>When the last reward was paid, or the player left for the channel.</summary>
        public float nativeOutTime;

        public Action? callBack;
    }
}
