namespace Velmora.Game.Goals.Characters;

/// <summary>The boy's animations; the values are those of his animator's parameter.</summary>
public enum BoyStates { Idle, Happy, HappyMore, Cheerup, Dancing, Sad, Win, IdleListening, CakeCrush, Hint }
