namespace Velmora.Game.Config.PromotionKit.Records;

/// <summary>A promoted game, and its picture once that has arrived.</summary>
public sealed class InHouseAdsData
{
    public string appId { get; set; } = "";
    public Sprite? sprite { get; set; }
}
