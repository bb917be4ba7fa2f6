namespace Velmora.Game.Goals;

/// <summary>The hammer booster's blow. It is only a show: the board breaks the piece on its own timing.</summary>
public sealed class LolipopAnim : Component
{
    static readonly PerRun<bool> probing = new();

    Vector3 OutPosition;

    public static LolipopAnim Instance => Singleton<LolipopAnim>.Require();

    /// <summary>While set, a blocking tile only says whether the hammer would hurt it, and takes no damage.</summary>
    public static ref bool LolyPopInActive => ref probing.Value;

    /// <summary>The part that swings.</summary>
    public required SceneObject mainHammer { get; init; }

    /// <summary>Strikes a place in the world.</summary>
    public void PlayAnim(Vector3 pos) => StartRoutine(Strike(pos));

    protected override void OnCreate() => OutPosition = Owner.Position;

    IEnumerator<Delay> Strike(Vector3 pos)
    {
        Owner.MoveTo(pos.XY());
        mainHammer.RotateTo(Axes.Z(-40), 0.3f, Ease.OutBounce, delay: 0.4f);
        mainHammer.RotateTo(Axes.Z(80), 0.4f, Ease.OutBounce, delay: 1);
        yield return Delay.Seconds(2);

        mainHammer.RotateTo(Axes.Z(50), 0.2f, Ease.OutBounce, delay: 0.3f);
        Owner.Position = OutPosition;
    }
}
