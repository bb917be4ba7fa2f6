/*
 * Shows a score on its cell by scaling the object up and making it opaque, then hides it after a
 * short wait.
 */
namespace Velmora.Game.Boards.Views;

/// <summary>The points that a cell has just scored, shown on it for a moment.</summary>
public sealed class HUDPopUp : Component
{
    const string WidestScore = "123456";
    const float ShowTime = 0.4f;

    static readonly Vector3 hideSize = Vector3.Zero;

    Vector3 showSize;
    Routine? showing;

    public required Text myLabel { get; init; }

    public void display(int score)
    {
        myLabel.Value = $"+{score}";
        // Stops the earlier run, whose Hide would otherwise cut the new score short.
        showing?.Stop();
        showing = StartRoutine(showMe());
    }

    protected override void OnCreate()
    {
        myLabel.Value = WidestScore;
        // Measured once on the sample text, so scores of different lengths share one scale.
        showSize = new(DravUtils.gm.size / myLabel.Width);
        Hide();
    }

    IEnumerator<Delay> showMe()
    {
        (Owner.LocalScale, Owner.Alpha) = (showSize, 1);
        yield return Delay.Seconds(ShowTime);
        Hide();
    }

    void Hide() => (Owner.LocalScale, Owner.Alpha) = (hideSize, 0);
}
