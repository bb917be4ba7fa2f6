using Velmora.Game.Config;
using Velmora.Game.Config.Engagement;
using Velmora.Game.Config.Native;

namespace Velmora.Game.Frontend.Map;

/// <summary>Decides which engagement popup, if any, the configuration wants after the level just played.</summary>
public static class EngagementOffers
{
    static bool IsUnrated => Preferences.GetString(gameConfigs.RatedKey) == "false";

    /// <summary>Opens at most one popup, and says whether it did.</summary>
    /// <param name="closed">Called when that popup closes.</param>
    public static bool OpenFirstDue(Action closed) =>
        gameConfigs.mee is { } config
        && (OpenRemoveAdsPopup(config, closed) || OpenRatePopup(config, closed) || OpenSharePopup(config, closed)
            || OpenSubscribePopup(config, closed) || OpenFreeGamePopup(config, closed));

    /// <summary>The system's own rating prompt, in place of the game's popup.</summary>
    public static void showRatePopup()
    {
        if (gameConfigs.mee is not { } config || !IsDue(config.ratingPopupInThisLevels)) return;

        if (IsUnrated) NativeSide.SHOWRATING($"Love {config.gameName} ? \n Please rate us in the Play Store. ");
        else Log.Debug("The game has been rated already.");
    }

    static bool OpenRemoveAdsPopup(gameConfigs config, Action closed) =>
        IsDue(config.RemoveAdsPopupInThisLevels) && Preferences.GetString(gameConfigs.NoAdsDone) != "true"
        && Open<RemoveAdsPopup>(popup => popup.Open(), closed);

    static bool OpenRatePopup(gameConfigs config, Action closed) =>
        IsDue(config.ratingPopupInThisLevels) && IsUnrated && Open<RatePopup>(popup => popup.Open(), closed);

    static bool OpenSharePopup(gameConfigs config, Action closed) =>
        IsDue(config.SharePopupInThisLevels) && !SharePopup.IsPaid && Open<SharePopup>(popup => popup.Open(), closed);

    static bool OpenSubscribePopup(gameConfigs config, Action closed) =>
        IsDue(config.SubscribePopupInThisLevels) && !Preferences.HasKey(SubscribePopup.SubscribedKey)
        && Open<SubscribePopup>(popup => popup.Open(isFeedBack: false), closed);

    static bool OpenFreeGamePopup(gameConfigs config, Action closed)
    {
        var index = config.FreeGamePopupInThisLevels.IndexOf(gameConfigs.currentLevelNumberU5);
        return Links.HasStore && GameConfigs2015.allFreegamesLinkData.ElementAtOrDefault(index) is { } packageId
            && !gameConfigs.isGameInstalled(packageId) && Open<DownloadFreeGame>(popup => popup.Open(index), closed);
    }

    /// <summary>The level number is 0 before any screen has reported one, and a list of zeros stands for "never".</summary>
    static bool IsDue(List<int> levels) => gameConfigs.currentLevelNumberU5 is > 0 and var level && levels.Contains(level);

    /// <summary>A build leaves out the popups of services that it has no address for.</summary>
    static bool Open<T>(Action<T> open, Action closed) where T : EngagementPopup<T>
    {
        if (Popup<T>.Existing is not { } popup) return false;
        open(popup);
        EngagementPopup<T>.ClosePopupEvent += closed;
        return true;
    }
}
