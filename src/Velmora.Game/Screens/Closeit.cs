using Velmora.Game.Economy;
using Velmora.Game.Frontend.PathMap;

namespace Velmora.Game.Screens;

/// <summary>The close button of the path map's lives page, which is its parent.</summary>
public sealed class Closeit : Component
{
    SceneObject Board => Owner.Parent!;

    /// <summary>Puts the open page on the back-key stack, which closes it as this button does.</summary>
    public void Opened() => BackButton.Instance.Join(Board, Close);

    /// <summary>Takes the page away after a moment, and frees the map when it has gone.</summary>
    public void BoardAnim() => Board.Shrink(Buttonlives.PageTime, delay: 0.2f, done: AfterAnim);

    protected override void OnPointerDown()
    {
        Owner.PunchScale(Axes.XY(0.5f, -0.9f), 0.5f);
        Close();
    }

    void Close()
    {
        onMouseDownFun.PlayCloseSound();
        AfterAnim();
    }

    void AfterAnim()
    {
        BackButton.Instance.Remove(Board);
        Board.Shrink(Buttonlives.PageTime);
        TargetBoard.obj?.HideLifespage();
    }
}
