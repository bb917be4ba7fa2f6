using Velmora.Game.Economy;

namespace Velmora.Game.Tests.Economy;

/// <summary>Saved games to start from, and what the wallet holds afterwards.</summary>
static class Saves
{
    public static int Coins => Preferences.GetInt(StoreManager.KEY_COINS);

    public static int Lives => Preferences.GetInt(SETTINGUTILS.LIVES_KEY);

    public static Setup With(int coins = 0, int lives = 5, int topLevel = 1) =>
        new Setup().WithCoins(coins).WithSaved(SETTINGUTILS.LIVES_KEY, lives).WithProgress(topLevel);

    public static GameDriver OnMap(this Setup setup) => Play.Map(setup);

    /// <summary>Waits until that popup stands on top and has come to rest.</summary>
    public static void UntilPopup<T>(this GameDriver game) where T : Popup
    {
        game.Until(() => BackButton.CurrentPopup?.Get<T>() is { IsOpen: true }, what: typeof(T).Name);
        game.Wait(1.6f);
    }
}
