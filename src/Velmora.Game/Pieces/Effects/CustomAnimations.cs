using Velmora.Game.Boards;
using Velmora.Game.Boards.Views;
using Velmora.Game.Goals;

namespace Velmora.Game.Pieces.Effects;

/// <summary>The board's effect service: it spawns the effect that is asked for at a cell, and takes it away again.</summary>
public sealed partial class CustomAnimations : Component
{
    public const int Untinted = -1;

    const float KeySeconds = 2.5f;
    const float KeyEnlargement = 1.5f;

    static readonly Vector3 Raise = new(0, 0, -5);

    /// <summary>A timer bomb has flown to the middle of the screen by the time it goes off.</summary>
    static readonly Vector3 TimerBlastPlace = new(0, -1, -5);

    Vector3 defaultHandPos;

    public static CustomAnimations Instance => Singleton<CustomAnimations>.Require();

    /// <summary>The hand that underlines a free switch. It rests out of sight.</summary>
    public required SceneObject HandPower { get; init; }

    /// <summary>Shown while the board is shuffled.</summary>
    public required SceneObject ShuffleRotator { get; init; }

    static GameManager gm => DravUtils.gm;

    /// <param name="slotNum">The colour slot of a tinted effect, the variant of a burst, or <see cref="Untinted"/>.</param>
    public void doAnim(animType animType, int[] arrayRef, int slotNum) => doAnim(animType, arrayRef[0], arrayRef[1], slotNum);

    public void doAnim(animType animType, int x, int y, int slotNum)
    {
        var place = gm.getBoardPosition(x, y);
        switch (animType)
        {
            case animType.NOMOREMOVES:
                Spawn(noMoreMoves, null);
                StartRoutine(ShuffleAnimation.Instance.PlayAnim());
                break;
            case animType.ARROWH: ShowRow(place, slotNum); break;
            case animType.ARROWV: ShowColumn(place, slotNum); break;
            case animType.ARROWVH:
                ShowColumn(place, slotNum);
                ShowRow(place, slotNum);
                break;
            case animType.ARROWTX: ShowWideCross(x, y); break;
            case animType.BOMB: ShowBlast(place, slotNum); break;
            case animType.FINDKEY: FlyKey(place); break;
            case animType.timerBomb when DravUtils.isPooling: Spawn(timerBombAnim, TimerBlastPlace, 2); break;
            default:
                var (template, seconds, raised) = BurstOf(animType, slotNum);
                Spawn(template, raised ? place + Raise : place, seconds);
                break;
        }
    }

    /// <summary>The hand glides from one swapped piece to the other.</summary>
    public IEnumerator<Delay> HandAnimSwitchFree(Vector3 from, Vector3 to)
    {
        HandPower.Position = from.WithZ(defaultHandPos.Z);
        HandPower.MoveTo(to.WithZ(defaultHandPos.Z), 0.5f);
        yield return Delay.Seconds(0.55f);
        HandPower.Position = defaultHandPos;
    }

    protected override void OnCreate()
    {
        Singleton<CustomAnimations>.Current = this;
        defaultHandPos = HandPower.Position;
    }

    void ShowRow(Vector3 place, int slotNum) => ShowStreak(horizontalAnim, place.WithX(gm.Owner.Position.X), slotNum);

    void ShowColumn(Vector3 place, int slotNum) => ShowStreak(verticalAnim, place.WithY(gm.Owner.Position.Y), slotNum);

    void ShowWideCross(int x, int y)
    {
        for (var offset = -1; offset <= 1; offset++)
        {
            if (gm.CellAt(x + offset, y) is { } beside) ShowStreak(verticalAnim, beside.position, Untinted);
            if (gm.CellAt(x, y + offset) is { } above) ShowStreak(horizontalAnim, above.position, Untinted);
        }
    }

    void ShowStreak(Template? template, Vector3 place, int slotNum)
    {
        if (Spawn(template, place)?.GetInChildren<SpriteRenderer>() is { } beam) beam.Color = TintOf(slotNum);
    }

    /// <summary>Each layer of the blast is denser than the one behind it.</summary>
    void ShowBlast(Vector3 place, int slotNum)
    {
        var layers = 0;
        foreach (var emitter in Spawn(bombAnim, place)?.AllInChildren<ParticleEmitter>() ?? [])
            emitter.Color = TintOf(slotNum).WithAlpha(++layers * 0.5f);
    }

    void FlyKey(Vector3 place)
    {
        var goals = WinningConditions.obj;
        if (goals.TargetRef.ElementAtOrDefault(goals.KeyTargetRef) is not { } icon || FindKeyAnim is null) return;

        var key = FindKeyAnim.Create(place);
        key.LocalScale *= KeyEnlargement;
        PerabolicPath.FollowTarget(key, MovePath.Perabolic, icon.Position, 0);
        key.Destroy(KeySeconds);
    }

    /// <summary>An effect that is given no time must carry a <see cref="Lifespan"/>.</summary>
    SceneObject? Spawn(Template? template, Vector3? place, float? seconds = null)
    {
        if (template is null) return null;

        var effect = DravUtils.Spawn(DravUtils.particlePoolName, template, place);
        if (seconds is { } waitTime) StartRoutine(DeSpawn(effect, waitTime));
        return effect;
    }

    static IEnumerator<Delay> DeSpawn(SceneObject transformParticle, float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        DravUtils.Despawn(DravUtils.particlePoolName, transformParticle);
    }

    static Color TintOf(int slotNum) => slotNum < 0 || !DravUtils.isPooling ? Color.White : SpecialFive.ColorOf(slotNum);
}
