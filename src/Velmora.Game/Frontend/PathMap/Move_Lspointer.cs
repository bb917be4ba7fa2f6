namespace Velmora.Game.Frontend.PathMap;

/// <summary>Sends a pointer to a place on the map, and follows it up or down with its own object.</summary>
public sealed class Move_Lspointer : Component
{
    public static Move_Lspointer? obj => Singleton<Move_Lspointer>.Find();

    public required SceneObject pointer { get; init; }

    public void MoveCam(float xx, float yy)
    {
        Owner.MoveTo(Axes.Y(yy));
        pointer.MoveTo(Axes.XY(xx, yy));
    }
}
