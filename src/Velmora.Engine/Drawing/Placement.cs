namespace Velmora.Engine.Drawing;

/// <summary>How an object comes out on the screen, with everything that it inherits from its parents.</summary>
readonly record struct Placement(
    Matrix3x2 ToScreen, Rect Clip, float Depth, float Alpha, int Order, int Layer, bool IsScenery = false)
{
    /// <summary>
    /// Order, then nearness, as one number to sort by; the greater is on top. The low 20 bits are left for a serial that
    /// keeps equals in the order of authoring.
    /// </summary>
    public long Rank(float pushedBack = 0)
    {
        const float LevelsPerUnit = 4096;
        const float Reach = 30000;
        return ((long)Order << 48) + ((long)MathF.Round(Math.Clamp(-Depth - pushedBack, -Reach, Reach) * LevelsPerUnit) << 20);
    }

    public Placement Of(SceneObject child) => new(
        child.LocalMatrix * ToScreen, Clip, Depth + child.LocalPosition.Z, Alpha * child.Alpha, Order + child.Order,
        child.Layer ?? Layer, IsScenery || child.IsScenery);
}
