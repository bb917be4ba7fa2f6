using Velmora.Game.Economy;
using Velmora.Game.Frontend.PathMap;

namespace Velmora.Game.Screens;

/// <summary>The close button of the path map's lives page, which is its parent.</summary>
public sealed class Closeit : Component
{
    SceneObject Board => Owner.Parent!;

    /// <summary>Takes the page away after a moment, and frees the map when it has gone.</summary>
    public void BoardAnim() => Board.Shrink(Buttonlives.PageTime, delay: 0.2f, done: AfterAnim);

    protected override void OnPointerDown()
    {
        RPlayer.obj?.PlaySource5Clip(0);
        Owner.PunchScale(Axes.XY(0.5f, -0.9f), 0.5f);
        AfterAnim();
    }

    void AfterAnim()
    {
        Board.Shrink(Buttonlives.PageTime);
        TargetBoard.obj?.HideLifespage();
    }
}
