namespace Velmora.Game.Config.Remote;

/// <summary>The game on the title menu's try-game button.</summary>
/// <param name="IsOn">Null where the configuration does not say.</param>
sealed record TryGame(string PackageId, string Icon, bool? IsOn);
