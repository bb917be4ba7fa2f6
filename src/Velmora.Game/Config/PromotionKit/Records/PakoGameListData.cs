namespace Velmora.Game.Config.PromotionKit.Records;

/// <summary>One of the maker's games, with its ids in both stores.</summary>
public sealed record PakoGameListData(string? packageName, string? appStoreId);
