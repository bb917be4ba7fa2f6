using Velmora.Game.Boards.Levels;
using Velmora.Game.Economy;

namespace Velmora.Game.Screens;

// News of the boosters that a win has unlocked.
public sealed partial class LcAnim
{
    public const string booster1_unlock = "booster1unlock";
    public const string booster2_unlock = "booster2unlock";
    public const string booster3_unlock = "booster3unlock";

    /// <summary>Stored under a pre-level slot's key once the slot is unlocked.</summary>
    public const string Unlocked = "boosterunlocked";

    /// <summary>How long a piece of news stays, and how long the power panel keeps the player waiting.</summary>
    const float NewsTime = 5;

    /// <summary>The pre-level slots, with the top level that opens each.</summary>
    public static readonly ImmutableArray<(int TopLevel, string Key, string Name)> PreLevelSlots =
    [
        (4, booster1_unlock, "Rainbow Potion"),
        (11, booster2_unlock, "Horizaltal Power"),
        (12, booster3_unlock, "Verticle Power"),
    ];

    /// <summary>The banner about a pre-level booster.</summary>
    public required SceneObject Booster_Popup { get; init; }

    public required Text Booster_text { get; init; }

    /// <summary>The panel about an in-level booster.</summary>
    public required PowerNews boosterunlock { get; init; }

    /// <summary>The shade behind that panel.</summary>
    public required SceneObject blackbg { get; init; }

    /// <summary>Announces, once, the pre-level slot that the top level has just opened.</summary>
    public void BoosterUnlockPopup()
    {
        var topLevel = Preferences.GetInt(StoreManager.levelsUnlockedStr);
        foreach (var slot in PreLevelSlots.Where(slot => slot.TopLevel == topLevel && Preferences.GetString(slot.Key) is ""))
        {
            Preferences.SetString(slot.Key, Unlocked);
            Booster_text.Value = $"You have unlocked\n{slot.Name}";
            Booster_Popup.SetActive(true);
            Booster_Popup.MoveTo(Axes.X(0), local: true);
            Booster_Popup.MoveTo(Axes.X(10), delay: NewsTime, local: true, done: () => Booster_Popup.SetActive(false));
        }
    }

    /// <summary>Presents, once, the in-level booster that this level unlocks, ahead of the map's own news of it.</summary>
    public void checkUnlock()
    {
        var power = StoreManager.BoosterUnlockLevels.IndexOf(DremoLevelParserXML.currentLevel);
        if (power >= 0 && boosterunlock.TryAnnounce(power)) Invoke(showUnlockPower, NewsTime);
    }

    void showUnlockPower()
    {
        blackbg.Alpha = 0;
        blackbg.SetActive(true);
        blackbg.FadeTo(1, 0.6f, delay: 0.5f);
        boosterunlock.Page.SetActive(true);
        SlideNewsTo(y: 0);
        Invoke(hideUnlockPower, NewsTime);
    }

    void hideUnlockPower()
    {
        blackbg.FadeTo(0, 0.3f, done: () => blackbg.SetActive(false));
        SlideNewsTo(y: 40);
    }

    void SlideNewsTo(float y) => boosterunlock.Page.MoveTo(Axes.Y(y), 0.8f, Ease.InOutBack, delay: 0.1f, local: true);
}
