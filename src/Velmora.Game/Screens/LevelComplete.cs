namespace Velmora.Game.Screens;

/// <summary>The canvas screen after a won level.</summary>
public sealed partial class LevelComplete : Popup<LevelComplete>;
