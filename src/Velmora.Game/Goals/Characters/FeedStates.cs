namespace Velmora.Game.Goals.Characters;

/// <summary>The feeding animal's animations; the values are those of its animator's parameter.</summary>
public enum FeedStates { Idle01, Dance, Eat, SadLoop }
