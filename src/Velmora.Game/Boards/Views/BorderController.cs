/*
 * Shows and hides the nine parts of one cell's border, each a scene object of its own that is
 * switched with SetActive. Everything is hidden on creation, and callers then show the parts that
 * the cell needs. No method looks at the state of another part, so the combination is the caller's
 * choice, and repeating a call changes nothing.
 */
namespace Velmora.Game.Boards.Views;

/// <summary>One cell's share of the board's border: a whole box, or any of four edges and four corner curves.</summary>
public sealed class BorderController : Component
{
    public required SceneObject BoarderBox { get; init; }

    public required SceneObject boader_top { get; init; }
    public required SceneObject boader_right { get; init; }
    public required SceneObject boader_down { get; init; }
    public required SceneObject boader_left { get; init; }

    public required SceneObject top_left_curve { get; init; }
    public required SceneObject top_right_curve { get; init; }
    public required SceneObject bottom_left_curve { get; init; }
    public required SceneObject bottom_right_curve { get; init; }

    public void ShowBox() => BoarderBox.SetActive(true);

    public void ShowTop() => boader_top.SetActive(true);
    public void ShowRight() => boader_right.SetActive(true);
    public void ShowDown() => boader_down.SetActive(true);
    public void ShowLeft() => boader_left.SetActive(true);

    public void RemoveUp() => boader_top.SetActive(false);
    public void RemoveRight() => boader_right.SetActive(false);
    public void RemoveDown() => boader_down.SetActive(false);
    public void RemoveLeft() => boader_left.SetActive(false);

    public void showTopLeftCurve() => top_left_curve.SetActive(true);
    public void showTopRightCurve() => top_right_curve.SetActive(true);
    public void showBottomLeftCurve() => bottom_left_curve.SetActive(true);
    public void showBottomRightCurve() => bottom_right_curve.SetActive(true);

    public void hideAll()
    {
        RemoveUp();
        RemoveRight();
        RemoveDown();
        RemoveLeft();
        // The box and the curves have no hiding method of their own, so this list is what hides
        // them; a new part must be added here or to the calls above.
        ReadOnlySpan<SceneObject> others = [BoarderBox, top_left_curve, top_right_curve, bottom_left_curve, bottom_right_curve];
        foreach (var part in others) part.SetActive(false);
    }

    /// <summary>
    /// Parts shown before this runs would be hidden again.
    /// </summary>
    protected override void OnCreate() => hideAll();
}
