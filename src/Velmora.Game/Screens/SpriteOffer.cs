namespace Velmora.Game.Screens;

/// <summary>A page that offers more moves, or more time, and shows the coins in hand.</summary>
public sealed record SpriteOffer(SceneObject Page, Text Coins, SceneObject SkipButton);
