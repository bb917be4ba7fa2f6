namespace Velmora.Game.Goals;

/// <summary>The grid booster's cutter, which twists over a piece while the board clears its row and column.</summary>
public sealed class ChacoGridAnim : Component
{
    Vector3 OutPosition;

    public static ChacoGridAnim Instance => Singleton<ChacoGridAnim>.Require();

    /// <summary>The part that twists.</summary>
    public required SceneObject Grid { get; init; }

    /// <summary>Shown while the cutter stands on the board.</summary>
    public required SceneObject GridEffect { get; init; }

    /// <summary>Cuts at a place in the world.</summary>
    public void PlayAnim(Vector3 pos) => StartRoutine(Cut(pos));

    protected override void OnCreate()
    {
        OutPosition = Owner.Position;
        GridEffect.SetActive(false);
    }

    IEnumerator<Delay> Cut(Vector3 pos)
    {
        Owner.Position = pos.WithZ(OutPosition.Z);
        Grid.LocalRotation = 0;
        GridEffect.SetActive(true);
        Grid.RotateTo(Axes.Z(35), 0.3f, Ease.OutBounce);
        yield return Delay.Seconds(1.5f);

        Owner.Position = OutPosition;
        GridEffect.SetActive(false);
    }
}
