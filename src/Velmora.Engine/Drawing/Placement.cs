namespace Velmora.Engine.Drawing;

/// <summary>How an object comes out on the screen, with everything that it inherits from its parents.</summary>
readonly record struct Placement(Matrix3x2 ToScreen, Rect Clip, float Depth, float Alpha, int Order, int Layer)
{
    public Placement Of(SceneObject child) => new(
        child.LocalMatrix * ToScreen, Clip, Depth + child.LocalPosition.Z, Alpha * child.Alpha, Order + child.Order, child.Layer ?? Layer);
}
