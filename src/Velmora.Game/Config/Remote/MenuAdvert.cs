namespace Velmora.Game.Config.Remote;

/// <summary>The picture that the loading screen shows, for both ways of holding a screen, and where it leads.</summary>
sealed record MenuAdvert(string Portrait, string Landscape, string Link);
