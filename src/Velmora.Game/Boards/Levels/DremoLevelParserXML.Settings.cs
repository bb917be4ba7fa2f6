/*
 * Copies downloaded configuration values into shared state: popup level lists, help for failing
 * players, rating text and gift string. DownloadedXML sends most attributes through Take, which
 * hands usable text to a setter and logs a LevelFileException instead of passing it on. Setters
 * parse before they assign, so a refused value leaves the former one in force.
 * checkSkipLevelButton reads its own setting and works independently.
 */
using Velmora.Game.Config;
using Velmora.Game.Economy;
using Velmora.Game.Frontend;

namespace Velmora.Game.Boards.Levels;

public sealed partial class DremoLevelParserXML
{
    /// <summary>Reads from the configuration whether levels may be skipped. Without one they may not.</summary>
    public static void checkSkipLevelButton()
    {
        var on = gameConfigs.Setting("skip", "On");
        Log.Debug($"Skip value :: {on}");
        // Only text that parses to 1 turns this on; a missing value, another number or plain text
        // turns it off.
        ZelvoLogoAnim.isSkipLeelbtn = int.TryParse(on, out var value) && value == 1;
    }

    /// <summary>Takes the level settings from a freshly parsed configuration. A bad one keeps its value.</summary>
    static void DownloadedXML()
    {
        if (gameConfigs.mee is not { } config) return;

        Take("usermotivation", SetMotivation);
        Take("subcribeon", text => config.SubscribePopupInThisLevels = ToLevels(text));
        Take("ratepopup", text => config.ratingPopupInThisLevels = ToLevels(text));
        Take("noads", text => config.RemoveAdsPopupInThisLevels = ToLevels(text));
        Take("sharelevels", text => config.SharePopupInThisLevels = ToLevels(text));
        Take("ratetext", text => gameConfigs.rateText = text);
        if (gameConfigs.Setting("skip", "playtimegifts") is not { } gifts) return;

        PlayTimeGift.totalGiftsString = gifts;
        Log.Debug($"totalGiftsString got from XML={gifts}");
    }

    static void Take(string attribute, Action<string> apply)
    {
        // Missing, empty and one-character values are passed over, so a lone "5" changes nothing.
        if (gameConfigs.Setting("skip", attribute) is not { Length: > 1 } text) return;

        try
        {
            apply(text);
        }
        catch (LevelFileException)
        {
            Log.Warning($"The configuration's \"{attribute}\" has the bad value \"{text}\".");
        }
    }

    static void SetMotivation(string code)
    {
        // "3_2e#50" gives 3 failures and the fall "2e#50". Without exactly two parts, only the
        // code below is replaced.
        if (code.Split('_') is [var failures, var fall])
        {
            // Refused now, so that reading a level never fails on it.
            _ = FallEntry.Parse(fall);
            (LevelVO.USER_MOTI_LEVELFCOUNT, LevelVO.USER_MOTI_pFall) = (Attributes.ToNumber("failures", failures), fall);
        }

        LevelVO.USER_MOTIVATION_CODE = code;
    }

    /// <summary>
    /// "5_12" becomes [5, 12]; one bad part throws before the caller's list is replaced.
    /// </summary>
    static List<int> ToLevels(string text) => [.. text.Split('_').Select(level => Attributes.ToNumber("level", level))];
}
