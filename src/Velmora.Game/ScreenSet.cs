namespace Velmora.Game;

/// <summary>The two generations of title, map and level-end screens. They share scene names and saves.</summary>
public enum ScreenSet
{
    Canvas,
    Sprite,
}
