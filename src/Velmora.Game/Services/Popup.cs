namespace Velmora.Game.Services;

/// <summary>
/// What all canvas popups share: they hide when created, swing in over a tint, stand on the back-key stack, and swing
/// out again. Each popup adds only what differs.
/// </summary>
public abstract class Popup : Component
{
    /// <summary>The angle that a popup, or a button on it, swings in from.</summary>
    protected static readonly Axes Tilted = Axes.Z(-40);

    /// <summary>Dims, and shields from the pointer, all that lies under the popup.</summary>
    public Image localTint { get; set; } = null!;

    /// <summary>The part that swings in and out.</summary>
    public SceneObject Panel { get; set; } = null!;

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen { get; private set; }

    public bool IsOnTop => BackButton.IsOnTop(Owner);

    protected virtual float TintAlpha => 0.75f;

    protected virtual float TintTime => 0.25f;

    /// <summary>Swings a button or a picture in as a popup does.</summary>
    public static void SwingIn(SceneObject obj, Action? grown = null)
    {
        obj.SetActive(true);
        (obj.LocalRotation, obj.LocalScale) = (0, Vector3.One);
        obj.RotateFrom(Tilted, 1, Ease.OutElastic);
        obj.ScaleFrom(Axes.XY(0), 0.5f, done: grown);
    }

    /// <summary>Swings objects in one after another.</summary>
    public static IEnumerator<Delay> SwingInTurn(IEnumerable<SceneObject> objects, float gap = 0.2f)
    {
        foreach (var obj in objects)
        {
            SwingIn(obj);
            yield return Delay.Seconds(gap);
        }
    }

    protected override void OnCreate() => Owner.SetActive(false);

    /// <summary>The opening motion, and a place on the stack with <paramref name="close"/> for the back key.</summary>
    protected void Show(Action close)
    {
        PlayOpening();
        JoinStack(close);
    }

    /// <summary>As <see cref="Show"/>, and the popup holds the board still until it is uncovered.</summary>
    protected void Cover(Action close)
    {
        PlayOpening();
        BoardCover.Put(this, close);
    }

    /// <summary>The closing motion and leaving the stack. Only the popup on top can close; says whether it did.</summary>
    /// <remarks>A popup that covers the board keeps its hold, as one that steps aside for another does.</remarks>
    protected bool TryHide()
    {
        if (!IsOnTop) return false;
        PlayClosing();
        LeaveStack();
        return true;
    }

    /// <summary>As <see cref="TryHide"/>, and lets go of the board.</summary>
    protected bool TryUncover()
    {
        if (!IsOnTop) return false;
        Uncover();
        return true;
    }

    /// <summary>The closing motion, leaving the stack and letting go of the board, whether the popup is on top or not.</summary>
    protected void Uncover()
    {
        PlayClosing();
        BoardCover.Lift(this);
    }

    protected void PlayOpening()
    {
        CancelInvoke(Deactive);
        IsOpen = true;
        Owner.IgnoresPointer = false;
        Owner.BringToFront();
        Owner.SetActive(true);
        localTint.Owner.StopTweens();
        localTint.Enabled = true;
        ChangeAlpha(0);
        BringPanelIn();
    }

    /// <param name="swingTime">How long the panel takes to swing away.</param>
    protected void PlayClosing(float swingTime = 1)
    {
        IsOpen = false;
        Owner.IgnoresPointer = true;
        localTint.Enabled = false;
        CancelInvoke(Deactive);
        Invoke(Deactive, TakePanelAway(swingTime));
    }

    protected virtual void BringPanelIn() => SwingIn(Panel, grown: ActiveTint);

    /// <returns>The seconds after which nothing is left to see.</returns>
    protected virtual float TakePanelAway(float swingTime)
    {
        Panel.RotateTo(Tilted, swingTime, Ease.OutElastic);
        Panel.ScaleTo(Axes.XY(0), 0.5f);
        return 1;
    }

    /// <summary>Puts the popup on top of the stack, with <paramref name="close"/> for the back key, unless it is there.</summary>
    protected void JoinStack(Action close) => BackButton.Instance.Join(Owner, close);

    /// <summary>Takes the popup off the stack, wherever it stands.</summary>
    protected void LeaveStack() => BackButton.Instance.Remove(Owner);

    protected virtual void Deactive() => Owner.SetActive(false);

    protected virtual void ActiveTint() => localTint.Owner.TweenValue(0, TintAlpha, TintTime, ChangeAlpha, Ease.OutExpo);

    void ChangeAlpha(float currentAlpha) => localTint.Color = Color.Black.WithAlpha(currentAlpha);
}
