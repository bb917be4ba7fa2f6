/*
 * Puts a guide step on screen and takes it away again, working on the shared scene objects of the
 * guide. LayOut first runs ClearStep, then dims the board, lifts pieces, shows the message and
 * places the arrow and frame; it sets Shown last, and the ok button ignores taps while that is
 * null. ClearStep removes a step at once, as when a move is made or the guide ends. ShrinkAway
 * instead animates the exit after a tap, and leaves the lifted pieces to the next ClearStep.
 */
using Velmora.Game.Boards;

namespace Velmora.Game.Tutorial;

// Showing a step of the guide, and taking it away.
public sealed partial class ButtonsHandler
{
    const float GrowTime = 1, ShrinkTime = 0.4f;
    const float ArrowDepth = -8.9f, FrameDepth = -2;
    const float ArrowScale = 0.8f, FadedArrow = 0.3f;

    Routine? arrowLoop;
    /// <summary>
    /// Written only at the end of LayOut and kept by ClearStep, so it is null just until the first
    /// step has been laid out.
    /// </summary>
    GuideStep? previous;

    static NewUserHelp Guide => NewUserHelp.mee;

    /// <summary>The bubble that the messages stand in.</summary>
    static SceneObject Moparent => Guide.messageObject[1].Parent!;

    public void CloseAllMessages()
    {
        foreach (var message in Guide.messageObject.Values.Concat(Guide.message_Go.Values)) message.SetActive(false);
    }

    public void stopArrowLoop()
    {
        // The routine only waits and then starts the tweens, so stopping it covers the first
        // second, and StopTweens the slide after that.
        arrowLoop?.Stop();
        Guide.arrowdirection.StopTweens();
        Guide.arrowdirection.Alpha = FadedArrow;
    }

    /// <param name="rot">Degrees.</param>
    public void arrangeFrame(Vector3 Pos, int rot)
    {
        Guide.frame1.SetActive(true);
        (Guide.frame1.Position, Guide.frame1.Rotation) = (Pos, rot);
    }

    /// <summary>Lets the arrow slide over and over, along one axis ("x" or "y") as it fades, or along two.</summary>
    public void LoopArrow(string direction, string direction2, float val, float val2) =>
        arrowLoop = StartRoutine(LoopIT(direction, direction2, val, val2));

    static IEnumerator<Delay> LoopIT(string direction, string direction2, float val, float val2)
    {
        yield return Delay.Seconds(GrowTime);
        // An empty axis name gives a zero vector, so its distance drops out: "x" with -1 and ""
        // with 0 slide the arrow by (-1, 0).
        Guide.arrowdirection.MoveBy(Along(direction) * val + Along(direction2) * val2, 1, Ease.Linear, loop: Loop.Repeat);
        if (direction2 is "") Guide.arrowdirection.FadeTo(FadedArrow, loop: Loop.Repeat);

        static Vector2 Along(string axis) => new(axis is "x" ? 1 : 0, axis is "y" ? 1 : 0);
    }

    static void Grow(SceneObject obj, float scale = 1)
    {
        // A shrink begun by ShrinkAway may still be running, and would work against the new
        // growth.
        obj.StopTweens();
        (obj.LocalScale, obj.Alpha) = (Vector3.UnitZ, 1);
        obj.ScaleTo(Axes.XY(scale), GrowTime);
    }

    /// <summary>The ok button stays active to keep the guide running, so all parts hide by their size and opacity.</summary>
    static void Vanish(SceneObject obj)
    {
        obj.StopTweens();
        (obj.LocalScale, obj.Alpha) = (Vector3.UnitZ, 0);
    }

    static void PlaceArrow(Vector3 place, Vector3 heading, bool withHand)
    {
        Guide.arrowdirection.Position = place.WithZ(ArrowDepth);
        // A heading to the right gives 0 degrees, up 90, left 180 and down -90.
        Guide.ArrowHead.LocalRotation = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
        Guide.ArrowHand.SetActive(withHand);

        // From below, the hand would cover an arrow that points down.
        Guide.ArrowHand.LocalRotation = heading.Y < 0 ? 100 : 0;
        Grow(Guide.arrowdirection, ArrowScale);
    }

    /// <summary>The arrow stands under the target score.</summary>
    static void PointAtScore()
    {
        const float Below = 3.6f;
        var target = DravUtils.vm.TargetBoard!;
        Guide.highlightobjects.Lift(target);
        PlaceArrow(target.Position - Vector3.UnitY * Below, Vector3.UnitY, withHand: false);
    }

    void LayOut(GuideStep step)
    {
        ClearStep();
        gm.transparentBg.SetActive(true);
        Guide.highlightobjects.Lift(step, gm);
        ShowMessage(step);
        if (step.PointsAtScore) PointAtScore();
        if (step.Move is var (from, towards)) PointOutMove(gm.board[from.X, from.Y], towards, step.HasBackdrop);
        Shown = previous = step;
    }

    void ShowMessage(GuideStep step)
    {
        // A box number wins over the panel number, which is 0 when a step leaves it out.
        var messagebox = step.Box is { } box ? Guide.message_Go[box] : Guide.messageObject[step.Panel];
        messagebox.SetActive(true);
        Guide.Heading.Value = step.Move?.Towards switch
        {
            BoardDirection.Top => "Drag it up!",
            BoardDirection.Bottom => "Drag it down!",
            BoardDirection.Left => "Drag it left!",
            BoardDirection.Right => "Drag it right!",
            _ => wasPlayed ? "Well done!" : "Good to know",
        };

        // The very first move is asked for a second time after a tap, so only then does a tap skip it.
        var skips = step.Move is not null && (NewUserHelp.CurrenthelpNumber != GuideSteps.FirstMove || previous is not null);
        Guide.OkLabel.Value = skips ? "Skip" : "OK";
        Guide.OkFace.Sprite = Guide.messageTexture[step.Move is null ? NewUserHelp.OkPicture : NewUserHelp.MovePicture];
        Grow(Moparent);
        Grow(Owner);
    }

    void PointOutMove(Board cell, BoardDirection towards, bool withBackdrop)
    {
        // The neighbour must exist. Present ensures this by laying out a step only after FitsBoard
        // has found its move on the board.
        var (from, to) = (cell.position, cell.boardEnumToReference(towards)!.position);
        var upright = towards is BoardDirection.Top or BoardDirection.Bottom;
        arrangeFrame(((from + to) / 2).WithZ(FrameDepth), upright ? 90 : 0);
        PlaceArrow(from, to - from, withHand: true);
        // The distance is signed, so a drag to the left or downward slides the arrow the right
        // way.
        LoopArrow(upright ? "y" : "x", "", upright ? to.Y - from.Y : to.X - from.X, 0);
        Guide.bg2.Position = to.WithZ(Guide.bg2.Position.Z);
        Guide.bg2.SetActive(withBackdrop);
    }

    void ShrinkAway()
    {
        // The button shrinks from 0 to 0.4 seconds, the arrow and bubble from 0.2 to 0.6. The
        // first step may return after 0.5, and ClearStep then cuts the rest short.
        const float AfterButton = 0.2f;
        Guide.arrowdirection.ScaleTo(Axes.XY(0), ShrinkTime, Ease.InBack, AfterButton);
        Moparent.ScaleTo(Axes.XY(0), ShrinkTime, Ease.InBack, AfterButton);
        Owner.ScaleTo(Axes.XY(0), ShrinkTime, Ease.InBack);
        Guide.OkFace.Owner.PunchScale(Axes.XY(0.3f), 0.3f);
        Guide.frame1.SetActive(false);
    }

    void ClearStep()
    {
        Shown = null;
        gm.transparentBg.SetActive(false);
        Guide.bg2.SetActive(false);
        Guide.frame1.SetActive(false);
        Guide.highlightobjects.Restore();
        stopArrowLoop();
        CloseAllMessages();
        // Must follow stopArrowLoop, which sets the arrow's opacity to 0.3 and would make it
        // faintly opaque again.
        Vanish(Guide.arrowdirection);
        Vanish(Moparent);
        Vanish(Owner);
    }
}
