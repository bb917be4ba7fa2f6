namespace Velmora.Game.Goals.Characters;

/// <summary>The girl's animations; the values are those of her animator's parameter.</summary>
public enum GirlStates { IdleNorm, IdleTwo, Happy, Cheerup, Sad, Win, WrongMove, IdleHelp, Hint }
