using Velmora.Game;

namespace Velmora.Desktop.Launch;

/// <summary>What the command line asked for. Null is the default.</summary>
sealed record DesktopOptions(string? DataDir, PixelSize? Size, int? Seed, ScreenSet Screens, string? SettingsFile, bool Verbose);
