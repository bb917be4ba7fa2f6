namespace Velmora.Game.Social.Widgets;

/// <summary>The rows under one tab.</summary>
public sealed class TileList : Component
{
    readonly List<SceneObject> rows = [];

    public required Template Row { get; init; }
    public required float RowHeight { get; init; }

    /// <summary>Holds the rows, downward from its origin.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>Shown while there are no rows.</summary>
    public required SceneObject EmptyNote { get; init; }

    /// <summary>Scrolls the canvas form. The camera-drawn form is moved by a <see cref="Scroll"/>.</summary>
    public ScrollList? Scroller { get; init; }

    /// <summary>The tiles that are in use.</summary>
    public IEnumerable<T> Tiles<T>() where T : Component =>
        rows.SelectMany(row => row.AllInChildren<T>()).Where(tile => tile.Owner.ActiveSelf);

    public SceneObject AddRow()
    {
        var row = Row.Create(parent: Content);
        row.LocalPosition = new(0, -(rows.Count + 0.5f) * RowHeight, 0);
        rows.Add(row);
        Measure();
        return row;
    }

    public void Clear()
    {
        foreach (var row in rows)
        {
            row.SetActive(false);
            row.Destroy();
        }

        rows.Clear();
        Measure();
    }

    public void ToTop()
    {
        if (Scroller is null) Content.LocalPosition = Vector3.Zero;
        else Scroller.Offset = 0;
    }

    void Measure()
    {
        Scroller?.Length = rows.Count * RowHeight;
        EmptyNote.SetActive(rows is []);
    }
}
