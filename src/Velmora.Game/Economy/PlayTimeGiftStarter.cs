/*
 * Adds one to two stored minute counts every 60 seconds, then has the gift widget, if there is
 * one, redraw from them.
 */
namespace Velmora.Game.Economy;

/// <summary>Counts the minutes played, for the <see cref="PlayTimeGift"/>.</summary>
public sealed class PlayTimeGiftStarter : Component
{
    /// <summary>The seconds between two counts.</summary>
    const int everyTimeOn = 60;

    public static PlayTimeGiftStarter? mee => Singleton<PlayTimeGiftStarter>.Current;

    public void StopCounting() => CancelInvoke();

    protected override void OnCreate()
    {
        Singleton<PlayTimeGiftStarter>.Current = this;
        // The first beat also waits the full 60 seconds, so a shorter stay counts nothing.
        InvokeRepeating(heartBeat, everyTimeOn, everyTimeOn);
    }

    static void heartBeat()
    {
        // A claim resets this count to 0 but leaves the total.
        Preferences.SetInt(PlayTimeGift.PlayTimeKey, Preferences.GetInt(PlayTimeGift.PlayTimeKey) + 1);
        Preferences.SetInt(PlayTimeGift.TotalPlayTimeKey, Preferences.GetInt(PlayTimeGift.TotalPlayTimeKey) + 1);
        PlayTimeGift.mee?.updateMe();
    }
}
