namespace Velmora.Game.Goals.Characters;

/// <summary>The dog's animations; the values are those of its animator's parameter.</summary>
public enum DogStates { Idle01, Idle02, Idle03, Jump }
