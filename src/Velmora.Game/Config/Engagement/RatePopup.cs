using Velmora.Game.Config.Adverts;

namespace Velmora.Game.Config.Engagement;

/// <summary>Asks the player to rate the game.</summary>
public sealed class RatePopup : EngagementPopup<RatePopup>
{
    /// <summary>Shows the configuration's plea.</summary>
    public Text? HelpText { get; set; }

    protected override float CloseDelay => 2;

    public void Open()
    {
        Present();
        HelpText?.Value = gameConfigs.rateText;
    }

    /// <summary>Counts as rated only once the store's page has opened; until then the popup stays.</summary>
    public void RateNow()
    {
        if (!PakoBridge.Rate()) return;

        Preferences.SetString(gameConfigs.RatedKey, "true");
        Close();
    }
}
