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

    const string ShareKey = "IsWhatAppShare";
    const string ChannelKey = "IsSubscribeChannel";
    const string Subject = "Hey! I'm playing this This awesome Game! Try this out \n";
    const float LeastTimeAway = 3;

    static readonly PerRun<State> state = new(() => new());

    public static PakoShare? instance => Singleton<PakoShare>.Current;

    static State Now => state.Value;

    public static void OnShareNative() => instance?.ShareNative();

    /// <param name="callback">Runs when the reward is paid.</param>
    public static void WhatsAppShare(string shareType, Action? callback)
    {
        Now.callBack = callback;
        if (IsWhatAppShared(shareType)) PakoBridge.ToastMessage("Already Rewarded for sharing");
        else if (shareType is Group or Friend) Now.Judge = () => JudgeShare(shareType);

        OnShareNative();
    }

    /// <param name="callBack">Runs when the reward is paid.</param>
    public static void OnYoutubeSubscribeBy(Action? callBack)
    {
        (Now.callBack, Now.nativeOutTime, Now.Judge) = (callBack, Time.Now, JudgeSubscription);
        Links.Open(BuildSettings.Current.ChannelAddress);
    }

    public static bool IsWhatAppShared(string shareType) => Preferences.GetString(ShareKey + shareType) == "true";

    public static void SetIsWhatAppShare(string shareType, string val) => Preferences.SetString(ShareKey + shareType, val);

    public static bool IsSubscribeChannel() => Preferences.GetString(ChannelKey) == "true";

    public static void SetIsSubscribeChannelTo(string val) => Preferences.SetString(ChannelKey, val);

    public static void SetSubscriptionOnOverCount() => SetIsSubscribeChannelTo("true");

    public void ShareNative() => NativeSide.Share(Subject + Links.Resolve(Links.ToStore(gameConfigs.gamePackageID)));

    protected override void OnCreate() => Singleton<PakoShare>.Current = this;

    protected override void OnAppFocus(bool focused)
    {
        if (focused) OneShot.Raise(ref Now.Judge);
    }

    static void JudgeShare(string kind)
    {
        if (!Believes(kind))
        {
            PakoBridge.ToastMessage("Must Share With Group, Try Again");
            return;
        }

        var coins = kind == Group ? GroupCoins : FriendCoins;
        SetIsWhatAppShare(kind, "true");
        Pay(coins, $"Successfully Rewarded {coins} Coins");
    }

    static void JudgeSubscription()
    {
        if (!Believes(ChannelKey))
        {
            PakoBridge.ToastMessage("Must subscribe to channel, Try Again");
            return;
        }

        SetSubscriptionOnOverCount();
        Pay(ChannelCoins, "You just rewarded 1,000 coins for subscribing our channel");
    }

    /// <summary>A return that comes too soon is refused once for each errand, and believed from then on.</summary>
    static bool Believes(string errand)
    {
        if (Time.Now < Now.nativeOutTime + LeastTimeAway) return !Now.Refused.Add(errand);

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
        public readonly HashSet<string> Refused = [];

        /// <summary>Judges what the player left for, at the next return.</summary>
        public Action? Judge;

        /// <summary>When the last reward was paid, or the player left for the channel.</summary>
        public float nativeOutTime;

        public Action? callBack;
    }
}
