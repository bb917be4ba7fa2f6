using Velmora.Game.Boards.Views;
using Velmora.Game.Goals;

namespace Velmora.Game.Boards;

/// <summary>The way to the game scene's controllers and pools, and the fitting of objects into cells.</summary>
public static class DravUtils
{
    public const string gmPanelName = "GameManagerPanel";
    public const string panelPoolName = "Panels";
    public const string piecePoolName = "Pieces";
    public const string particlePoolName = "Particles";

    /// <summary>Neighbouring panels overlap a little, so that no seam shows.</summary>
    const float SquarePanelRatio = 1.01f;
    const float HexagonPanelRatio = 1.156f;
    const float SmallestExtent = 0.0000001f;

    public static GameManager gm => GameManager.mee;

    public static WinningConditions wc => WinningConditions.obj;

    public static VisualManager vm => Singleton<VisualManager>.Require();

    public static bool isPooling => gm.usingObjectPools;

    /// <summary>A copy of a template: from the pool of that name while pooling is on, else a new one.</summary>
    public static SceneObject Spawn(string pool, Template template, Vector3? position = null) =>
        isPooling ? Pool.Named(pool).Spawn(template, position) : template.Create(position);

    /// <summary>Gives back what <see cref="Spawn"/> made.</summary>
    public static void Despawn(string pool, SceneObject? obj)
    {
        if (!obj.Exists()) return;
        if (isPooling)
        {
            Pool.Named(pool).Despawn(obj);
            return;
        }

        obj.SetActive(false);
        obj.Destroy();
    }

    /// <summary>The box of the object's picture, or else of the first picture beneath it, at scale 1.</summary>
    public static Rect findObjectBounds(SceneObject obj) => obj.GetInChildren<SpriteRenderer>()?.Bounds ?? default;

    /// <summary>The longer side of the object's picture at scale 1; never 0.</summary>
    public static float Extent(SceneObject obj)
    {
        var size = findObjectBounds(obj).Size;
        return MathF.Max(MathF.Max(size.X, size.Y), SmallestExtent);
    }

    /// <summary>Scales an object to <paramref name="ratio"/> times a cell, and returns that scale.</summary>
    public static Vector3 autoScaleRatio(SceneObject obj, float ratio)
    {
        var extent = Extent(obj);
        var scale = gm.size * (1 - gm.spacingPercentage / 100) * ratio / extent;
        obj.LocalScale = new(scale);
        if (obj.Get<Collider>() is { } collider) collider.Size = new(extent);
        return new(scale, scale, 1);
    }

    public static void autoScale(SceneObject obj) => autoScaleRatio(obj, SquarePanelRatio);

    public static void autoScaleHexagon(SceneObject obj) => autoScaleRatio(obj, HexagonPanelRatio);

    /// <summary>Fits a piece's object into a cell.</summary>
    public static Vector3 autoScalePadded(SceneObject obj) => autoScaleRatio(obj, gm.boxPadding);

    /// <summary>Fits a panel's object over a cell of the board's shape.</summary>
    public static void FitPanel(SceneObject obj)
    {
        if (gm.boardType == BoardType.Hexagon) autoScaleHexagon(obj);
        else autoScale(obj);
    }
}
