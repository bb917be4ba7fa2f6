using static Velmora.Game.Boards.BoardDirection;

namespace Velmora.Game.Boards.Views;

/// <summary>One cell's share of the board's border: a whole box, or any of four edges and four corner curves.</summary>
public sealed class BorderController : Component
{
    public static readonly ImmutableArray<BoardDirection> Edges = [Top, Left, Bottom, Right];

    /// <summary>Each corner, with the two edges that meet in it.</summary>
    public static readonly ImmutableArray<(BoardDirection Corner, BoardDirection First, BoardDirection Second)> Corners =
        [(TopLeft, Top, Left), (BottomLeft, Left, Bottom), (BottomRight, Bottom, Right), (TopRight, Right, Top)];

    public required SceneObject BoarderBox { get; init; }

    /// <summary>The edges and the curves, by where they lie.</summary>
    public required IReadOnlyDictionary<BoardDirection, SceneObject> Parts { get; init; }

    public void ShowBox() => BoarderBox.SetActive(true);

    /// <summary>Shows or hides an edge or a corner curve.</summary>
    public void Show(BoardDirection part, bool shown = true) => Parts[part].SetActive(shown);

    public void hideAll()
    {
        BoarderBox.SetActive(false);
        foreach (var part in Parts.Values) part.SetActive(false);
    }

    protected override void OnCreate() => hideAll();
}
