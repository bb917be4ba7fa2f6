namespace Velmora.Game.Config.PromotionKit.Records;

/// <summary>The wrapper that the settings reply is read into.</summary>
public sealed class PakoBasicGameSettings
{
    public PakoBasicGameSettingsData basicSettings { get; set; } = new();
}
