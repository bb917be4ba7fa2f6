/*
 * Runs the entrance and exit of the wheel's page. ShowSpinWheel activates the object, joins the
 * popup stack and drops the panel in while the two buttons grow from the nothing that OnEnable
 * shrank them to. HideSpinWheel only begins the exit: the Leave routine waits for the wheel to
 * stop, sends everything back out, and the end of the spin button's shrinking calls AfterAnim,
 * which leaves the stack and gives the map its controls back.
 */
using Velmora.Game.Frontend;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Screens;

namespace Velmora.Game.Economy.Wheel;

/// <summary>The wheel's page, which drops in over either map and does not leave before the wheel has paid.</summary>
public sealed class SpinWheelAnim : Popup<SpinWheelAnim>
{
    /// <summary>
    /// Set by the first close that is accepted and cleared only by the next showing, so repeated
    /// presses start a single Leave.
    /// </summary>
    bool isLeaving;

    public static SpinWheelAnim obj => Instance;

    public Spinit Wheel { get; set; } = null!;
    public SceneObject SpinBtn { get; set; } = null!;
    public SceneObject CloseBtn { get; set; } = null!;

    /// <summary>The close button sounds its closing, as the path map's does, and so the back key does too.</summary>
    public bool ClosesWithSound { get; set; }

    static Axes Parked => Axes.Y(Screen.Height);

    public void ShowSpinWheel()
    {
        if (Owner.IsActive) return;

        isLeaving = false;
        Owner.BringToFront();
        Owner.SetActive(true);
        JoinStack(CloseByKey);
        SettingPanel.Existing?.HideLevelSelectionButtons();

        // The path map has a dark overlay of its own; the tint then only shields.
        TargetBoard.obj?.ShowBlackImage();
        FadeTint(TargetBoard.obj is null ? TintAlpha : 0, delay: 0);

        Panel.StopTweens();
        Panel.LocalPosition = Parked.Over(Vector3.Zero);
        Panel.MoveTo(Axes.Y(0), ease: Ease.OutBack, local: true);
        Pop(SpinBtn, to: 1, scaleDelay: 0.3f, fadeDelay: 0.3f);
        Pop(CloseBtn, to: 1, scaleDelay: 0.4f, fadeDelay: 0.4f);
    }

    public void HideSpinWheel()
    {
        if (isLeaving || !IsOnTop) return;

        isLeaving = true;
        Panel.IgnoresPointer = true;
        StartRoutine(Leave());
    }

    protected override void OnEnable()
    {
        Panel.IgnoresPointer = false;
        localTint.Color = Color.Clear;
        foreach (var button in (ReadOnlySpan<SceneObject>)[SpinBtn, CloseBtn])
        {
            // Depth stays 1 here because Pop scales only X and Y.
            button.StopTweens();
            (button.LocalScale, button.Alpha) = (Vector3.UnitZ, 0);
        }
    }

    void CloseByKey()
    {
        if (ClosesWithSound) onMouseDownFun.PlayCloseSound();
        HideSpinWheel();
    }

    static void Pop(SceneObject button, float to, float scaleDelay, float fadeDelay, Action? done = null)
    {
        // Shrinking takes an ease without overshoot, since going past 0 would turn the scale
        // negative.
        button.ScaleTo(Axes.XY(to), ease: to > 0 ? Ease.OutBack : Ease.OutExpo, delay: scaleDelay, done: done);
        button.FadeTo(to, ease: Ease.OutExpo, delay: fadeDelay);
    }

    void FadeTint(float alpha, float delay)
    {
        localTint.Owner.StopTweens();
        // Starts from the tint's present alpha, so a fade that cuts another short does not jump.
        localTint.Owner.TweenValue(localTint.Color.A, alpha, 0.5f, Dim, delay: delay);

        void Dim(float value) => localTint.Color = Color.Black.WithAlpha(value);
    }

    IEnumerator<Delay> Leave()
    {
        // Spinit pays in the same call that makes it idle, so the prize is in the wallet before
        // the page moves.
        yield return Delay.Until(() => !Wheel.IsSpinning);
        Panel.MoveTo(Parked, ease: Ease.OutBack, delay: 0.4f, local: true);
        FadeTint(0, delay: 0.5f);
        Pop(SpinBtn, to: 0, scaleDelay: 0.1f, fadeDelay: 0.2f, done: AfterAnim);
        Pop(CloseBtn, to: 0, scaleDelay: 0.15f, fadeDelay: 0.25f);
    }

    void AfterAnim()
    {
        LeaveStack();
        TargetBoard.obj?.HideBlackImage();
        LController.obj?.MakeWayForWheel(false);
        SettingPanel.Existing?.ShowLevelSelectionButtons();
        Deactive();
    }
}
