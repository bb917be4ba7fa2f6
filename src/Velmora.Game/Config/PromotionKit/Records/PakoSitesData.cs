namespace Velmora.Game.Config.PromotionKit.Records;

/// <summary>The pages of one of the maker's labels, whose name is part of its games' package ids.</summary>
public sealed record PakoSitesData(string siteName, string privacyPolicyUrl, string termsOfUseUrl, string urlPlayStoreAccount);
