namespace Velmora.Game.Scenes.Kit;

/// <summary>A place or a size in a scene description: write <c>(x, y)</c>, or one number for both.</summary>
public readonly record struct Pair(float X, float Y)
{
    public static implicit operator Pair((float X, float Y) pair) => new(pair.X, pair.Y);
    public static implicit operator Pair(float both) => new(both, both);
    public static implicit operator Pair(Vector2 v) => new(v.X, v.Y);
    public static implicit operator Vector2(Pair pair) => new(pair.X, pair.Y);
}
