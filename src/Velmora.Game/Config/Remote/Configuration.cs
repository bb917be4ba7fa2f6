using System.Xml.Linq;

namespace Velmora.Game.Config.Remote;

/// <summary>One game's view of a configuration file, read whole before any of it is put in force.</summary>
sealed class Configuration
{
    Configuration(XElement root, int game, bool forceMenuAdvert)
    {
        if (root.Name != "gameconfigs") throw new FormatException("The root element is not \"gameconfigs\".");

        var advert = root.Child("mpad");
        var needMenuAd = advert.Required("need") == "true" || forceMenuAdvert;
        if (needMenuAd) MenuAdvert = new(advert.Required("img1"), advert.Required("img2"), advert.Required("linkto"));

        var adverts = root.Child($"g{game}");
        Codes = AdvertCodes.Parse(adverts.Required("st"));
        InterstitialGap = ReadGap(adverts.Optional("adtoaddelay"));

        var skip = root.Child("skip");
        (LevelFileVersion, GameVersion) = (skip.Optional("levelxmlversion"), skip.Optional("gameversion"));
        (CompleteDelay, FailDelay) = (skip.Seconds("lcaddelay"), skip.Seconds("lfaddelay"));
        Promotions = Promotions.Read(root);
    }

    /// <summary>Null when none is wanted.</summary>
    public MenuAdvert? MenuAdvert { get; }

    public AdvertCodes Codes { get; }

    /// <summary>The least seconds between two native interstitials, where the file gives them.</summary>
    public int? InterstitialGap { get; }

    public string LevelFileVersion { get; }
    public string GameVersion { get; }
    public float CompleteDelay { get; }
    public float FailDelay { get; }
    public Promotions Promotions { get; }

    /// <summary>Null when something that the file must hold is missing or malformed.</summary>
    public static Configuration? Read(XDocument document, int game, bool forceMenuAdvert)
    {
        try
        {
            return new(document.Root!, game, forceMenuAdvert);
        }
        catch (FormatException fault)
        {
            Log.Warning($"The configuration was refused. {fault.Message}");
            return null;
        }
    }

    static int? ReadGap(string text)
    {
        if (int.TryParse(text, out var seconds)) return seconds;

        if (text is not "") Log.Debug("DremutmU5 error no adtoaddelay found in xml..");
        return null;
    }
}
