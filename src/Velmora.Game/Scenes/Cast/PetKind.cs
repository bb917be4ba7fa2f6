namespace Velmora.Game.Scenes.Cast;

/// <summary>The girl's two pets.</summary>
public enum PetKind { Cat, Bunny }
