/*
 * Adds a looping arrow to the picture timer that the base class runs.
 */
namespace Velmora.Game.Services.Presentation;

/// <summary>Help card: four pictures in turn, beside a pointing arrow.</summary>
public sealed class type1Script() : PictureCycle(frameCount: 4, secondsEach: 1.2f)
{
    public required SceneObject arrowImg { get; init; }
    public required IReadOnlyList<Sprite> type1SpirteList { get; init; }

    protected override IReadOnlyList<Sprite> Frames => type1SpirteList;

    public void arrowMoveMent() => arrowImg.MoveTo(Axes.X(0.9f), 0.6f, Ease.Linear, loop: Loop.Repeat);

    public void arrowInitialPos()
    {
        // Puts the arrow back at its starting X before the movement is issued again.
        arrowImg.Position = arrowImg.Position.WithX(1.08f);
        arrowMoveMent();
    }

    protected override void OnStart()
    {
        arrowMoveMent();
        // The base call schedules the first picture change; without it only the arrow would move.
        base.OnStart();
    }
}
