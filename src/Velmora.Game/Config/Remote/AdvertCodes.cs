namespace Velmora.Game.Config.Remote;

/// <summary>The three parts of a game's advert codes, as in "1_0_34r".</summary>
/// <param name="MenuAdvert">"1" shows the menu advert on the loading screen.</param>
/// <param name="MessagePages">A digit for each page that sends the interstitial message.</param>
/// <param name="NativePages">A digit for each page that shows the native interstitial; "r" rotates the two.</param>
sealed record AdvertCodes(string MenuAdvert, string MessagePages, string NativePages)
{
    public static AdvertCodes Parse(string text) => text.Split('_') is [var menu, var message, var native, ..]
        ? new(menu, message, native)
        : throw new FormatException($"The advert codes \"{text}\" have fewer than three parts.");
}
