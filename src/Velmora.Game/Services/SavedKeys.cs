using Velmora.Game.Config;
using Velmora.Game.Config.Adverts;
using Velmora.Game.Config.Engagement;
using Velmora.Game.Config.PromotionKit;
using Velmora.Game.Economy;
using Velmora.Game.Economy.Wheel;
using Velmora.Game.Frontend;
using Velmora.Game.Screens;
using Velmora.Game.Social;

namespace Velmora.Game.Services;

/// <summary>
/// Every key of the save, by the one kind of value that the game keeps under it. A save is judged by it as it loads,
/// and a key that is missing here, or used as another kind, is a fault in the program. It also says within what bounds
/// the game keeps its counts, and which keys hold the player's belongings and progress, whose changes are saved at once.
/// </summary>
static class SavedKeys
{
    public static readonly StoredKeys All = new StoredKeys()
        .Add(StoredKind.Number,
            StoreManager.KEY_COINS, StoreManager.levelsUnlockedStr, StoreManager.levelsUnlockedDaillyChallenge,
            StoreManager.FBLOGIN_FIRSTTIME, StoreManager.CherryUsed, StoreManager.ClimbingUsed)
        .Add(StoredKind.Number, StoreManager.BoostersKeys)
        .Add(StoredKind.Number, StoreManager.BoosterUnlockStrings)
        .Add(StoredKind.Number, Dailynew.DateKeys)
        .Add(StoredKind.Number,
            Spinit.SpinCountKey, SETTINGUTILS.LIVES_KEY, SETTINGUTILS.musicKEY, SETTINGUTILS.soundKEY, SETTINGUTILS.HintKEY,
            SETTINGUTILS.NotifKey, PlayTimeGift.PlayTimeKey, PlayTimeGift.TotalPlayTimeKey, PlayTimeGift.GiftsWonKey,
            GameData.LevelKey, PakoBridge.RemoveAdsKey, GameConfigs2015.SharedKey, GameConfigs2015.OpenCountKey,
            SubscribePopup.SubscribedKey, SharePopup.SharedKey, TitleMenu.FirstPlayKey)
        .Add(StoredKind.Number, GameEnums.Distance, GameEnums.Coins, GameEnums.Keys, GameEnums.missionsUnlocked)
        .AddFamily(StoredKind.Number, gameConfigs.FailuresPrefix)
        .Add(StoredKind.Real, GameConfigs2015.GiftHoursKey, GameConfigs2015.GiftVersionKey)
        .Add(StoredKind.Text,
            StoreManager.levelstarsStr, StoreManager.BEST_SCORES, StoreManager.DAILY_BEST_SCORE, StoreManager.inboosterkey,
            StoreManager.prev_saved_key, StoreManager.PURCHASE_UNLIMITEDLIVES, CountTimer.PeriodStartKey,
            CountTimer.FreeLivesKey, Dailynew.StatusKey, Dailynew.ClockStartedKey, gameConfigs.NoAdsDone, gameConfigs.RatedKey,
            GameConfigs2015.ReferrerKey, GameConfigs2015.SignedInKey, GameConfigs2015.NewUserKey,
            GameConfigs2015.ClaimingKey, GameConfigs2015.ClaimedKey, GameConfigs2015.OfferedGamesKey,
            gameConfigs.FirstInstallKey, gameConfigs.LevelVersionKey, PakoShare.ChannelKey, InitializeParseUser.UserIdKey,
            GSConfig.CountsKey, FBMainMenu.InvitedKey)
        .Add(StoredKind.Text, LcAnim.PreLevelSlots.Select(slot => slot.Key))
        .Add(StoredKind.Text, InAppPurchaseManager.allSkus)
        .AddFamily(StoredKind.Text, PakoShare.ShareKey)

        // The lives and the top levels are brought within as their clocks and the level reader give them a first value.
        .Bounded(0, int.MaxValue,
            StoreManager.KEY_COINS, StoreManager.inboosterkey, StoreManager.BEST_SCORES, StoreManager.DAILY_BEST_SCORE,
            StoreManager.CherryUsed, StoreManager.ClimbingUsed, PlayTimeGift.PlayTimeKey, PlayTimeGift.TotalPlayTimeKey,
            PlayTimeGift.GiftsWonKey, GameConfigs2015.OpenCountKey, GSConfig.CountsKey)
        .Bounded(0, StoreManager.MAX_BOOSTERS, StoreManager.BoostersKeys)
        .Bounded(0, Spinit.MostCountedSpins, Spinit.SpinCountKey)
        .SavedAtOnce(
            StoreManager.KEY_COINS, StoreManager.inboosterkey, SETTINGUTILS.LIVES_KEY, CountTimer.PeriodStartKey,
            StoreManager.levelsUnlockedStr, StoreManager.levelsUnlockedDaillyChallenge, StoreManager.levelstarsStr,
            StoreManager.BEST_SCORES, StoreManager.DAILY_BEST_SCORE, PakoBridge.RemoveAdsKey)
        .SavedAtOnce(StoreManager.BoostersKeys);
}
